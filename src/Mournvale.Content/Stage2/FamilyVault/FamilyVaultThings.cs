namespace Mournvale.Content;

/// <summary>The millstones of the family vault, and the mementos that lie about among its coffins.</summary>
public static class FamilyVaultThings
{
    /// <summary>Units from a millstone's pivot, which is its middle, to its rim.</summary>
    public const float MillstoneRadius = 0.9f;

    private static readonly SpriteSheet Art = Assets.Sheet("Stage2/FamilyVault/things.svg");

    /// <summary>A millstone of <see cref="MillstoneRadius"/> around its pivot, to roll along a rail.</summary>
    public static readonly Hazard DailyGrind = new(new ObstacleEntry("the_daily_grind", Art["millstone"]))
    {
        HitShape = Collider.Circle(0.78f),
        LoopSound = "sfx_daily_grind_grinds",
    };

    public static readonly MementoEntry BiscuitTin = new("biscuit_tin", Art["biscuit-tin"]);
    public static readonly MementoEntry BirthdayCard = new("birthday_card", Art["birthday-card"]);
}
