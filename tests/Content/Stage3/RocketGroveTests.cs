/*
 * Checks that the great tree takes off once and stays gone, and that the Reaper calls in each of
 * two lives while his memo is announced once. Routes carry the hero past the sensors, and the
 * tests read the two tree objects, the sounds and the memo notice. The sounds pile up across lives
 * within a rig, so a count at the end covers the whole visit. The last test takes checkpoints and
 * builds a second route from the lines still to come.
 */
namespace Mournvale.Tests;

/// <summary>What is particular to the Rocket Grove's script: the great tree that takes off, and the Reaper's word.</summary>
public sealed class RocketGroveTests
{
    private const string Scene = "SceneLevel3b";
    private const string RouteFile = "SceneLevel3b.route";
    private const float BeforeTheTree = 100; // units: on the way down into the glade
    private const float PastTheTree = 140; // units: beyond its sensor, before the checkpoint
    private const float PastTheCheckpoint = 143; // units: the one beyond the great tree
    private const float PastTheReaper = 316; // units: beyond his sensor, before the exit

    private static readonly Route Reflexes = Route.Parse("whenever prompt Cancel\nwhenever dialogue OK");

    [Theory]
    [InlineData(RunMode.Story, new[] { "3b_grimA", "3b_grimB" })]
    [InlineData(RunMode.SpeedRun, new string[0])]
    public void TheTreeTakesOffInEveryModeButTheReaperOnlyTalksOutsideASpeedRun(RunMode mode, string[] talks)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        var level = rig.Find<Level3b>();
        Assert.Equal("Music/drawn-woods.score", BGMusicManager.Instance.latestAudioClip?.Name);
        List<string> heard = [];
        rig.Follow(RouteFile, until: () =>
        {
            // An id is listed only at its first showing, so the list gives the order of the talks
            // and not how often they came.
            if (KovCutSceneManager.Instance.activeCutScene is { } now && !heard.Contains(now.id))
                heard.Add(now.id);
            return rig.Hero.Position.X > PastTheReaper;
        });

        Assert.Equal(talks, heard);
        // The standing tree has been swapped for the flying one, which stays active at the top of
        // its flight.
        Assert.Equal((false, true), (level.originalRivaraTree.Active, level.flyingRivaraTree.Active));
        Assert.Equal(Level3b.FlightTop, level.flyingRivaraTree.Y, 0.01f);
        Assert.Single(rig.Sounds, sound => sound == "sfx_rocket_grove_takeoff");
    }

    [Fact]
    public void ADeathBeforeTheTreeFliesLeavesItStandingAndOneAfterItDoesNotBringItBack()
    {
        using var rig = Rig.Game().Open(Scene);
        var level = rig.Find<Level3b>();
        rig.Follow(RouteFile, until: () => rig.Hero.Position.X > BeforeTheTree);
        rig.KillHero();
        rig.Respawn();
        Assert.Equal((true, false), (level.originalRivaraTree.Active, level.flyingRivaraTree.Active));

        // The first pass sees the tree fly; the second crosses the same ground with the tree
        // already gone. The single sound below shows that the second pass set off no new flight.
        for (int life = 0; life < 2; life++)
        {
            rig.Follow(RouteFile, until: () => rig.Hero.Position.X > PastTheTree);
            rig.KillHero();
            rig.Respawn();
            Assert.Equal((false, false), (level.originalRivaraTree.Active, level.flyingRivaraTree.Active));
        }
        Assert.Single(rig.Sounds, sound => sound == "sfx_rocket_grove_takeoff");
    }

    [Fact]
    public void TheReaperCallsInEveryLifeThatPassesHimButTheMemoIsToastedOnce()
    {
        using var rig = Rig.Game().Open(Scene);
        var reaper = rig.Find<Level3b>().grimReaper!;
        int toasts = 0;
        bool wasToasting = false;
        bool Watching(float x)
        {
            bool isToasting = KovGUIManager.Instance!.screenGrowl.growlMemo.memo?.id == "level3b";
            // Counts only the change from hidden to shown, so a notice that stays up for many
            // calls counts once: hidden, shown, shown, hidden gives one.
            toasts += isToasting && !wasToasting ? 1 : 0;
            wasToasting = isToasting;
            return rig.Hero.Position.X > x;
        }

        // He takes the checkpoints, so that the next life begins in the glade and comes the rest of the way again.
        List<RouteLine> lines = [.. Route.Load(RoutePlaying.PathOf(RouteFile)).Lines.Select(line =>
            line is RouteLine.Reflex { Cue: "prompt" } reflex ? reflex with { Tapped = [Button.OK] } : line)];
        var player = rig.Follow(new RoutePlayer(lines, rig.World), until: () => Watching(PastTheCheckpoint));
        // The list is made at once because the skip is lazy and reads the player's current line:
        // read after the next leg, it would begin near the Reaper instead. The search goes through
        // the altered lines, since a changed reflex is a new object that the loaded route does not
        // hold.
        var fromTheCheckpoint = lines.SkipWhile(line => !ReferenceEquals(line, player.Line)).ToList();
        rig.Follow(player, until: () => Watching(PastTheReaper));
        rig.KillHero();
        rig.Respawn();
        // He is put away again by the respawn, which lets his second appearance be told from the
        // first.
        Assert.False(reaper.Owner.Active);

        // Reflexes come first because the skipped part may have held the route's own; in this life
        // prompts are declined.
        rig.Follow(new RoutePlayer([.. Reflexes.Lines, .. fromTheCheckpoint], rig.World),
            until: () => Watching(PastTheReaper));
        Assert.Equal(2, rig.Sounds.Count(sound => sound == "sfx_grim"));
        Assert.True(KovDataManager.Instance.GetMemo("level3b")!.isUnlocked);
        // Two calls but one notice: the count runs over both lives, and the memo was already
        // unlocked in the second.
        Assert.Equal(1, toasts);
    }
}
