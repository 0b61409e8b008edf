/*
 * Builds the settings page: one row for each setting, with a caption, a remark and a value that is
 * fixed, chosen, slid or ticked. Fill creates the panel with an empty field list, since the
 * controls in the rows capture it, then adds the fields and finally places the rows and wires
 * their buttons. A field's position in the list decides both its height on the page and the index
 * given to MoveTo.
 */
namespace Mournvale.Content;

/// <summary>The form of settings: a line for each, with a remark in the margin.</summary>
internal static class SettingsPage
{
    private const float FirstRow = 2.85f, RowPitch = 0.95f;
    private const float CaptionX = -6.5f, ValueX = -0.5f, RemarkX = 2.5f;
    private const float ArrowReach = 2.2f;
    private const float NotchPitch = 0.25f;

    private static SpriteSheet Art => OptionsFolder.Art;

    public static ScreenOptionsPanelSettings Fill(SceneObject page)
    {
        var settings = page.Add(new ScreenOptionsPanelSettings
        {
            name = "Settings",
            arrowField = page.AddSelectionMark(9.1f, 0.78f, -2.3f),
            fields = [],
        });
        settings.fields.AddRange(
            AddFixed(Row("Language", "The only one on file."), "English"),
            AddSelector(Row("Resolution", "The size of the picture."), settings),
            AddSelector(Row("Quality", "Lower is softer, and faster."), settings),
            AddToggle(Row("Full screen", "No window, no distractions."), settings),
            AddToggle(Row("Vertical sync", "Keeps the picture from tearing."), settings),
            AddSlider(Row("Music", "The band plays on regardless."), settings),
            AddSlider(Row("Effects", "Stamps, steps and mishaps."), settings));
        foreach (var (i, field) in settings.fields.Index())
        {
            // Rows run down from 2.85 in steps of 0.95, so the seventh (i = 6) sits at -2.85.
            field.Owner.LocalY = FirstRow - i * RowPitch;
            foreach (var button in field.Owner.FindAll<PointerButton>())
                button.Pressed = button.Entered = () => settings.MoveTo(i);
            if (i > 0)
                field.Owner.AddRule(CaptionX - 0.3f, 7.2f, RowPitch / 2);
        }
        return settings;

        SceneObject Row(string caption, string remark)
        {
            var row = page.AddChild(caption);
            row.AddTitle(caption, CaptionX, 0, 0.48f).FromLeft();
            row.AddProse($"<i>{remark}</i>", RemarkX, 0, 0.36f).FromLeft().In(Palette.FadedInk).Within(4.8f);
            // As tall as the row pitch, so neighbouring rows meet without a dead strip between
            // them.
            row.Add(new PointerButton(OptionsFolder.PageWidth - 1, RowPitch));
            return row;
        }
    }

    private static SettingField AddFixed(SceneObject row, string value) =>
        row.Add(new SettingFieldSelector { text = row.AddTyped(value, ValueX, 0, 0.44f) });

    private static SettingField AddSelector(SceneObject row, ScreenOptionsPanelSettings settings)
    {
        AddArrows(row, settings);
        // The same field as a fixed one, but with arrows and with its text left empty for the
        // panel to fill.
        return AddFixed(row, "");
    }

    private static SettingField AddSlider(SceneObject row, ScreenOptionsPanelSettings settings)
    {
        AddArrows(row, settings);
        return row.Add(new SettingFieldSlider
        {
            text = row.AddTyped("", ValueX + 1.82f, 0, 0.38f).FromRight(),
            notches =
            [
                .. Enumerable.Range(0, SettingFieldSlider.Steps)
                    .Select(i => row.AddSprite(Art["notch"], ValueX - 1.65f + i * NotchPitch)
                        .AddSprite(Art["notch-inked"])),
            ],
        });
    }

    private static SettingField AddToggle(SceneObject row, ScreenOptionsPanelSettings settings)
    {
        var box = row.AddSprite(Art["box"], ValueX - 0.5f);
        // The priority puts this button before the one that spans the whole row and lies under it.
        box.Add(new PointerButton(3, RowPitch) { Priority = 1, Clicked = () => settings.Change(1) });
        var ticked = box.AddSprite(Art["tick"]);
        // The word hangs on the tick, so hiding or showing the tick takes "On" with it; "Off"
        // stands in the same place as the other state.
        ticked.AddTyped("On", 0.55f, 0, 0.44f).FromLeft();
        return row.Add(new SettingFieldToggle
        {
            enabledState = ticked,
            disabledState = box.AddTyped("Off", 0.55f, 0, 0.44f).FromLeft().Owner,
        });
    }

    private static void AddArrows(SceneObject row, ScreenOptionsPanelSettings settings)
    {
        foreach (int step in (int[])[-1, 1])
        {
            // A step of -1 mirrors the arrow and sets it at x = -2.7; a step of 1 leaves it as
            // drawn at 1.7.
            row.AddSprite(Art["arrow"], ValueX + step * ArrowReach).Scaled(step, 1)
                .Add(new PointerButton(1, RowPitch) { Priority = 1, Clicked = () => settings.Change(step) });
        }
    }
}
