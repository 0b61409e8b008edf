namespace Mournvale.Tests;

/// <summary>
/// What is particular to the Rain Inside: its table of tears, the restarts that its script keeps as times of the song
/// and nodes of the path, and the break before the chase, in which a death must not pass for the end of the tears.
/// </summary>
[Trait("Speed", "Slow")]
public sealed class RainInsideTests
{
    private const string Scene = "SceneLevel4c";

    private static readonly Route Deathless = Route.Load(RoutePlaying.PathOf($"{Scene}.route"));
    private static readonly Route Reflexes = Route.Parse("whenever prompt Cancel\nwhenever dialogue OK");

    private static SoundSource? Song => BGMusicManager.Instance.music;

    [Fact]
    public void ItsTearsAreTheEightyTwoPatternsInTheirOrder()
    {
        using var rig = Rig.Game().Open(Scene);
        var patterns = rig.Find<Level4c>().tearPatterns;
        Assert.Equal(82, patterns.Count);
        Assert.Equal(new VectorFloatString(1, ".x.x."), patterns[0]);
        Assert.Equal(new VectorFloatString(12.25f, "..x.."), patterns[9]);
        Assert.Equal(new VectorFloatString(47.75f, "xx..x"), patterns[40]);
        Assert.Equal(new VectorFloatString(79.75f, ".x.x."), patterns[68]);
        Assert.Equal(new VectorFloatString(96, "....x"), patterns[^1]);
        Assert.Equal(patterns.OrderBy(pattern => pattern.x), patterns);
    }

    [Fact]
    public void TheFirstTokenStartsTheTearsOnTheSongAndTheOthersGiveTheRingBackItsSize()
    {
        using var rig = Rig.Game().Open(Scene);
        var level = rig.Find<Level4c>();
        var ring = level.deathCircle!;
        var hint = KovGUIManager.Instance!.GUIControl;
        rig.Play(1);
        Assert.Equal((ring.maxHP * 1.3f, 0), (ring.HP, ring.decayHP));
        Assert.True(hint.isShown && hint.controls[(int)GUIControl.Kind.ChangeLaneHor]!.Active);
        Assert.Equal(level.bgmPreClip, BGMusicManager.Instance.latestAudioClip);
        Assert.Empty(level.tears);

        var player = new RoutePlayer(Deathless.Lines, rig.World);
        rig.Follow(player, until: () => level.tears.Count > 0);
        Assert.Equal((ring.maxHP * 2, 0), (ring.HP, ring.decayHP));
        Assert.False(hint.isShown);
        Assert.Equal(level.bgmClip, BGMusicManager.Instance.latestAudioClip);

        // A tear crosses his height half a beat, less its lead of 3 units, after it is due.
        var tear = level.tears[0];
        rig.Follow(player, until: () => Song!.Position >= tear.time + 0.4f - 3 / level.tearSpeed);
        Assert.Equal(rig.Hero.Position.Y, tear.Position.Y, 0.35f);

        level.TokenTouched(level.tokens[1]);
        Assert.Equal(ring.maxHP, ring.HP);
    }

    /// <summary>
    /// Dies a little after a restart and plays on from the route's mark for it; a restart in the tears spawns none that
    /// is due before the restart and its margin, and one in the chase goes back to its start or its last stretch.
    /// </summary>
    [Theory]
    [InlineData(RunMode.Story, 30, "restart-22.4", 22.8f)]
    [InlineData(RunMode.Story, 50, "restart-46", 46.4f)]
    [InlineData(RunMode.Goldfish, 15, "restart-13.6", 14.8f)]
    [InlineData(RunMode.Goldfish, 31, "restart-30.4", 31.6f)]
    [InlineData(RunMode.Goldfish, 60, "restart-59.2", 60.4f)]
    [InlineData(RunMode.Story, 86, "chase", 0)]
    [InlineData(RunMode.Goldfish, 117, "last stretch", 0)]
    public void FromEveryRestartItCanBeFinished(RunMode mode, float diesAt, string mark, float noTearDueBefore)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        var level = rig.Find<Level4c>();
        rig.Follow(new RoutePlayer(Deathless.Lines, rig.World), until: () => Song?.Position >= diesAt);
        Kill(rig);

        var lines = mark == "last stretch" ? [.. From("chase").TakeWhile(line => !IsMark(line, "first-stretch")), .. From("finish")] : From(mark);
        if (noTearDueBefore > 0)
        {
            rig.Until(() => level.tears.Count > 0);
            Assert.Equal(-1, level.pathIndexOffset);
            Assert.All(level.tears, tear => Assert.True(tear.time > noTearDueBefore, $"a tear due at {tear.time}"));
        }
        else
        {
            var node = level.pathPath.nodes[mark == "chase" ? 0 : ^2];
            Assert.Equal(node, rig.Hero.Position);
        }
        var again = rig.Follow(new RoutePlayer([.. Reflexes.Lines, .. lines], rig.World));
        Assert.Equal(0, again.Watcher.Deaths);
        Assert.True(KovDataManager.Instance.GetLevel("4c")!.isBeaten);
    }

    [Fact]
    public void ADeathInTheBreakBeforeTheChaseNeitherStartsItNorPassesForTheEndOfTheTears()
    {
        using var rig = Rig.Game().Open(Scene);
        var level = rig.Find<Level4c>();
        rig.Follow(new RoutePlayer(Deathless.Lines, rig.World), until: () => Song?.Position >= 78.5f);
        rig.KillHero();
        rig.Play(3);

        Assert.Equal(-1, level.pathIndexOffset);
        Assert.Equal(Level4.MovementSnap.Vertical, level.movementSnap);
        Assert.Null(Song);
        rig.Until(() => KovGUIManager.Instance!.screenDead.isActionEnabled);
        rig.Frames(1, Button.OK).Frames(2);
        Assert.Equal(-1, level.pathIndexOffset);
        Assert.Equal(46, level.tearPhaseCheckPointTimes[level.tearPhaseCheckPointIndex]);
        Assert.Equal(46, Song!.Position, 0.5f);
    }

    private static IEnumerable<RouteLine> From(string mark) => Deathless.Lines.SkipWhile(line => !IsMark(line, mark));

    private static bool IsMark(RouteLine line, string name) => line is RouteLine.Mark mark && mark.Name == name;

    private static void Kill(Rig rig)
    {
        rig.KillHero();
        rig.Until(() => KovGUIManager.Instance!.screenDead.isActionEnabled);
        rig.Frames(1, Button.OK);
        Assert.False(rig.Hero.isKilled);
    }
}
