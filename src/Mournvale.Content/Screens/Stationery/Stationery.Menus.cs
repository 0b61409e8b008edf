namespace Mournvale.Content;

// Menus, pop-ups and tabs. All of them answer to the keys, the gamepad and the pointer.
public static partial class Stationery
{
    /// <summary>The room that a row of entries leaves before each one for the pointing hand, in units.</summary>
    private const float HandRoom = 0.9f;

    private const float TabRowScale = 1.6f;
    private const float TabPitch = 1.885f;

    /// <summary>A menu whose first entry lies on (x, y); a horizontal one is centred there.</summary>
    public static MenuSelector AddMenu(this SceneObject parent, float x, float y, MenuStyle style,
        params (string Caption, string Handler)[] entries)
    {
        var menu = parent.AddChild("Menu", x, y);
        var selector = new MenuSelector { axis = style.Axis };
        foreach (var (i, (caption, handler)) in entries.Index())
        {
            var entry = style.Axis == MenuSelector.Axis.Vertical
                ? menu.AddChild(caption, 0, -i * style.RowHeight)
                : menu.AddChild(caption, (i - (entries.Length - 1) / 2f) * (style.Width + HandRoom));
            selector.menus.Add(DressEntry(entry, caption, handler, style));
        }
        return menu.Add(selector);
    }

    /// <summary>What shows that something is selected: a stroke of gold behind it, and a hand that points at it.</summary>
    public static SceneObject AddSelectionMark(this SceneObject parent, float width, float height, float x = 0, float y = 0)
    {
        var mark = parent.AddChild("Selection", x, y);
        mark.AddStretched("highlight", Box(width, height));
        mark.AddPointingHand(-width / 2 + 0.05f);
        return mark;
    }

    /// <summary>The hand that points at what is selected, with its fingertip at an x.</summary>
    public static SceneObject AddPointingHand(this SceneObject parent, float x, int order = 0) =>
        parent.AddSprite(Art["hand"], x, 0, order).Wanders(0.05f, period: 1.1f);

    /// <summary>A hidden yes-or-no pop-up that dims everything else. Subscribe to its OnProceed, and Show it.</summary>
    public static Modal AddPopUp(this SceneObject parent, string question, string detail, string yes = "Yes",
        string no = "No")
    {
        var screen = parent.AddScreen("PopUp", ScreenOrder.PopUp).Hidden();
        var overlay = screen.AddOverlay();
        var sheet = screen.AddSheet(9.8f, 5.2f, 0, 0.1f).Turned(1.2f);
        sheet.AddSprite(Art["clip"], -4.2f, 2.4f).Turned(-8);
        sheet.AddTitle(question, 0, 1.7f, 0.7f).Within(6.6f);
        sheet.AddProse(detail, 0, 0.55f).In(Palette.FadedInk).Wrapped(7.6f, 1.4f);
        var menu = sheet.AddMenu(0, -0.75f, new(Width: 2.3f) { Axis = MenuSelector.Axis.Horizontal },
            (yes, nameof(Modal.MenuModalPositive)), (no, nameof(Modal.MenuModalNegative)));
        sheet.AddRule(-4.3f, 4.3f, -1.5f);
        sheet.AddHints(0, -2.02f, (Control.LeftRight, "Choose"), (Control.Confirm, "Confirm"), (Control.Back, "Back"))
            .OnPaper();
        return screen.Add(new Modal { overlay = overlay, content = sheet, menuSelector = menu });
    }

    /// <summary>
    /// Stands a tab on a folder's top edge for each of a screen's panels, five at most, with the buttons that turn
    /// them on either side. The panels must have their names by now. Five tabs need a folder 16.6 wide.
    /// </summary>
    public static void AddTabs(this SceneObject folder, KovGUITabs screen, float top)
    {
        var row = folder.AddChild("Tabs", 0, top).Scaled(TabRowScale);
        float first = -(screen.panels.Count - 1) * TabPitch / 2;
        for (int i = 0; i < screen.panels.Count; i++)
            row.AddSprite(Art["tab"], first + i * TabPitch);
        screen.tabSelected = row.AddSprite(Art["tab-open"], first);
        foreach (var (i, panel) in screen.panels.Index())
        {
            panel.tab = row.AddChild(panel.name, first + i * TabPitch, 0.2f);
            panel.tabText = panel.tab.AddTitle(panel.name, 0, 0, 0.27f).Within(TabPitch - 0.52f);
            panel.tab.Add(new PointerButton(TabPitch, 0.5f) { Clicked = () => screen.TurnTo(i) });
        }
        float reach = (TabPitch / 2 - first) * TabRowScale + 0.42f;
        folder.AddHints(-reach, top + 0.36f, (Control.PreviousTab, ""));
        folder.AddHints(reach, top + 0.36f, (Control.NextTab, ""));
    }

    private static MenuSelectorMenu DressEntry(SceneObject entry, string caption, string handler, MenuStyle style)
    {
        var mark = entry.AddSelectionMark(style.Width, style.RowHeight * 0.88f).Hidden();
        var text = entry.AddProse(caption, 0, 0, style.TextSize).Within(style.Width - 0.4f)
            .In(Palette.FadedInk);
        entry.Add(new PointerButton(style.Width, style.RowHeight));
        return entry.Add(new MenuSelectorMenu
        {
            functionHandlerName = handler,
            text = text,
            selectedTextColor = Palette.Ink,
            selectedVisual = mark,
        });
    }
}
