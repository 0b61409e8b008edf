namespace Mournvale.Content;

/// <summary>The mementos of the undercroft: her spare key, up the chimney, and the invitation to her thirtieth.</summary>
public static class ZovadasLandingThings
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage5/ZovadasLanding/things.svg");

    public static readonly MementoEntry SpareKey = new("spare-key-to-hers", Art["spare-key-to-hers"]);
    public static readonly MementoEntry HerThirtieth = new("her-thirtieth", Art["her-thirtieth"]);
}
