/*
 * Builds the level-select screen on the desk, with the route chart at the left and two sheets of
 * paper at the right, one for the level's details and one for its records. ScreenSelectLevel
 * receives the chart and both panels, and SceneSelectLevel receives that screen with the music and
 * fader. Each stop on the chart also gets a pointer button that calls back into the screen, so the
 * screen must exist before the buttons are wired.
 */
namespace Mournvale.Content;

/// <summary>The level-select screen: a stage's chart on the desk, with a level's particulars beside it.</summary>
public sealed class LevelSelectScene() : SceneDefinition("SceneSelectLevel")
{
    /// <summary>
    /// Both papers share this centre and width, so they span 3.4 to 8.8 before they are tilted.
    /// </summary>
    private const float PanelX = 6.1f, PanelWidth = 5.4f;
    private const int MementoSlots = 3;

    public override void Build(SceneObject root)
    {
        var content = root.AddDesk().AddChild("SelectLevel");
        var chart = RouteChart.Template.Place(content, -2.85f, 0.4f);
        chart.Owner.Scaled(0.9f);
        var screen = content.Add(new ScreenSelectLevel
        {
            mapLevels = chart,
            panelInfo = AddInfo(content),
            panelRecord = AddRecord(content),
        });
        // Index() runs inside SelectMany, so i starts again at 0 for every map: it is a stop's
        // place within its own map, not within the whole chart.
        foreach (var (i, stop) in chart.maps.SelectMany(map => map.levels.Index()))
        {
            // Pressing moves the selection to this stop, so that the click, which carries no
            // index, selects the right level. Availability is a callback, so it follows the
            // screen's state and the highest open level as they change after Build.
            stop.Owner.Add(new PointerButton(1.6f, 1.2f)
            {
                IsAvailable = () => screen.Enabled && i <= chart.maxLevelIndex,
                Pressed = () => screen.MoveTo(i),
                Clicked = screen.SelectCurrentLevel,
            });
        }
        content.AddHintLine(
            (Control.LeftRight, "Choose"), (Control.Confirm, "Play"), (Control.Back, "Map"));
        root.Add(new SceneSelectLevel
        {
            song = Assets.Music("Music/map.score"),
            screenSelectLevel = screen,
            screenFader = root.AddFader(),
        });
    }

    private static ScreenSelectLevelInfo AddInfo(SceneObject content)
    {
        // With the record sheet below, this leaves a narrow gap: it ends at 2.6 - 1.85 = 0.75 and
        // the other begins at -1.7 + 2.25 = 0.55.
        var paper = content.AddSheet(PanelWidth, 3.7f, PanelX, 2.6f).Turned(-1);
        // The scale also enlarges the text, so the title's 0.34 shows at about 0.46.
        var rows = paper.AddChild("Rows", -2.35f, 1.55f).Scaled(1.35f);
        var title = Lined(rows.AddTyped("", 0, 0, 0.34f), ScreenSelectLevelInfo.TitleLine);
        var location = Lined(rows.AddProse("", 0, -0.55f, 0.27f), ScreenSelectLevelInfo.LocationLine);
        var time = rows.AddTyped("", 0, -0.95f, 0.26f).FromLeft().FromTop().In(Palette.FadedInk);
        // The location and time are passed both as labels and as the objects that own them, so the
        // component can handle a row as a whole as well as its text.
        return paper.Add(new ScreenSelectLevelInfo
        {
            textTitle = title,
            textLocation = location,
            textTime = time,
            rowLocation = location.Owner,
            rowTime = time.Owner,
            iconGoldfishMode = paper.AddGoldfishIcon(1.7f, -1),
        });

        static Label Lined(Label label, float lineHeight)
        {
            // Line spacing is a multiple of the text size, so the wanted height is divided by it:
            // a height of 0.51 for text of 0.34 would give 1.5. Changing the size afterwards would
            // change the height.
            label.LineSpacing = lineHeight / label.Size;
            return label.FromLeft().FromTop();
        }
    }

    private static ScreenSelectLevelRecord AddRecord(SceneObject content)
    {
        var paper = content.AddSheet(PanelWidth, 4.5f, PanelX, -1.7f).Turned(0.8f);
        // The slots are all created at the same centre, so their spacing is not set here.
        return paper.Add(new ScreenSelectLevelRecord
        {
            textBestTime = Row("Best time", 0),
            textBestDeaths = Row("Fewest deaths", 1),
            textTotalTime = Row("Total time", 2),
            textTotalDeaths = Row("Total deaths", 3),
            textTitleMemento = paper.AddTitle("Mementos", 0, -0.85f, 0.36f).In(Palette.FadedInk),
            mementos = [.. Enumerable.Range(0, MementoSlots).Select(_ => AddMementoSlot(paper))],
        });

        // Rows step down by 0.6 from 1.7, giving 1.7, 1.1, 0.5 and -0.1, which keeps the last one
        // above the mementos' heading at -0.85.
        Label Row(string caption, int row) => paper.AddFormRow(caption, -2.35f, 2.35f, 1.7f - 0.6f * row, 2.6f);
    }

    private static SpriteView AddMementoSlot(SceneObject paper)
    {
        // The icon starts without a sprite, but the frame is drawn regardless, so an unfilled slot
        // shows as an empty box.
        var icon = paper.AddFitted(null, 0.62f, 0.62f, 0, -1.55f);
        // The frame belongs to the icon's own object and so moves with it. It is 0.72 wide around
        // an icon of 0.62, a margin of 0.05 on each side.
        icon.Owner.Add(new BoxView(new(-0.36f, -0.36f, 0.36f, 0.36f))
        {
            IsHollow = true,
            CornerRadius = 0.08f,
            OutlineColor = Stationery.FaintRule,
            OutlineWidth = 0.03f,
        });
        return icon;
    }
}
