/*
 * Checks the parts that screens are built from: menus, the yes-or-no pop-up, tabs, the row that
 * lines up a hint's pieces, and drawing order. Each test builds a small screen of its own in the
 * rig and works it by button, stick or click. The menu tests share OpenMenu, whose three entries
 * call methods on a Clerk, and the list of orders the Clerk keeps shows which entry was really
 * chosen.
 */
using Alignment = Mournvale.Game.ControlNoteAutoAlign.Alignment;

namespace Mournvale.Tests;

public sealed class MenuTests : IDisposable
{
    private readonly Rig rig = Rig.Game();
    private readonly Clerk clerk = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(MenuSelector.Axis.Vertical, Button.Up, Button.Down)]
    [InlineData(MenuSelector.Axis.Horizontal, Button.Left, Button.Right)]
    public void APushMovesOnceAndStopsAtTheEnds(MenuSelector.Axis axis, Button back, Button on)
    {
        var menu = OpenMenu(axis);

        // A push past the first entry leaves the selection at 0, yet one click is heard.
        rig.Tap(back);
        Assert.Equal(0, menu.selectedMenuIndex);
        Assert.Equal(["sfx_ui_click_1"], rig.Sounds);

        // Thirty frames of holding make one step, to File. Two taps then reach Shred and stop
        // there. Last, on changes straight to back with no released frame between, which must
        // still count as a new push and lead to File.
        rig.Frames(30, on).Frames(1).Tap(Button.OK);
        rig.Tap(on).Tap(on).Tap(Button.OK);
        rig.Frames(1, on).Frames(1, back).Tap(Button.OK);
        Assert.Equal(["File", "Shred", "File"], clerk.Orders);
        Assert.Equal([false, true, false], menu.menus.Select(entry => entry.selectedVisual!.Active));
    }

    /// <summary>
    /// The edge itself is inside the dead zone: a tilt of exactly 0.1 does nothing. Beyond it the
    /// stick acts like a held button, so five frames give one step, and a negative tilt moves down
    /// the list.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, 0)]
    [InlineData(-0.11f, 1)]
    public void TheStickCountsOnlyBeyondItsDeadZone(float tilt, int selected)
    {
        var menu = OpenMenu();
        rig.World.Input.Stick = new(0, tilt);
        rig.Frames(5);
        Assert.Equal(selected, menu.selectedMenuIndex);
    }

    [Fact]
    public void ADisabledMenuIgnoresKeysAndClicksAndRemembersItsPlace()
    {
        var menu = OpenMenu();
        rig.ClickOn("File");
        menu.isEnabled = false;
        Assert.DoesNotContain("hand", menu.Owner.Pictures);

        rig.Tap(Button.Down).Tap(Button.OK).ClickOn("Stamp");
        menu.isEnabled = true;
        // The one order comes from the click made before the menu was disabled. Presses made
        // meanwhile are dropped, not kept for later.
        Assert.Equal(["File"], clerk.Orders);
        Assert.Equal([false, true, false], menu.menus.Select(entry => entry.isSelected));
    }

    [Fact]
    public void ARemovedEntryCannotBeSeenOrChosen()
    {
        var menu = OpenMenu();
        // The removed entry was the selected one, so the selection has to pass to File for the
        // next OK to order it.
        menu.RemoveMenuAt(0);
        rig.Tap(Button.OK).ClickOn("Shred");
        Assert.Equal(["File", "Shred"], clerk.Orders);
        Assert.Equal(["File", "Shred"], menu.Owner.Words);
    }

    [Fact]
    public void APopUpOpensOnNoEveryTimeAndProceedsOnlyOnYes()
    {
        rig.Open(root => root.AddPopUp("Shred it?", "There is no copy."));
        var popUp = rig.Find<Modal>();
        int proceeded = 0;
        popUp.OnProceed += () => proceeded++;

        popUp.Show();
        // Leaves the pop-up with Yes selected, so the OK after the next Show proves that each
        // opening goes back to No.
        rig.Tap(Button.Left).Tap(Button.Cancel);
        Assert.False(popUp.isShown);

        popUp.Show();
        rig.Tap(Button.OK);
        Assert.Equal((false, 0), (popUp.isShown, proceeded));

        popUp.Show();
        rig.Tap(Button.Left).Tap(Button.OK);
        // Yes raises OnProceed but leaves the pop-up open. Closing it is up to whoever handles the
        // event.
        Assert.Equal((true, 1), (popUp.isShown, proceeded));
    }

    [Fact]
    public void TabsWrapBothWaysAndCanBeClicked()
    {
        var tabs = new KovGUITabs();
        rig.Open(root =>
        {
            var folder = root.AddScreen("Tabs", ScreenOrder.Page).Hidden();
            tabs.panels = [.. new[] { "In", "Out", "Later" }
                .Select(name => folder.AddAt(0, 0, new KovGUITabsPanel { name = name }))];
            folder.AddTabs(tabs, top: 4);
            folder.Add(tabs);
        });
        tabs.Show();
        tabs.ChangePanel(0);

        AssertPage("Later", () => rig.Tap(Button.ChangeTabPrev));
        AssertPage("In", () => rig.Tap(Button.ChangeTabNext));
        // Run held with the next-tab button turns the step round: from In it wraps back to Later
        // and does not go on to Out.
        AssertPage("Later", () => rig.Tap(Button.ChangeTabNext, Button.Run));
        AssertPage("Out", () => rig.ClickOn("Out"));
        AssertPage("In", () => rig.ClickOn("Q"));

        void AssertPage(string name, Action turn)
        {
            turn();
            // Exactly one panel may be running, and the marker must stand at the same X as that
            // panel's tab.
            var page = Assert.Single(tabs.panels, panel => panel.Owner.IsRunning);
            Assert.Equal((name, page.tab!.X), (page.name, tabs.tabSelected!.X));
        }
    }

    /// <summary>
    /// The pieces are 1, 0.5 and 2 wide with gaps of 0.1, 3.7 in all. From the left the second runs
    /// from 1.1 to 1.6, so its centre is 1.35. Right alignment takes 3.7 off each centre and Center
    /// takes 1.85. The starting X of 7 is overwritten.
    /// </summary>
    [Theory]
    [InlineData(Alignment.Left, 0.5f, 1.35f, 2.7f)]
    [InlineData(Alignment.Right, -3.2f, -2.35f, -1)]
    [InlineData(Alignment.Center, -1.35f, -0.5f, 0.85f)]
    public void TheBitsOfAHintLieSideBySide(Alignment alignment, float first, float second, float third)
    {
        var row = new ControlNoteAutoAlign { alignment = alignment };
        rig.Open(root =>
        {
            row.objects = [.. new[] { 1, 0.5f, 2 }
                .Select(width => new AutoAlignObject(root.AddAt(7, 0, new BoxView(new(0, 0, width, 1)))))];
            root.Add(row);
        });
        Assert.Equal([first, second, third], row.objects.Select(piece => MathF.Round(piece.renderer.Bounds.Center.X, 3)));
    }

    [Fact]
    public void AScreenWithoutAGroupKeepsItsOwnOrderOnAnotherLayer()
    {
        rig.Open(root =>
        {
            foreach (int order in new[] { 0, 5, 13, -3 })
                root.AddSprite(Stationery.Art["seal"], order: order).Hidden();
            root.Add(new KovGUI()).ChangeLayer(2);
        });
        // The new order is ten times the layer plus the remainder of the old order by ten: 13
        // gives 20 + 3. The remainder keeps its sign, so -3 gives 17. Hidden sprites are moved
        // too.
        Assert.Equal([20, 25, 23, 17], rig.Root.FindAll<Visual>().Select(visual => visual.Order));
    }

    private MenuSelector OpenMenu(MenuSelector.Axis axis = MenuSelector.Axis.Vertical) => rig.Open(root =>
    {
        // The menu entries name their methods as strings, and the Clerk joins the scene as the
        // object that has them.
        root.Add(clerk);
        root.AddScreen("Desk", ScreenOrder.Page).AddMenu(0, 0, new() { Axis = axis },
            ("Stamp", nameof(Clerk.Stamp)), ("File", nameof(Clerk.File)), ("Shred", nameof(Clerk.Shred)));
    }).Find<MenuSelector>();

    private sealed class Clerk : Behaviour
    {
        public List<string> Orders { get; } = [];

        public void Stamp() => Orders.Add(nameof(Stamp));

        public void File() => Orders.Add(nameof(File));

        public void Shred() => Orders.Add(nameof(Shred));
    }
}
