namespace Mournvale.Tests;

public class RouteTests
{
    [Theory]
    [InlineData("10 Rihgt", "'Rihgt' is not a button")]
    [InlineData("10 3", "'3' is not a button")]
    [InlineData("1.5 Right", "not a number of frames")]
    [InlineData("until hungry", "'hungry' is not a condition")]
    [InlineData("until x>far Right", "'far' is not a number")]
    [InlineData("click 3", "expected")]
    [InlineData("include nowhere.route", "there is no file")]
    [InlineData("include outer.route", "includes itself")]
    public void AMalformedLineNamesItsFileAndLine(string line, string problem)
    {
        using var rig = Rig.Engine();
        string outer = Path.Combine(rig.DataFolder, "outer.route");
        File.WriteAllText(outer, "include inner.route");
        File.WriteAllText(Path.Combine(rig.DataFolder, "inner.route"), $"# a comment\r\n5 Left\r\n{line}\r\n");

        string message = Assert.Throws<AssetException>(() => Route.Load(outer)).Message;

        Assert.Contains("inner.route, line 3", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void ARouteWatchesTheHeroAndCanBeInterrupted()
    {
        using var rig = Rig.Engine(Yard.Build);
        var route =
            Route.Parse("until grounded\nuntil x>3 Right\nuntil falling&y>2 Action\nuntil !airborne\nuntil x<0 Left");

        var player = rig.Follow(route, until: () => rig.Find<PlatformCharacter>().Position.Y > 3);
        Assert.InRange(player.Watcher.LastPlace!.Value.X, 3, 4);

        rig.Follow(player);
        Assert.InRange(player.Watcher.LastPlace!.Value.X, -0.3f, 0);
    }

    [Fact]
    public void ALineThatTimesOutIsAnErrorAndEndsTheRoute()
    {
        using var rig = Rig.Engine();
        rig.Follow(Route.Parse("2\nuntil x<5 within 30 Right\n100", "walk.route"));

        rig.ExpectError("walk.route, line 2");
        Assert.Equal(1 + 2 + 30, rig.World.Clock.Frame);
    }

    [Fact]
    public void TapsClicksAndTypingReachTheGame()
    {
        var label = new Label(Fonts.Book, 1);
        using var rig = Rig.Engine(root =>
        {
            root.AddAt(4, 2, new PointerButton(1, 1) { Clicked = () => root.World.Input.IsTyping = true });
            root.Add(label);
            root.Add(new Probe
            {
                Frame = probe => label.Text += probe.World.Input.Take(Button.OK) ? "!" : probe.World.Input.Typed,
            });
        });

        rig.Follow(Route.Parse("until text=!!! tap OK\ntype unheard\nclick 4 2\ntype a b\\b"));

        Assert.Equal("!!!a b\b", label.Text);
    }
}
