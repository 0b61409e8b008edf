/*
 * Builds a hidden screen for each stage, sized from its number of levels. AddList works out the
 * grid first, since folder, heading and cards are all placed from it, then makes bare cards and
 * passes them to MakeSelectable for choosing and to DressCard for looks. The stage's index and the
 * level's index travel down to BtLevel, so the order of both lists matters.
 */
namespace Mournvale.Content;

/// <summary>The level lists of the map: for each stage an open folder with a snapshot of every level in it.</summary>
public static class LevelLists
{
    private const int LongestRow = 5;
    private const float WidestGrid = 16.4f, NarrowestFolder = 9, FolderMargin = 0.7f, HeadingHeight = 1.5f; // units
    private const float CaptionHeight = 1.45f, WidestGap = 1.4f; // units that a card takes beyond its picture

    public static MyLevelMap AddTo(SceneObject map, List<StageData> stages)
    {
        var lists = map.AddChild("LevelLists");
        return lists.Add(new MyLevelMap { listLevel = [.. stages.Select((stage, index) => AddList(lists, stage, index))] });
    }

    private static ScreenLevelList AddList(SceneObject lists, StageData stage, int stageIndex)
    {
        // Columns are rounded up: 7 levels give 2 rows and (7 + 1) / 2 = 4 columns, the last row
        // one short. Up to 5 levels stay in one row.
        int rows = stage.levels.Count > LongestRow ? 2 : 1, columns = (stage.levels.Count + rows - 1) / rows;
        var picture = new Vector2(4, 3) * (rows == 1 ? 0.8f : 0.62f);
        // The gap is what the widest grid leaves over, up to 1.4. Five columns give 16.4 / 5 - 3.2
        // = 0.08, three hit the limit. With no levels the float division gives infinity, and the
        // limit applies again.
        var cell = picture + new Vector2(Math.Min(WidestGrid / columns - picture.X, WidestGap), CaptionHeight);
        var size = new Vector2(Math.Max(columns * cell.X + FolderMargin, NarrowestFolder),
            rows * cell.Y + HeadingHeight + 0.3f);

        var screen = lists.AddScreen(stage.name, ScreenOrder.MapSheet).Hidden();
        var overlay = screen.AddOverlay();
        var folder = screen.AddFolder(size.X, size.Y, 0, 0.4f);
        AddHeading(folder, stage, stageIndex, size);
        (Control, string)[] choose = columns == 1
            ? []
            : [(rows == 1 ? Control.LeftRight : Control.AllDirections, "Choose")];
        screen.AddHintLine([.. choose, (Control.Confirm, "Play"), (Control.Back, "Back")]);

        // The grid's origin is the centre of the first card, so half of the columns' span is taken
        // off to centre the row.
        var grid = folder.AddChild("Levels", -(columns - 1) * cell.X / 2, size.Y / 2 - HeadingHeight - cell.Y / 2);
        // Cards fill row by row: with 4 columns, index 4 starts the second row. Menus and buttons
        // are both made from this list, so their indexes agree.
        List<SceneObject> cards =
            [.. stage.levels.Select((level, i) => grid.AddChild(level.id, i % columns * cell.X, -(i / columns) * cell.Y))];
        return screen.Add(new ScreenLevelList
        {
            overlay = overlay,
            content = folder,
            columns = columns,
            menuSelector = grid.Add(new MenuSelector
            {
                axis = MenuSelector.Axis.Horizontal,
                inputAxisThreshold = ScreenLevelList.DeadZone,
                menus = [.. cards.Select(card => MakeSelectable(card, cell))],
            }),
            buttons = [.. cards.Select((card, i) => DressCard(card, stage.levels[i], picture, cell.X, stageIndex, i))],
        });
    }

    private static void AddHeading(SceneObject folder, StageData stage, int stageIndex, Vector2 size)
    {
        float edge = size.X / 2 - FolderMargin, y = size.Y / 2 - 0.8f;
        folder.AddTitle(stage.name, -edge, y, 0.8f).FromLeft();
        folder.AddTyped($"File no. {stageIndex + 1}", edge, y + 0.2f, 0.32f).FromRight();
        folder.AddTyped($"Re: {stage.description}", edge, y - 0.22f, 0.32f).FromRight();
        folder.AddRule(-edge, edge, y - 0.55f).Color = Stationery.Rule;
    }

    /// <summary>
    /// The frame is slightly smaller than the cell, so neighbouring frames don't touch, while the
    /// pointer's area fills the whole cell. The handler is passed by name, and nameof keeps that
    /// name right through a rename.
    /// </summary>
    private static MenuSelectorMenu MakeSelectable(SceneObject card, Vector2 cell)
    {
        var mount = card.AddChild("Selection").Hidden();
        mount.Add(new BoxView(Rect.Around(default, cell - new Vector2(0.12f, 0.08f)))
        {
            Color = Palette.Gold,
            CornerRadius = 0.15f,
            OutlineColor = Palette.Ink,
            OutlineWidth = 0.04f,
        });
        mount.AddPointingHand(0.2f - cell.X / 2, order: 1);
        card.Add(new PointerButton(cell.X, cell.Y));
        return card.Add(new MenuSelectorMenu
        {
            functionHandlerName = nameof(ScreenLevelList.MenuLevelSelected),
            selectedVisual = mount,
        });
    }

    private static BtLevel DressCard(SceneObject card, LevelData level, Vector2 picture, float width,
        int stageIndex, int levelIndex)
    {
        // Prints tilt alternately by 1.2 and -1 degrees. Location, lock and tick are children of
        // the print and tilt with it; the level's name belongs to the card and stays straight.
        var print = card.AddPhoto(level.snapshot, picture.X, picture.Y, 0, 0.38f)
            .Owner.Turned(levelIndex % 2 == 0 ? 1.2f : -1);
        print.AddTyped(level.ShownLocation, 0, -picture.Y / 2 - 0.17f, 0.3f).Within(picture.X + 0.1f);
        card.AddProse(level.ShownName, 0, -picture.Y / 2 - 0.36f, 0.36f).Within(width - 0.25f);

        var cover = print.AddChild("Lock");
        cover.Add(new BoxView(Rect.Around(default, picture)) { Color = Palette.Ink.WithAlpha(0.8f) });
        cover.AddSprite(Island.Fittings["padlock"]);
        return card.Add(new BtLevel
        {
            stageIndex = stageIndex,
            levelIndex = levelIndex,
            lockView = cover,
            beatenView = print.AddSprite(Island.Fittings["tick"], picture.X / 2 - 0.15f, picture.Y / 2 - 0.15f),
        });
    }
}
