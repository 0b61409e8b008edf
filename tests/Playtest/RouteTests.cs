/*
 * Checks the small language of scripted play, in which a route lists buttons to hold, conditions
 * to wait for and other routes to include. The first tests only parse: they write route files into
 * the rig's data folder and look at the error or the resulting lines. The later ones have the rig
 * follow a parsed route in a level or a bare scene, and check where the hero ends up, which error
 * is reported, or what input arrived.
 */
namespace Mournvale.Tests;

public class RouteTests
{
    /// <summary>
    /// Waits for the spikes to be deadly and then for them not to be, which catches the moment they
    /// go down. Waiting only for safety could start the run at the very end of a safe spell.
    /// </summary>
    private const string AfterTheSpikes = "until x>7 Right\nuntil paper_spikes.deadly\nuntil !paper_spikes.deadly";

    [Theory]
    [InlineData("10 Rihgt", "'Rihgt' is not a button")]
    [InlineData("10 3", "'3' is not a button")]
    [InlineData("1.5 Right", "not a number of frames")]
    [InlineData("until hungry", "'hungry' is not a condition")]
    [InlineData("until x>far Right", "'far' is not a number")]
    [InlineData("click 3", "expected")]
    [InlineData("include nowhere.route", "there is no file")]
    [InlineData("include outer.route", "includes itself")]
    [InlineData("at end", "'at' follows an include")]
    [InlineData("until lost_suitcase@far.lap=0", "'far' is not a number")]
    [InlineData("until lost_suitcase.colour>1", "cannot be compared")]
    public void AMalformedLineNamesItsFileAndLine(string line, string problem)
    {
        using var rig = Rig.Engine();
        string outer = Path.Combine(rig.DataFolder, "outer.route");
        // The bad line sits in an included file, so the message must name inner.route and not the
        // file that was loaded. It also makes inner.route's include of outer.route a circle.
        File.WriteAllText(outer, "include inner.route");
        File.WriteAllText(Path.Combine(rig.DataFolder, "inner.route"), $"# a comment\r\n5 Left\r\n{line}\r\n");

        string message = Assert.Throws<AssetException>(() => Route.Load(outer)).Message;

        Assert.Contains("inner.route, line 3", message);
        Assert.Contains(problem, message);
    }

    /// <summary>
    /// The base plays 1, 2 and 3 frames, with mark a after the 1 and b after the 2. Detours go in
    /// by mark, not in the order written, so 4 at b and 5 at a give 1 5 2 4 3. A detour takes in
    /// the lines that follow it, and it belongs to the nearest include above, so the third case
    /// changes only the second copy.
    /// </summary>
    [Theory]
    [InlineData("include base.route\nat b\n4 Up\nat a\n5 Down", "1 5 2 4 3", null)]
    [InlineData("6\ninclude base.route\nat a\n5\n7", "6 1 5 7 2 3", null)]
    [InlineData("include base.route\n7\ninclude base.route\nat b\n4", "1 2 3 7 1 2 4 3", null)]
    [InlineData("include base.route\nat c", null, "line 2: base.route has no mark 'c'")]
    [InlineData("include base.route\nat a\nat a", null, "line 3: there is a detour at 'a' already")]
    [InlineData("include base.route\n7\nat b", null, "line 3: 'at' follows an include")]
    [InlineData("1 Left\nfrom checkpoint 1", null, "line 2: 'from checkpoint' comes before the hands")]
    public void AnIncludedRouteTakesDetoursAfterItsMarks(string route, string? frames, string? problem)
    {
        using var rig = Rig.Engine();
        File.WriteAllText(Path.Combine(rig.DataFolder, "base.route"),
            "from checkpoint 2\n1 Left\nmark a\n2 Right\nmark b\n3\n");
        // This file is never written. Parse uses the path to find base.route beside it.
        string path = Path.Combine(rig.DataFolder, "detoured.route");

        if (problem is not null)
        {
            Assert.Contains(problem, Assert.Throws<AssetException>(() => Route.Parse(route, path)).Message);
            return;
        }
        var lines = Route.Parse(route, path).Lines;
        Assert.Equal(frames, string.Join(' ', lines.OfType<RouteLine.Press>().Select(press => press.Frames)));
        // The base begins at a checkpoint, but an included route must not bring its start along,
        // as play is already under way by then.
        Assert.DoesNotContain(lines, line => line is RouteLine.Start);
    }

    [Fact]
    public void AWheneverHoldsToTheEndOfItsFile()
    {
        using var rig = Rig.Engine();
        File.WriteAllText(Path.Combine(rig.DataFolder, "level.route"),
            "whenever prompt Cancel\nwhenever x<10 Right\nwhenever dead Up\n1");
        string path = Path.Combine(rig.DataFolder, "stage.route");

        var lines = Route.Parse("whenever dead OK\ninclude level.route\n2\ninclude level.route", path).Lines;

        // After each level the outer route's own reflex is back, and the level's are gone.
        var after = lines.OfType<RouteLine.Reflex>().GroupBy(reflex => reflex.Cue)
            .ToDictionary(cue => cue.Key, cue => string.Join(' ', cue.Last().Tapped));
        // Only the last reflex for each cue counts. An empty one cancels the cue, as for prompt
        // and x<10, which only the level sets. For dead, the outer route's OK replaces the level's
        // Up.
        Assert.Equal(new Dictionary<string, string> { ["prompt"] = "", ["x<10"] = "", ["dead"] = "OK" }, after);
    }

    [Theory]
    [InlineData(AfterTheSpikes, false)]
    [InlineData("until x>7 Right\nuntil !paper_spikes.deadly\nuntil paper_spikes.deadly", true)]
    [InlineData(AfterTheSpikes + "\nuntil x>16 Right\nuntil lost_suitcase.lap=0.3", false)]
    [InlineData(AfterTheSpikes + "\nuntil x>16 Right\nuntil lost_suitcase@26.lap=0.3", true)]
    [InlineData(AfterTheSpikes + "\nuntil x>16 Right\nuntil lost_suitcase.y<1\nuntil lost_suitcase.y>1.5", false)]
    [InlineData(AfterTheSpikes + "\nuntil x>16 Right\nuntil lost_suitcase.y>4.9\nuntil lost_suitcase.y<1.5", true)]
    public void ARouteCanWaitOnAHazardsOwnState(string waiting, bool dies)
    {
        using var rig = Rig.Game().OpenLevel(level =>
        {
            level.Row(OfficeHazards.PaperSpikes, 9, 11).Beats(shown: 1, hidden: 1.5f, after: 0.7f);
            // A runner meets the two at the same point of their laps.
            foreach (var (x, phase) in new[] { (20f, 0f), (26f, 0.625f) })
                level.Place(OfficeHazards.LostSuitcase, (x, 0.6f)).Patrols(to: (x, 5), period: 2, phase);
        });

        // The added last line runs him past both hazards, so a badly timed wait ends in his death
        // before x reaches 30.
        rig.Follow(Route.Parse($"{waiting}\nuntil x>30 Right"), until: () => rig.Hero.isKilled);

        Assert.Equal(dies, rig.Hero.isKilled);
    }

    [Fact]
    public void ARouteCanBeginAtACheckpointAsIfHeHadDiedThere()
    {
        using var rig = Rig.Game().OpenLevel(level =>
        {
            level.Checkpoint(20);
            level.GoldfishCheckpoint(30);
            level.Checkpoint(40);
        });

        // Routes count checkpoints from 1 and the goldfish one is included, so 3 is the one at x
        // 40, held as index 2. Starting there must not add to the deaths.
        var player = rig.Follow(Route.Parse("from checkpoint 3\n30 Right"));

        Assert.InRange(rig.Hero.Position.X, 40.5f, 45);
        Assert.Equal((2, 0, 0u), (rig.Manager.currentCheckPointIndex, player.Watcher.Deaths, Globals.levelNumDeaths));
        Assert.False(player.Watcher.IsPromptOpen);

        rig.Follow(Route.Parse("from checkpoint 2", "goldfish.route"));
        rig.ExpectError("Checkpoint 2 is not in a run of this mode");

        using var run = new PlayRun(rig.World, new("Fixture", ["--checkpoint", "1", "--frames", "30"]));
        // With no route given he stands still for the 30 frames, so his X is still that of the
        // first checkpoint.
        Assert.Equal(20, run.Play().Hero![0], tolerance: 0.1);
    }

    [Fact]
    public void ARouteWatchesTheHeroAndCanBeInterrupted()
    {
        using var rig = Rig.Engine(Yard.Build);
        var route =
            Route.Parse("until grounded\nuntil x>3 Right\nuntil falling&y>2 Action\nuntil !airborne\nuntil x<0 Left");

        // Breaks off in the middle of the jump. By then the line before has brought him just past
        // x 3.
        var player = rig.Follow(route, until: () => rig.Find<PlatformCharacter>().Position.Y > 3);
        Assert.InRange(player.Watcher.LastPlace!.Value.X, 3, 4);

        // Passing the player and not the route goes on from the line that was broken off, so he
        // lands and then walks left to just below 0.
        rig.Follow(player);
        Assert.InRange(player.Watcher.LastPlace!.Value.X, -0.3f, 0);
    }

    [Fact]
    public void ALineThatTimesOutIsAnErrorAndEndsTheRoute()
    {
        using var rig = Rig.Engine();
        rig.Follow(Route.Parse("2\nuntil x<5 within 30 Right\n100", "walk.route"));

        rig.ExpectError("walk.route, line 2");
        // The two frames, the limit of 30 and one frame besides. The line of 100 frames is never
        // played.
        Assert.Equal(1 + 2 + 30, rig.World.Clock.Frame);
    }

    [Fact]
    public void TapsClicksAndTypingReachTheGame()
    {
        var label = new Label(Fonts.Book, 1);
        using var rig = Rig.Engine(root =>
        {
            // Typing is heard only after this button is clicked, which is why the word typed
            // before the click leaves no trace in the label.
            root.AddAt(4, 2, new PointerButton(1, 1) { Clicked = () => root.World.Input.IsTyping = true });
            root.Add(label);
            root.Add(new Probe
            {
                Frame = probe => label.Text += probe.World.Input.Take(Button.OK) ? "!" : probe.World.Input.Typed,
            });
        });

        // Each OK adds one mark, so the first line must make three separate presses, not one long
        // one. In the last line the space is typed as it stands, and the backslash with b becomes
        // a backspace character.
        rig.Follow(Route.Parse("until text=!!! tap OK\ntype unheard\nclick 4 2\ntype a b\\b"));

        Assert.Equal("!!!a b\b", label.Text);
    }
}
