/*
 * Plays SceneLevel4d through its chase and the rows of wires after it, for the most part along one
 * stored route. The tests of the table and of the caps read the script soon after opening; the
 * others follow the route until the song's time or the script's state meets a condition, then
 * assert, or call Die and look at the restart. Times are seconds of the song, and a row is due at
 * 0.6 s a beat plus 19.2 s. The player that Follow returns keeps its place, so handing it to
 * Follow again goes on along the route.
 */
namespace Mournvale.Tests;

/// <summary>
/// What is particular to the Lines: the table of wires, the caps on each run of them, the rows that follow the chase
/// on the same song with their hint, their restarts at times of the song, and the one finish at 145 s, which a death
/// just before it does not give.
/// </summary>
[Trait("Speed", "Slow")]
public sealed class LinesTests
{
    private const string Scene = "SceneLevel4d";
    private const float Frame = Rig.FrameSeconds;

    private static readonly float[] StoryRestarts = [17.4f, 40.8f, 53.8f, 73.8f, 92.4f, 114, 141];
    /// <summary>
    /// Restarts that a Goldfish run has besides those of Story: 26.4 and 33.6, for instance, fall
    /// between Story's 17.4 and 40.8.
    /// </summary>
    private static readonly float[] GoldfishRestarts = [26.4f, 33.6f, 47.8f, 62.4f, 96, 106.8f, 121.4f, 129.6f];

    private static Route Deathless => Route.Load(RoutePlaying.PathOf($"{Scene}.route"));
    private static LevelData Record => KovDataManager.Instance.GetLevel("4d")!;
    private static bool IsMemoUnlocked => KovDataManager.Instance.GetMemo("level4d")!.isUnlocked;
    /// <summary>
    /// Reads whatever music is playing, the waiting music included, so a test that first waits for
    /// a time also asks for pathIndexOffset &gt; 0 to know that the rows have begun. There must be
    /// music, or the read fails.
    /// </summary>
    private static float Song => BGMusicManager.Instance.music!.Position;

    [Fact]
    public void TheTableHoldsEveryPatternInTheOrderOfTheSong()
    {
        using var rig = Rig.Game().Open(Scene);
        var table = rig.Find<Level4d>().wirePatterns;

        Assert.Equal(293, table.Count);
        (int Index, float Beat, string Rows)[] samples =
        [
            (0, 0, "xx xx"), (9, 9.66f, " x x "), (40, 42, "xx xx"), (42, 48.5f, "xx xx"), (46, 50.5f, "xx xx"),
            (120, 102.75f, "xxx x"), (158, 113, "xx xx"), (200, 126.5f, "x x x"), (255, 156.16f, " x x "),
            (258, 158.16f, "x   x"),
            (292, 202.5f, "xx xx"),
        ];
        Assert.All(samples, sample =>
            Assert.Equal(new VectorFloatString(sample.Beat, sample.Rows), table[sample.Index]));
        // Pairs each pattern with the one after it, so a beat that repeats or goes back fails and
        // is named in the message.
        Assert.All(table.Zip(table.Skip(1)), pair => Assert.True(pair.First.x < pair.Second.x, $"{pair.Second.x}"));
        Assert.All(table, pattern => Assert.Matches("^[x ]{5}$", pattern.y));
    }

    [Fact]
    public void EachRunOfPiecesIsCappedAtItsTopAndItsBottomOnly()
    {
        using var rig = Rig.Game().Open(Scene);
        var script = rig.Find<Level4d>();
        script.wiresContainer.Teleport(new(100, 4));
        script.CreateWire(new(10, "x xxx"));

        // The characters run from the top lane down, 5 units apart. From a container at height 4
        // they fall at 14, 9, 4, -1 and -6, and the space in second place leaves 9 empty.
        Assert.Equal([14, 4, -1, -6], script.wires.Select(wire => wire.Owner.Position.Y));
        Assert.All(script.wires, wire => Assert.Equal(60, wire.Owner.Position.X));
        // The piece at 14 is a run by itself and wears both caps; the run from 4 to -6 has its top
        // cap on the piece at 4 and its bottom cap on the one at -6.
        Assert.Equal([true, true, false, false], script.wires.Select(wire => wire.topPart.Active));
        Assert.Equal([true, false, false, true], script.wires.Select(wire => wire.botPart.Active));
        // Beat 10 is due at 25.2 s.
        Assert.All(script.wires, wire => Assert.Equal(0.6f * 10 + 19.2f, wire.time, 0.001f));
    }

    [Fact]
    public void TheRowsFollowTheChaseOnTheSameSongAndShowTheirHintUntil21_7Seconds()
    {
        using var rig = Rig.Game().Open(Scene);
        var script = rig.Find<Level4d>();
        var hint = rig.Screens.GUIControl;
        var player = rig.Follow(Deathless, until: () => script.pathIndexOffset == Level4d.WirePhaseMark);

        Assert.InRange(Song, 17.3f, 17.5f);
        Assert.Equal(Level4.MovementSnap.Horizontal, script.movementSnap);
        Assert.Equal(rig.Hero.Position + new Vector2(21, 0), script.wiresContainer.Position);
        Assert.True(hint.isShown && hint.controls[(int)GUIControl.Kind.ChangeLaneVer]!.Active);

        rig.Follow(player, until: () => Song > 21.6f);
        Assert.True(hint.isShown);
        // Two frames of slack, since the hint can only go on a frame and not at the exact second.
        rig.Follow(player, until: () => Song > 21.7f + 2 * Frame);
        Assert.False(hint.isShown);
    }

    [Fact]
    public void ADeathInTheRowsAt60SecondsRestartsThemAt53_8WithoutTheHint()
    {
        using var rig = Rig.Game().Open(Scene);
        var script = rig.Find<Level4d>();
        rig.Follow(Deathless, until: () => script.pathIndexOffset > 0 && Song > 60);
        Die(rig);

        // 53.8 is the latest of Story's restarts that lies before 60; the next, 73.8, has not been
        // reached.
        Assert.Equal(53.8f, Song, 0.05f);
        Assert.Equal(script.pathPath.nodes[^1], rig.Hero.Position);
        Assert.Equal(53.8f, script.wirePhaseCheckPointTimes[script.wirePhaseCheckPointIndex]);
        Assert.False(rig.Screens.GUIControl.isShown);

        rig.Frames(2);
        // Rows due up to 54.4 s, which is 0.6 s past the restart, are not expected back. That time
        // is beat 58.67, so the earliest wire must belong to the first pattern after it.
        float firstDue = script.wirePatterns.Select(pattern => 0.6f * pattern.x + 19.2f).First(due => due > 54.4f);
        Assert.Equal(firstDue, script.wires.Min(wire => wire.time), 0.001f);
    }

    [Fact]
    public void ADeathInTheChaseSendsHimBackBeforeTheTokenAndTheSongStartsOverWithIt()
    {
        using var rig = Rig.Game().Open(Scene);
        var script = rig.Find<Level4d>();
        rig.Follow(Deathless, until: () => script.deathCircle!.Position.X > 20);
        Die(rig);

        Assert.Equal(0, script.pathIndexOffset);
        Assert.Equal(Vector2.Zero, script.deathCircle!.Position);
        Assert.Same(script.bgmPreClip, BGMusicManager.Instance.latestAudioClip);
        Assert.True(rig.Screens.GUIControl.controls[(int)GUIControl.Kind.MoveDash]!.Active);

        // The waiting music plays until he touches the token again, so the song's position has to
        // be read directly after that touch: close to 0 shows that it starts over and does not go
        // on from where he died.
        rig.Until(() => script.tokens[0].isTriggered, Button.Right);
        Assert.Same(script.bgmClip, BGMusicManager.Instance.latestAudioClip);
        Assert.InRange(Song, 0, 2 * Frame);
    }

    [Fact]
    public void At145SecondsTheRowsEndOnceInTheFinishAndTheMemoIsKept()
    {
        using var rig = Rig.Game().Open(Scene);
        var script = rig.Find<Level4d>();
        // An inactive container stands for the end only once the rows have begun, hence the
        // condition on the offset.
        var player = rig.Follow(Deathless, until: () => script.pathIndexOffset > 0 && !script.wiresContainer.Active);

        Assert.True(IsMemoUnlocked);
        Assert.False(player.Watcher.IsHeroFree);
        Assert.Same(script.bgmPostClip, BGMusicManager.Instance.latestAudioClip);

        // The same player goes on, so its count of deaths covers the route from its first line.
        rig.Follow(player);
        Assert.True(Record.isBeaten);
        Assert.Equal(0, player.Watcher.Deaths);
    }

    [Fact]
    public void ADeathJustBeforeTheEndFinishesNothingAndTheRowsComeBackAt141()
    {
        using var rig = Rig.Game().Open(Scene);
        var script = rig.Find<Level4d>();
        // A tenth of a second before the finish. Play then carries on with him dead, so a finish
        // that went by elapsed time alone would unlock the memo and put the rows away.
        rig.Follow(Deathless, until: () => script.pathIndexOffset > 0 && Song > 144.9f);
        rig.KillHero();
        rig.Play(3);

        Assert.False(IsMemoUnlocked);
        Assert.True(script.wiresContainer.Active);
        // He is dead already, so Die only has to get him past the card.
        Die(rig, killed: true);
        Assert.Equal(141, Song, 0.05f);
        Assert.Equal(Level4.MovementSnap.Horizontal, script.movementSnap);
    }

    [Fact]
    public void PassingAGoldfishRestartShowsItsOwnCheckpointEffect()
    {
        using var rig = Rig.Game().Open(Scene, RunMode.Goldfish);
        var script = rig.Find<Level4d>();
        var pell = rig.Hero.Owner.Find<PellFloating>()!;
        var player = rig.Follow(Deathless, until: () => script.pathIndexOffset > 0 && Song > 26.3f);
        Assert.False(pell.checkPointEffectGoldfish!.isPlaying);

        // Together with the check just after 26.3 s this brackets the restart at 26.4 s: the
        // effect is still before it and plays within two frames of it.
        rig.Follow(player, until: () => Song > 26.4f + 2 * Frame);
        Assert.True(pell.checkPointEffectGoldfish.isPlaying);
        Assert.Equal(26.4f, script.wirePhaseCheckPointTimes[script.wirePhaseCheckPointIndex]);
    }

    [Theory]
    [InlineData(RunMode.Story)]
    [InlineData(RunMode.Goldfish)]
    public void FromEveryRestartOfTheRowsItCanBeFinished(RunMode mode)
    {
        // The joined list is not in order of time, which does no harm because each restart is
        // tried in a game of its own.
        float[] restarts = mode == RunMode.Goldfish ? [.. StoryRestarts, .. GoldfishRestarts] : StoryRestarts;
        foreach (float restart in restarts)
        {
            using var rig = Rig.Game().Open(Scene, mode);
            // Kept in one variable because the lines are compared by reference below, so both
            // players must draw on the same ones.
            var route = Deathless;
            // The route has to carry a mark of this name for each restart, such as restart-17.4 or
            // restart-114; without it the wait below is never met.
            string mark = $"restart-{restart:g}";
            var player = new RoutePlayer(route.Lines, rig.World);
            bool isThere = false;
            // Set with |= so that the lines ending after the mark cannot clear it again.
            player.LineEnded += line => isThere |= line is RouteLine.Mark { Name: var name } && name == mark;
            rig.Follow(player, until: () => isThere);
            Die(rig);
            Assert.Equal(restart, Song, 0.05f);

            // Takes up the route at the line where the first player stopped. Comparing by
            // reference matters, as an earlier line with the same content would otherwise start
            // the rest too soon.
            var rest = route.Lines.SkipWhile(line => !ReferenceEquals(line, player.Line));
            var again = rig.Follow(new RoutePlayer(rest, rig.World));
            // The second player has a watcher of its own, so the death brought about above is not
            // in this count.
            Assert.True(Record.isBeaten && again.Watcher.Deaths == 0, $"Not finished from the restart at {restart} s");
        }
    }

    /// <summary>Kills him, unless he is dead already, and presses on at the death card until he is back.</summary>
    private static void Die(Rig rig, bool killed = false)
    {
        if (!killed)
            rig.KillHero();
        // OK is pressed only when the card takes input, and for a single frame.
        rig.Until(() => KovGUIManager.Instance!.screenDead.isActionEnabled);
        rig.Frames(1, Button.OK);
        rig.Until(() => !rig.Hero.isKilled);
        rig.Frames(1);
    }
}
