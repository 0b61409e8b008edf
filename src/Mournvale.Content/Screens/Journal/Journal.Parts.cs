/*
 * Supplies the pieces from which the journal's pages are put together. A page starts with AddPage,
 * which brings the hints, and gets its index from AddIndex. A page that can be browsed then has
 * AddList or AddGrid put a menu with a scroll bar into that index, with Row or Cell as the
 * template of its entries.
 */
namespace Mournvale.Content;

// What the pages have in common: their hints, their index with its menu, and the caption under a picture.
public static partial class Journal
{
    /// <summary>A line of a caption ends after the word that passes this many letters.</summary>
    private const int CaptionLetters = 34;

    /// <summary>The menus lay themselves out in small units; this brings six rows to the height of the index.</summary>
    private const float MenuScale = 1.4f;

    private const float FirstRowY = 2.3f;

    /// <summary>
    /// C# leaves open the order in which static fields of a partial class are set across files, so
    /// Art must be read inside the lambda only.
    /// </summary>
    private static readonly Template<ScreenDataMenuItem> Row = new("Row", row =>
    {
        row.Add(new PointerButton(3.75f, 0.75f));
        row.Add(new ScreenDataListMenuItem
        {
            background = row.Add(new SpriteView(Art["row"])),
            icon = row.AddFitted(null, 0.58f, 0.58f, -1.48f),
            text = row.AddProse("", -1.08f, 0, 0.31f).FromLeft().Within(2.6f),
            iconRead = AddUnreadMark(row, 1.68f, 0),
            spriteIconDefault = Art["unknown"],
        });
    });

    private static readonly Template<ScreenDataMenuItem> Cell = new("Cell", cell =>
    {
        cell.Add(new PointerButton(0.7f, 0.74f));
        cell.Add(new ScreenDataGridMenuItem
        {
            background = cell.Add(new SpriteView(Art["cell"])),
            icon = cell.AddFitted(null, 0.52f, 0.54f),
            iconRead = AddUnreadMark(cell, 0.25f, 0.27f),
            spriteIconDefault = Art["unknown"],
        });
    });

    /// <summary>
    /// A null browse leaves out the Browse hint. The other three controls stand for a button and
    /// can be clicked, while the browsing controls carry none.
    /// </summary>
    private static SceneObject AddPage(SceneObject folder, Control? browse)
    {
        var page = folder.AddChild("Page");
        (Control, string)[] always =
            [(Control.PreviousTab, "Previous"), (Control.NextTab, "Next"), (Control.Back, "Close")];
        page.AddHintLine(browse is null ? always : [(browse, "Browse"), .. always]).OnPlate();
        return page;
    }

    private static SceneObject AddIndex(SceneObject page, string heading)
    {
        var index = page.AddSheet(IndexWidth, PaperHeight, IndexX);
        index.AddTitle(heading, 0, 3.3f, 0.5f);
        return index;
    }

    /// <summary>
    /// A row 3.75 wide becomes 5.25 at MenuScale, so about x = -0.25 it ends at 2.375 and just
    /// clears the scroll bar, whose click area starts at 2.43.
    /// </summary>
    private static ScreenDataListMenu AddList(SceneObject index)
    {
        var (bar, knob) = AddScrollBar(index);
        return index.AddChild("List", -0.25f, FirstRowY).Scaled(MenuScale)
            .Add(new ScreenDataListMenu { menuItem = Row, scrollBar = bar, scrollBarKnob = knob });
    }

    private static ScreenDataGridMenu AddGrid(SceneObject index)
    {
        var (bar, knob) = AddScrollBar(index);
        return index.AddChild("Grid", -2.2f, FirstRowY).Scaled(MenuScale)
            .Add(new ScreenDataGridMenu { menuItem = Cell, scrollBar = bar, scrollBarKnob = knob });
    }

    private static (PointerButton Bar, SceneObject Knob) AddScrollBar(SceneObject index)
    {
        // The track hangs on the index and not on the menu, so it needs the same scale itself to
        // keep KnobTravel in the menu's units. The click area covers that travel downwards from
        // the knob's start, with 0.25 to spare at both ends.
        var track = index.AddSprite(Art["track"], 2.78f, FirstRowY + 0.2f).Scaled(MenuScale);
        var bar = track.Add(new PointerButton(new Rect(-0.25f, -ScreenDataMenu.KnobTravel - 0.25f, 0.25f, 0.25f)));
        return (bar, track.AddSprite(Art["knob"]));
    }

    private static SceneObject AddUnreadMark(SceneObject item, float x, float y) => item.AddSprite(Art["unread"], x, y);

    /// <summary>
    /// Both labels start empty for the panel to fill. The description hangs from -1.3 and may take
    /// 2.1 units, down to -3.4, while the paper ends at -3.8.
    /// </summary>
    private static (Label Title, Label Description) AddCaption(SceneObject paper)
    {
        paper.AddFlourish(0, -1.02f);
        return (paper.AddTitle("", 0, -0.45f, 0.68f).Within(TextWidth),
            paper.AddProse("", 0, -1.3f, 0.42f).FromTop().Within(TextWidth, 2.1f));
    }
}
