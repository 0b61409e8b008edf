/*
 * Edits the game's settings through a cursor over a list of rows. OnFrame turns input into MoveTo
 * and Change, and Change writes straight to the display, the music or the effects without touching
 * a row. ShowValues then reads those owners back into the rows, so they stay the only source of
 * truth. Show must fill the texts of the two list rows before it calls ShowValues, since a
 * selector without texts ignores its value.
 */
namespace Mournvale.Game;

/// <summary>
/// The page of settings. A change applies and is stored at once, and the rows always show what is in force.
/// </summary>
public sealed class ScreenOptionsPanelSettings : ScreenDataPanel
{
    /// <summary>
    /// These numbers index the fields list, and Selector and Toggle cast by them, so a new or moved
    /// row needs the list and the constants changed together.
    /// </summary>
    public const int LANGUAGE = 0, RESOLUTION = 1, QUALITY = 2, FULLSCREEN = 3, VSYNC = 4, BGM = 5, SFX = 6;

    private static readonly string[] QualityNames = Enum.GetNames<Quality>();

    public float inputAxisThreshold = 0.35f;

    /// <summary>The rows, in the order of the constants above.</summary>
    public required List<SettingField> fields;

    /// <summary>The cursor.</summary>
    public required SceneObject arrowField;

    private readonly MenuDirection upDown = new(MenuSelector.Axis.Vertical);
    private readonly MenuDirection sideways = new(MenuSelector.Axis.Horizontal);
    private Resolution? shownResolution;

    public int currentFieldIndex { get; private set; }

    private static ResolutionManager Resolutions => ResolutionManager.Instance;
    private static BGMusicManager Music => BGMusicManager.Instance;
    private DisplaySettings Display => World.Display;

    public override void Show()
    {
        base.Show();
        Selector(RESOLUTION).SetValueTexts([.. Resolutions.FullscreenResolutions.Select(size => $"{size}")]);
        Selector(QUALITY).SetValueTexts(QualityNames);
        // SetValueTexts has just put the row on entry 0; forgetting the shown size makes
        // ShowValues write the real one.
        shownResolution = null;
        ShowValues();
        ChangeFieldIndex(0);
    }

    /// <summary>
    /// Moves the cursor silently, as Show needs. The index must already be in range.
    /// </summary>
    public void ChangeFieldIndex(int index)
    {
        currentFieldIndex = index;
        arrowField.Y = fields[index].Owner.Y;
    }

    /// <summary>Moves the cursor as a player does, with its sound.</summary>
    public void MoveTo(int index)
    {
        if (index == currentFieldIndex)
            return;
        ChangeFieldIndex(index);
        SoundUI.Play(SoundUI.Audio.Click1);
    }

    /// <summary>Changes the setting under the cursor by one step, -1 or +1.</summary>
    public void Change(int step)
    {
        switch (currentFieldIndex)
        {
            case RESOLUTION:
                int count = Resolutions.FullscreenResolutions.Count;
                // A size off the list counts as the entry below it: with 800, 1280 and 1366 on
                // offer, a window 1300 wide steps up to 1366 and down to 800.
                Resolutions.SetResolution(MathUtil.Wrap(Resolutions.currFullscreenRes + step, count), Display.IsFullScreen);
                break;
            case QUALITY:
                // The number serves both as the enum's value and as an index into QualityNames,
                // which holds only while the values of Quality run from 0 without gaps.
                Display.Quality = (Quality)MathUtil.Wrap((int)Display.Quality + step, QualityNames.Length);
                break;
            case FULLSCREEN:
                // Either direction flips a switch, so the step is not looked at.
                Display.IsFullScreen = !Display.IsFullScreen;
                break;
            case VSYNC:
                Display.IsVerticalSync = !Display.IsVerticalSync;
                break;
            case BGM:
                Music.SetVolume(Stepped(Music.GetVolume(), step));
                // The volume is read back, so what is stored is what the manager holds and not
                // what was asked of it.
                World.Settings.Set(BGMusicManager.MusicVolumeKey, Music.GetVolume());
                break;
            case SFX:
                Effects.Volume = Stepped(Effects.Volume, step);
                World.Settings.Set(BGMusicManager.EffectVolumeKey, Effects.Volume);
                break;
        }
        SoundUI.Play(SoundUI.Audio.Click2);
    }

    protected override void OnFrame()
    {
        // Without a step the index comes back unchanged and MoveTo returns before its sound. With
        // seven rows, one step up from row 0 leads to row 6.
        MoveTo(MathUtil.Wrap(currentFieldIndex + upDown.Read(Input, inputAxisThreshold), fields.Count));
        if (sideways.Read(Input, inputAxisThreshold) is not 0 and int step)
            Change(step);
        else if (Input.Take(Button.OK))
            Change(1);
        // Runs without input too, so a change made elsewhere, such as a dragged window, still
        // reaches the rows.
        ShowValues();
    }

    /// <summary>
    /// Rounds to the nearest notch: a volume of 0.68 shows as 7, and one step down from it gives
    /// 0.6.
    /// </summary>
    private static int Tenths(float volume) => (int)MathF.Round(volume * SettingFieldSlider.Steps);

    /// <summary>Counted in whole tenths, so that ten steps down really are silence.</summary>
    private static float Stepped(float volume, int step) => (Tenths(volume) + step) / (float)SettingFieldSlider.Steps;

    private SettingFieldSelector Selector(int row) => (SettingFieldSelector)fields[row];

    private SettingFieldToggle Toggle(int row) => (SettingFieldToggle)fields[row];

    private void ShowValues()
    {
        // The row is written only when the size changes. SetValue has to come first, because it
        // writes the list's text, which the actual size then replaces.
        if (Display.Resolution != shownResolution)
        {
            shownResolution = Display.Resolution;
            Selector(RESOLUTION).SetValue(Resolutions.currFullscreenRes);

            // The window may have been dragged to a size that is not on the list.
            Selector(RESOLUTION).text.Text = $"{shownResolution}";
        }
        Selector(QUALITY).SetValue((int)Display.Quality);
        Toggle(FULLSCREEN).SetValue(Display.IsFullScreen);
        Toggle(VSYNC).SetValue(Display.IsVerticalSync);
        Selector(BGM).SetValue(Tenths(Music.GetVolume()));
        Selector(SFX).SetValue(Tenths(Effects.Volume));
    }
}
