/*
 * Runs the title screen: the first frame uncovers it from white, slides the title in and starts
 * the song, and later frames decide whether the menu may be used. The entries for continuing and
 * for the slots change scene through GotoSceneCo. Cancel opens popupConfirmExit, and its OnProceed
 * quits the program.
 */
namespace Mournvale.Game;

/// <summary>The title screen and its menu.</summary>
public sealed class SceneMainMenu : FrontEndScene
{
    private const float UncoverSeconds = 2.5f;
    private const float TitleRise = 1; // units
    private const float TitleSeconds = 1;
    private const float SongInSeconds = 1;
    private const float SongOutSeconds = 2;

    public required SoundClip song;
    public required MenuSelector menuSelector;
    public required SceneObject title;
    public required SceneObject controlNote;
    public required Modal popupConfirmExit;

    /// <summary>While set, the menu is disabled.</summary>
    public bool isPopupInfoShown { get; private set; }

    /// <summary>Play without a slot would never be saved, so until there is one the way leads past the slots.</summary>
    public void MenuContinueSelected() =>
        Run(GotoSceneCo(KovDataManager.Instance.HasGameSelected ? SceneNames.Map : SceneNames.SelectSave, Color.White));

    public void MenuSaveSlotsSelected() => Run(GotoSceneCo(SceneNames.SelectSave, Color.White));

    /// <summary>
    /// Only sets the flag that OnFrame reads; it makes nothing visible itself.
    /// </summary>
    public void ShowInfo() => isPopupInfoShown = true;

    public void HideInfo() => isPopupInfoShown = false;

    protected override void OnSwitchedOn() => popupConfirmExit.OnProceed += PopupConfirmExit_OnProceed;

    protected override void OnSwitchedOff() => popupConfirmExit.OnProceed -= PopupConfirmExit_OnProceed;

    protected override void OnFirstFrame()
    {
        GameConfig.Instance.Init();
        Clock.Scale = 1;
        World.Display.IsCursorHidden = true;
        screenFader.FadeOut(UncoverSeconds, Color.White);
        // Moved off by one unit first, so that the glide ends where the scene placed the title: 5
        // becomes 4, and the target is 4 + 1.
        title.Y -= TitleRise;
        title.GlideToY(title.Y + TitleRise, new(TitleSeconds, Ease.OutBack));
        popupConfirmExit.Hide();
        BGMusicManager.Instance.PlayMusic(song, 1, SongInSeconds, SongOutSeconds);
    }

    protected override void OnFrame()
    {
        // One value drives the note, the menu and the Cancel test below. While it is false,
        // Input.Take is not even called, so the press is left for whatever is open.
        controlNote.Active = menuSelector.isEnabled = !isHalted && !isPopupInfoShown && !popupConfirmExit.isShown;
        if (menuSelector.isEnabled && Input.Take(Button.Cancel))
        {
            popupConfirmExit.Show();
            SoundUI.Play(SoundUI.Audio.Click2);
        }
    }

    private void PopupConfirmExit_OnProceed() => World.Quit();
}
