/*
 * Checks when the leaf will carry the hero, how a death resets it, and when the Reaper talks. The
 * tests drive the hero with recorded routes and read the level script's flags, the glider and the
 * camera between the legs. Each death is followed by the same route from its beginning, which
 * shows that the next life can do again what the first did.
 */
namespace Mournvale.Tests;

/// <summary>
/// What is particular to the Falling Leaf's script: the leaf at the tree's edge, which carries him only from the
/// bough's height, and the Reaper's two-part talk over the drop, with its memo.
/// </summary>
public sealed class FallingLeafTests
{
    private const string Scene = "SceneLevel3e";
    private const string Route = "SceneLevel3e.route";
    private const float OnTheWay = 165; // units: well out over the drop, on the leaf
    private const float PastTheReaper = 210; // units: beyond his sensor, before the flytraps

    [Fact]
    public void FromTheHollowTheLeafGoesLimpAndFromAboveItStiffensAndSetsOff()
    {
        using var rig = Rig.Game().Open(Scene);
        var level = rig.Find<Level3e>();
        // This route first lands him in the hollow, below the boarding height. The stop needs him
        // grounded as well, so that a fall past that height does not count.
        var route = rig.Follow("SceneLevel3e.mementos.route",
            until: () => rig.Hero.Position.Y < Level3e.BoardingHeight && rig.Hero.controller.IsGrounded);
        rig.Frames(2);
        Assert.False(level.gliderRigidPlatform.Active);
        Assert.False(level.isGliderActivated || level.glider.isGliderMoving);
        Assert.False(level.sensorGlider.Owner.Active);

        // The same player carries on from the hollow to the bough, so both landings happen in one
        // life.
        rig.Follow(route, until: () => level.glider.isGliderMoving);
        Assert.True(level.isGliderActivated && level.gliderRigidPlatform.Active);
        Assert.True(rig.Hero.Position.Y >= Level3e.BoardingHeight);
        rig.Frames(30);
        // Counted from the opening of the scene, so it also shows that the landing in the hollow
        // made no such sound.
        Assert.Equal(1, rig.Sounds.Count(sound => sound == "sfx_falling_leaf_sets_off"));
    }

    [Fact]
    public void ADeathOnTheLeafPutsItBackLimpAndItRidesAgainInTheNextLife()
    {
        using var rig = Rig.Game().Open(Scene);
        var level = rig.Find<Level3e>();
        var start = level.glider.Owner.Position;
        rig.Follow(Route, until: () => rig.Hero.Position.X > OnTheWay);
        Assert.True(level.isGliderActivated);

        rig.KillHero();
        rig.Respawn();
        Assert.False(level.isGliderActivated || level.gliderRigidPlatform.Active);
        Assert.Equal(start, level.glider.Owner.Position);
        // The camera's offset is checked as well as the leaf, since the Reaper's passage leaves it
        // at zero in a story run.
        Assert.Equal(new Vector2(0, 3), rig.Manager.cameraKov.fixedLookAhead);

        rig.Follow(Route, until: () => rig.Hero.Position.X > OnTheWay);
        Assert.True(level.isGliderActivated && level.glider.isGliderMoving);
        Assert.False(rig.Hero.isKilled);
    }

    [Theory]
    [InlineData(RunMode.Story, new[] { "3e_grim1", "3e_grim2", "3e_grim1", "3e_grim2" })]
    [InlineData(RunMode.SpeedRun, new string[0])]
    public void TheReaperTalksInTwoPartsInEveryLifeThatPassesHimButNotInASpeedRun(RunMode mode, string[] talks)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        List<string> heard = [];
        CutScene? playing = null;
        bool isToasted = false;
        bool Listening(float x)
        {
            if (KovCutSceneManager.Instance.activeCutScene is { } now && now != playing)
                heard.Add(now.id);
            playing = KovCutSceneManager.Instance.activeCutScene;
            isToasted |= rig.Reads("New memo");
            // A story run goes on past the mark until the memo's notice has been read on screen. A
            // speed run must not wait for it, as it has no talk. The flag stays set, so in the
            // second life the position alone decides.
            return rig.Hero.Position.X > x && (mode == RunMode.SpeedRun || isToasted);
        }

        rig.Follow(Route, until: () => Listening(PastTheReaper));
        Assert.Equal(mode == RunMode.Story, KovDataManager.Instance.GetMemo("level3e")!.isUnlocked);
        if (mode == RunMode.Story)
            Assert.Equal(Vector2.Zero, rig.Manager.cameraKov.fixedLookAhead);

        rig.KillHero();
        rig.Respawn();
        rig.Follow(Route, until: () => Listening(PastTheReaper));
        Assert.Equal(talks, heard);
    }
}
