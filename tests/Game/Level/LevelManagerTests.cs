/*
 * Checks how a level is run: its checkpoints, deaths and respawns, timers, saved totals, and the
 * errors for a level that lacks something. Most tests open a small level on a rig of their own,
 * drive the hero into its spikes or exit and compare the manager with the global counters and
 * saved records. Deaths and respawns go through the rig, which plays until they are done, so the
 * state is read after the change.
 */
namespace Mournvale.Tests;

public class LevelManagerTests
{
    private const float SpikesX = 40;

    /// <summary>
    /// With the start at index 0, the goldfish checkpoint becomes 1 and the common one 2. The
    /// spikes come after both, so a walk to them passes the two checkpoints first.
    /// </summary>
    private static void Course(LevelBuilder level)
    {
        level.GoldfishCheckpoint(10);
        level.Checkpoint(20);
        level.Place(OfficeHazards.PaperSpikes, (SpikesX, 0));
    }

    [Theory]
    [InlineData(RunMode.Story, 1)]
    [InlineData(RunMode.Goldfish, 2)]
    [InlineData(RunMode.SpeedRun, 1)]
    [InlineData(RunMode.Reality, 0)]
    public void EachModeHasItsOwnCheckpoints(RunMode mode, int lamps)
    {
        using var rig = Rig.Game().Open("SceneLevel1a", mode).OpenLevel(Course);
        // Skip leaves out the start. Goldfish keeps both others, Story and SpeedRun only the
        // common one, and Reality neither.
        Assert.Equal(lamps, rig.Manager.KovCheckpoints.Skip(1).Count(checkpoint => checkpoint.IsOn));
    }

    [Fact]
    public void ADeathIsCountedAndEndsAtTheFarthestCheckpoint()
    {
        using var rig = Rig.Game().Open("SceneLevel1a", RunMode.Goldfish).OpenLevel(Course);
        // The farther checkpoint is taken first. Reaching the earlier one afterwards must neither
        // sound again nor move the respawn back from 20 to 10.
        rig.Manager.KovCheckpoints[2].CheckPoint();
        rig.Manager.KovCheckpoints[1].CheckPoint();
        Assert.Single(rig.Sounds, "sfx_checkpoint");

        rig.WalkTo(SpikesX);
        Assert.Equal((true, 0.5f), (rig.Hero.isKilled, rig.World.Clock.Scale));
        Assert.Equal((1, 1u, 1), (Globals.gameNumDeaths, Globals.levelNumDeaths, KovDataManager.Instance.numTotalDeaths));
        Assert.True(OfficeHazards.PaperSpikes.Entry.Record.isUnlocked);

        rig.Respawn();
        Assert.Equal((20, 1), (rig.Hero.Position.X, rig.World.Clock.Scale));
        Assert.False(rig.Manager.deadHead!.IsOn);
    }

    [Fact]
    public void ARealityRunEndsAtItsFirstDeath()
    {
        using var rig = Rig.Game().Open("SceneLevel1a", RunMode.Reality).OpenLevel(Course).WalkTo(SpikesX);
        var card = KovGUIManager.Instance!.screenDead;

        // The wait also ends if the death card appears, so a card shown sooner makes the time fall
        // short of 6 s.
        float seconds = rig.Until(() => card.isShown || Globals.nextSceneName == SceneNames.EndingRealityRun);

        Assert.Equal(6, seconds, 0.1f);
        Assert.Same(OfficeHazards.PaperSpikes.Entry.Record, Globals.realityRun_obstacle);
        Assert.Equal("1a", KovDataManager.Instance.playerData.realityRun.lastLevel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheWindowKeepsTheLevelsDeathsAndTimeOnceAsLeavingDoes(bool hasLeft)
    {
        using var rig = Rig.Game();
        // A fresh slot has no deaths or time in it, so the totals read back at the end come from
        // this level alone.
        KovDataManager.Instance.StartFreshSlot();
        rig.OpenLevel(level => level.Place(OfficeHazards.PaperSpikes, (SpikesX, 0))).WalkTo(SpikesX).Respawn().Play(1);
        var record = rig.Manager.level.levelData!;
        // These taps open the pause menu, go down to leaving the level and confirm it.
        if (hasLeft)
            rig.Tap(Button.Start).Tap(Button.Down).Tap(Button.Down).Tap(Button.OK).Tap(Button.Left).Tap(Button.OK);
        Assert.Equal(hasLeft, rig.Manager.isLevelTransition);
        // After leaving, the time is already in the record; otherwise it is still in the running
        // timer and is added on quitting. It has to be read before Quit.
        float seconds = hasLeft ? record.totalPlayTime : Globals.levelTimer;

        // As the window does, which may be asked twice.
        rig.World.Quit();
        rig.World.Quit();

        // The data is read again from what was saved. Had the second Quit booked the level once
        // more, there would be 2 deaths and twice the time.
        var saved = rig.Reopen().GetLevel("1a")!;
        Assert.Equal((1u, seconds), (saved.totalDeaths, saved.totalPlayTime));
    }

    [Fact]
    public void AHeroWhoDiedFrozenComesBackFree()
    {
        using var rig = Rig.Game().OpenLevel(Course);
        // The freeze is never lifted by the test, so the respawn itself has to do it.
        KovGameManager.InstanceKov.FreezeCharacter();
        rig.KillHero();
        rig.Respawn().Play(0.5f, Button.Right);
        Assert.True(rig.Hero.Position.X > 2);
    }

    [Fact]
    public void ARespawnOutsideTheBoundsBringsTheOldViewBack()
    {
        LevelLimits arena = null!;
        using var rig = Rig.Game().OpenLevel(level =>
        {
            arena = level.Bounds(25, -6, 70, 20);
            level.Place(OfficeHazards.PaperSpikes, (SpikesX, 0));
        }).WalkTo(35);
        rig.Manager.ChangeLevelBounds(arena, 7, animationDuration: 10);

        rig.WalkTo(SpikesX).Respawn().Play(1);

        var camera = rig.Manager.cameraKov;
        // The start at 0 lies outside the arena, so the respawn there has to give up the arena's
        // bounds and its view size of 7 for the usual 5.4.
        Assert.Equal((0, 5.4f), (rig.Hero.Position.X, camera.Size));
        Assert.True(camera.View.Contains(rig.Hero.Position));
    }

    [Fact]
    public void ARespawnSkipsDestroyedListeners()
    {
        using var rig = Rig.Game().OpenLevel(Course);
        var spikes = rig.Find<Obstacle>();
        rig.Hero.TakeDamage(spikes);
        // The flag is set by hand on an obstacle that is then destroyed. If the respawn still
        // called it, the flag would be cleared; it stays true because the obstacle was passed
        // over.
        spikes.isTriggered = true;
        spikes.Owner.Destroy();
        rig.Respawn();
        Assert.True(spikes.isTriggered);
    }

    [Fact]
    public void TheTimersRunThroughAPauseButNotThroughACutSceneOrAStall()
    {
        using var rig = Rig.Game().OpenLevel();
        float Counted(Action play)
        {
            float before = Globals.levelTimer;
            play();
            return Globals.levelTimer - before;
        }

        rig.Tap(Button.Start);
        // The level timer goes on during a pause, so pausing gains no time.
        Assert.Equal(1, Counted(() => rig.Play(1)), 0.01f);
        rig.Tap(Button.Start);
        // One step of 2 s stands for a stall and is not counted. Nor is the first step after the
        // application comes back, even though it is only 0.4 s.
        Assert.Equal(0, Counted(() => rig.World.Advance(2)));
        rig.World.SetApplicationPaused(false);
        Assert.Equal(0, Counted(() => rig.World.Advance(0.4f)));

        rig.Manager.cameraKov.StartCinematicMode();
        float played = KovDataManager.Instance.timePlayed;
        Assert.Equal(0, Counted(() => rig.Play(1)));
        // A cut scene stops the level's timer but not the total time played.
        Assert.Equal(played + 1, KovDataManager.Instance.timePlayed, 0.01f);
    }

    [Theory]
    [InlineData("1c", "unlock_0_3")]
    [InlineData("0", null)]
    public void AFinishOpensTheLevelAfterTheOneFinished(string id, string? key)
    {
        using var rig = Rig.Game();
        // An id that GetLevel does not find falls back to the prologue, which is the case for "0".
        var record = KovDataManager.Instance.GetLevel(id) ?? KovDataManager.Instance.prologue;
        rig.OpenLevel(level => level.Exit(5, "SceneLevel1a"), record: record).WalkTo(4.7f).Frames(5);

        Assert.True(record.isBeaten);
        string[] opened = [.. Enumerable.Range(0, 5).Select(level => $"unlock_0_{level}").Where(rig.World.Settings.Has)];
        // SingleOrDefault gives null when no key was set, as after the prologue, and throws if
        // more than one was, so a finish may open one level at most.
        Assert.Equal(key, opened.SingleOrDefault());
        rig.Tap(Button.Start);
        Assert.False(KovGameManager.InstanceKov.Paused);
    }

    [Theory]
    [InlineData("hero")]
    [InlineData("bounds")]
    [InlineData("checkpoints")]
    public void ALevelThatLacksAPieceIsReportedByName(string piece)
    {
        // The bare level gets only what is put in here, so each case leaves out one piece and the
        // error has to name that one.
        using var rig = Rig.Game().OpenBareLevel(level =>
        {
            if (piece == "hero")
                level.Manager.PlayerPrefab = null;
            if (piece != "bounds")
                level.Bounds(0, 0, 20, 20);
            if (piece != "checkpoints")
                level.Start(5, ground: 0);
            return new Level();
        });
        rig.ExpectError($"Fixture lacks its {piece}");
    }

    [Theory]
    [InlineData("door")]
    [InlineData("lamps[1]")]
    public void AScriptThatLacksAReferenceIsReportedByNameBeforeItIsPlayed(string reference)
    {
        using var rig = Rig.Game().OpenLevel(script: new Doorkeeper
        {
            door = reference == "door" ? null! : new SceneObject("Door"),
            lamps = reference == "lamps[1]" ? [new SceneObject("Lamp"), null!] : [],
        });
        rig.Play(1, Button.Right);
        rig.ExpectError($"Fixture lacks its script's {reference}");
    }

    [Fact]
    public void ACheckpointThatTheLevelKeepsSwitchedOffStaysOffAndStillCounts()
    {
        using var rig = Rig.Game().OpenLevel(level => level.Checkpoint(5).Owner.Hidden());
        var checkpoint = rig.Manager.KovCheckpoints[1];
        // A hidden checkpoint keeps its place in the list, so the indices of those after it do not
        // shift.
        Assert.Equal((false, 1), (checkpoint.IsOn, rig.Manager.checkPointIndexOf(checkpoint)));
    }

    [Fact]
    public void HiddenControlsMoveNobodyAndTheStartNeverPrompts()
    {
        using var rig = Rig.Game().OpenLevel(level =>
            level.Manager.KovCheckpoints[0].Owner.Add(new Collider(Collider.Box(2, 2)) { IsTrigger = true }));
        var start = rig.Play(0.5f).Hero.Position;
        Assert.False(rig.Find<MyCheckPoint>().IsShown);

        KovTouchInput.instance!.SetUIVisible(false);
        // The positions are compared exactly: with the controls hidden, held buttons may not move
        // him at all.
        Assert.Equal(start, rig.Play(0.3f, Button.Right, Button.Action).Hero.Position);
    }

    /// <summary>A script that would fail at the first respawn without its door and its lamps.</summary>
    private sealed class Doorkeeper : Level
    {
        public required SceneObject door;
        public required List<SceneObject> lamps;

        public override void Reset()
        {
            base.Reset();
            door.Active = lamps.TrueForAll(lamp => lamp.Active);
        }
    }
}
