/*
 * Plays the level by recorded route and checks the old man's state, the sounds played and the
 * conversations the save data holds as done. A test opens the scene in a rig, follows the route
 * until the hero's x passes a limit, then asserts, and may kill and respawn him to see what a new
 * life finds. The limits depend on where the sensors lie in the scene, so moving a sensor means
 * moving them too.
 */
namespace Mournvale.Tests;

/// <summary>What is particular to the Family Vault's script: the old man getting up, and the Reaper's one visit.</summary>
public sealed class FamilyVaultTests
{
    private const string Scene = "SceneLevel2c";
    private const string Route = "SceneLevel2c.route";
    private const float PastTheOldMan = 30; // units: beyond his sensor, before the first millstone
    private const float PastTheReaper = 290; // units: beyond his sensor, before the exit
    private const float BackAtHisCoffin = 12; // units: behind his sensor, for a hero who walks back

    private static bool HasHeard(string conversation) =>
        KovDataManager.Instance.playerData.HasDoneCutScene(conversation);

    [Theory]
    [InlineData(RunMode.Story, true)]
    [InlineData(RunMode.SpeedRun, false)]
    public void TheOldManGetsUpToTheSoundOfHisLidTalksExceptInASpeedRunAndLiesDownAgainForALifeFromTheStart(RunMode mode, bool talks)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        var oldMan = rig.Find<Level2c>().oldMan;
        Assert.Equal("Lying", oldMan.State);

        rig.Follow(Route, until: () => rig.Hero.Position.X > PastTheOldMan);
        Assert.Equal(1, rig.Sounds.Count(sound => sound == "sfx_coffin_mummy"));
        Assert.Equal((talks, talks), (HasHeard("2c_oldman"), HasHeard("2c_oldman2")));
        // Waited for, not asserted, because he may still be getting up when the hero passes the
        // limit.
        rig.Until(() => oldMan.State == "Waiting");

        rig.KillHero();
        rig.Respawn();
        Assert.Equal("Lying", oldMan.State);
    }

    [Fact]
    public void AVisitFromALaterCheckpointFindsHimUpStandingAndDoneWithTalking()
    {
        using var rig = Rig.Game().Open(Scene);
        var oldMan = rig.Find<Level2c>().oldMan;
        // The type needs its namespace here, since the constant Route in this class hides its
        // name.
        rig.Follow(Playtest.Route.Parse("from checkpoint 1\nuntil free\n1"));
        Assert.Equal("Waiting", oldMan.State);
        Assert.True(oldMan.Owner.FindChild("Figure")!.Active);

        rig.Follow(Playtest.Route.Parse($"until x<{BackAtHisCoffin} Left"));
        // Walking left to x 12 takes the hero back across the sensor, so silence here shows that
        // the sensor does nothing once the old man is up.
        Assert.Equal((0, false), (rig.Sounds.Count(sound => sound == "sfx_coffin_mummy"), HasHeard("2c_oldman")));
    }

    [Fact]
    public void TheReaperCallsOnceInAVisitAndLeavesTheMemo()
    {
        using var rig = Rig.Game().Open(Scene);
        var reaper = rig.Find<Level2c>().grimReaper!;
        // The second life passes the Reaper's place again, so a count of one sound after both
        // lives proves that he stays away.
        for (int life = 0; life < 2; life++)
        {
            rig.Follow(Route, until: () => rig.Hero.Position.X > PastTheReaper);
            rig.KillHero();
            rig.Respawn();
            Assert.False(reaper.Owner.Active);
        }
        Assert.Equal(1, rig.Sounds.Count(sound => sound == "sfx_grim"));
        Assert.True(KovDataManager.Instance.GetMemo("level2c")!.isUnlocked);
    }
}
