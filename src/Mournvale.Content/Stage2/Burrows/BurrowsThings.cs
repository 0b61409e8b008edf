namespace Mournvale.Content;

/// <summary>The mementos that the relations left about in their tunnels.</summary>
public static class BurrowsThings
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage2/Burrows/things.svg");

    public static readonly MementoEntry FamilyAlbum = new("family_album", Art["family-album"]);
    public static readonly MementoEntry Latchkey = new("latchkey", Art["latchkey"]);
}
