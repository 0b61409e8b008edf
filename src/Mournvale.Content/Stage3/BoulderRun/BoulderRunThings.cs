namespace Mournvale.Content;

/// <summary>The mementos that were left lying along the Boulder Run.</summary>
public static class BoulderRunThings
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage3/BoulderRun/things.svg");

    public static readonly MementoEntry BlueMarble = new("blue-marble", Art["blue-marble"]);
    public static readonly MementoEntry PartyInvitation = new("party-invitation", Art["party-invitation"]);
}
