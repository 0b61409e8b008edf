/*
 * Tries out the stage's hazards in small levels built on the spot, with no scene file. A table
 * pairs each id with its hazard and with a way to place it, and its keys feed the theory, so a new
 * entry in the table is tested without further code. One test lets each hazard kill a hero who
 * walks to the same x, and the other follows the hand of sand through its warning, its grab and a
 * new life.
 */
using static Mournvale.Content.SandsHazards;

namespace Mournvale.Tests;

/// <summary>The Long Sands' hazards, each placed as its kind moves, for the levels of the stage to build on.</summary>
public sealed class SandsHazardsTests
{
    /// <summary>Every hazard here kills a hero who walks to this x and waits.</summary>
    private const float Target = 10;

    /// <summary>
    /// Each is placed so that its movement reaches x 10. Those that wait for the hero are set off
    /// at 10 - 4 = 6, while he is still on his way.
    /// </summary>
    private static readonly Dictionary<string, (Hazard Hazard, Func<LevelBuilder, PlacedHazard> Place)> Kinds = new()
    {
        ["sunday_cactus"] = (SundayCactus, level => level.Row(SundayCactus, Target - 1, Target + 1)),
        ["warm_welcome"] = (WarmWelcome, level => level.HandOfSand(Target).WhenHeroReaches(Target - 4)),
        ["spare-hour"] = (SpareHour, level => level.Place(SpareHour, (Target, 6)).FallsWhenHeroReaches(Target - 4)),
        ["air_freshener"] = (AirFreshener, level => level.Place(AirFreshener, (Target, 1.9f)).Swings(30, 3.2f)),
        ["restless_relative"] = (RestlessRelative, level => level.Place(RestlessRelative, 18).Paces((8, 0), 4)),
        ["lucky_scarab"] = (LuckyScarab, level => level.Place(LuckyScarab, (Target, 2.2f)).Spins(120)),
        ["pointed_remark"] = (PointedRemark, level => level.Place(PointedRemark, Target).Beats()),
    };

    public static TheoryData<string> Ids => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(Ids))]
    public void EachKillsAsItMovesWithAShapeInsideItsPicture(string id)
    {
        var (hazard, place) = Kinds[id];
        var (shape, picture) = (Rect.Enclosing(hazard.HitShape), hazard.Picture.Bounds);
        // The union equals the picture only if the shape does not stick out on any side.
        Assert.Equal(picture, shape.Union(picture));
        Assert.True(shape.Width < picture.Width && shape.Height < picture.Height);
        Assert.Equal(id, hazard.Entry.Id);

        using var rig = Rig.Game().OpenLevel(level => place(level));
        rig.WalkTo(Target).Until(() => rig.Hero.isKilled);
        Assert.True(hazard.Entry.Record.isUnlocked);
    }

    [Fact]
    public void AHandLiesUnderItsMoundUntilTheSandTricklesAndThenGrabsForTheRestOfTheLife()
    {
        using var rig = Rig.Game().OpenLevel(level => level.HandOfSand(Target).WhenHeroReaches(2));
        var hand = rig.Find<HiddenObstacle>();
        var trickle = hand.Owner.FindChild("Trickle")!;
        Assert.False(hand.obstacleObject.Owner.IsRunning || trickle.IsRunning);

        // At 2.5 he has passed the trigger at 2 but is far from the hand at 10, so he lives to see
        // the warning run its course.
        rig.WalkTo(2.5f);
        Assert.True(trickle.IsRunning && trickle.Find<ParticleEmitter>()!.IsOn);
        Assert.False(hand.obstacleObject.Owner.IsRunning);
        rig.Until(() => hand.obstacleObject.Owner.IsRunning);
        Assert.False(trickle.IsRunning);
        // Intersect keeps the order of the sounds as played and drops repeats, so this also proves
        // that the trickle came before the grab.
        Assert.Equal(["sfx_warm_welcome_trickle", "sfx_warm_welcome_grabs"], rig.Sounds.Intersect(["sfx_warm_welcome_trickle", "sfx_warm_welcome_grabs"]));

        rig.WalkTo(Target).Until(() => rig.Hero.isKilled);
        rig.Respawn();
        Assert.False(hand.obstacleObject.Owner.IsRunning || trickle.IsRunning);
    }
}
