/*
 * Keeps one card highlighted and opens a sheet on it: the load sheet for an active slot, the
 * new-game sheet for a vacant one. The methods that continue, start or delete a game all act on
 * currentSlotIndex, which input cannot move while one of those sheets is shown. Both ways into a
 * game go through Play, which makes the slot current and sets up Globals before the scene is left.
 * Globals.isGoldfishMode is static and outlives the scene, so its value on entry is kept for the
 * way back to the title.
 */
namespace Mournvale.Game;

/// <summary>The three save slots, and what comes of the sheets that open on them.</summary>
public sealed class SceneSelectSave : FrontEndScene
{
    private const float UncoverSeconds = 2.5f;
    private const float SongInSeconds = 1, SongOutSeconds = 2;
    private const int HighlightLayer = 4;
    private const float HighlightScale = 1.2f;
    private const float GrowSeconds = 0.4f, ShrinkSeconds = 0.2f;

    public required SceneObject controlNote;
    public required SoundClip bgm;
    public required List<SaveSlotGUI> saveSlots;
    public required ScreenOptions screenOptions;
    public required ScreenLoadGame screenLoadGame;
    public required ScreenNewGame screenNewGame;
    public required ScreenGoldfishMode screenGoldfishMode;
    public float inputAxisThreshold = 0.1f;

    private readonly MenuDirection upDown = new(MenuSelector.Axis.Vertical);
    private bool wasGoldfishMode;

    /// <summary>The highlighted card, and the slot that an open sheet acts on.</summary>
    public int currentSlotIndex { get; private set; }

    /// <summary>
    /// Asked by OnFrame and by the cards' pointer buttons alike, so that keys and pointer are shut
    /// out together.
    /// </summary>
    public bool isMenuEnabled => !(isHalted || screenOptions.isShown || screenLoadGame.isShown || screenNewGame.isShown);

    private static KovDataManager Data => KovDataManager.Instance;
    private SaveData Slot => Data.saves[currentSlotIndex];

    public void SelectSlot(int index)
    {
        // The ends stop the cursor instead of wrapping it: with three slots, index 3 becomes 2.
        currentSlotIndex = Math.Clamp(index, 0, saveSlots.Count - 1);
        foreach (var (i, card) in saveSlots.Index())
        {
            // Ends a growth or shrinkage still under way, which would otherwise compete with the
            // new one over the card's scale.
            card.Owner.StopTweens();
            if (i == currentSlotIndex)
            {
                card.Select();
                card.ChangeLayer(HighlightLayer);
                card.Owner.ScaleTo(HighlightScale, GrowSeconds);
            }
            else
            {
                card.Deselect();
                // Three resting cards take layers 1 to 3, just below HighlightLayer; a fourth
                // would share its layer.
                card.ChangeLayer(i + 1);
                card.Owner.ScaleTo(1, ShrinkSeconds);
            }
        }
    }

    public void SaveSlotSelected()
    {
        // Set before a sheet opens, and cleared for a vacant slot whatever its data says.
        Globals.isGoldfishMode = Slot is { isActive: true, isGoldfishMode: true };
        if (Slot.isActive)
            screenLoadGame.Show(Slot);
        else
            screenNewGame.Show();
    }

    /// <summary>No stage is being played, so the map puts the hero on the furthest island that is open.</summary>
    public void GoPlayContinue() => Play(SceneNames.Map, Color.White, stageIndex: -1);

    public void GoPlayNew()
    {
        // The slot must hold its new game before Play selects it.
        Data.InitNewSaveData(currentSlotIndex);
        Play(Globals.GetSceneMapping(Data.prologue.sceneName), Color.Black, stageIndex: 0);
    }

    public void DeleteSaveData()
    {
        // Left selected, the slot would be filled again by the next save.
        if (Data.currentSaveDataId == currentSlotIndex)
            Data.currentSaveDataId = KovDataManager.NoSlot;
        Data.DeleteSaveData(currentSlotIndex);
        // Slot looks the save up anew, so the card shows what the deletion has left there.
        saveSlots[currentSlotIndex].InitView(Slot);
        screenLoadGame.Hide();
    }

    public void MenuOptionsSelected() => screenOptions.Show();

    protected override void OnFirstFrame()
    {
        GameConfig.Instance.Init();
        // Must be read before any slot is opened, as SaveSlotSelected overwrites the flag.
        wasGoldfishMode = Globals.isGoldfishMode;
        BGMusicManager.Instance.PlayMusic(bgm, 1, SongInSeconds, SongOutSeconds);
        foreach (var (i, card) in saveSlots.Index())
        {
            card.InitView(Data.saves[i]);
            AnswerPointer(card.Owner.Get<PointerButton>(), i);
        }
        screenFader.FadeOut(UncoverSeconds, Color.White);
        // Calls SelectSlot and not MoveTo, so the scene opens without a click.
        SelectSlot(0);
    }

    protected override void OnFrame()
    {
        controlNote.Active = isMenuEnabled;
        if (!isMenuEnabled)
            return;
        // Movement is handled before OK, so when both come in one frame the sheet opens on the
        // newly highlighted card.
        if (upDown.Read(Input, inputAxisThreshold) is not 0 and int step)
            MoveTo(currentSlotIndex + step);
        if (Input.Take(Button.OK))
            OpenSheet();
        else if (Input.Take(Button.Cancel))
            ReturnToTitle();
    }

    private void AnswerPointer(PointerButton? button, int index)
    {
        // A card without a PointerButton skips these assignments and still answers to the keys.
        // The condition is a lambda so that it is evaluated when asked, not once here.
        button?.IsAvailable = () => isMenuEnabled;
        button?.Entered = () =>
        {
            // Entering the card that is already highlighted would only repeat the sound and
            // restart its growth.
            if (index != currentSlotIndex)
                MoveTo(index);
        };
        button?.Clicked = () =>
        {
            // The click selects its own card first, since OpenSheet acts on the current slot, and
            // does so silently because OpenSheet has a sound.
            SelectSlot(index);
            OpenSheet();
        };
    }

    private void MoveTo(int index)
    {
        SelectSlot(index);
        SoundUI.Play(SoundUI.Audio.Click1);
    }

    private void OpenSheet()
    {
        SoundUI.Play(SoundUI.Audio.Click2);
        SaveSlotSelected();
    }

    private void ReturnToTitle()
    {
        // A look at another slot must not change the mode of the game that the title's Continue goes on with.
        Globals.isGoldfishMode = wasGoldfishMode;
        Leave(SceneNames.MainMenu, Color.White);
        SoundUI.Play(SoundUI.Audio.Click2);
    }

    private void Play(string sceneName, Color faderColor, int stageIndex)
    {
        // Carried across SelectSaveData, so that InitGame runs with the mode chosen here, whatever
        // that call leaves in the flag.
        bool isGoldfishChosen = Globals.isGoldfishMode;
        Data.SelectSaveData(currentSlotIndex);
        Globals.isGoldfishMode = isGoldfishChosen;
        Globals.InitGame(Globals.GameType.StoryMode, stageIndex, -1);
        Leave(sceneName, faderColor);
    }

    private void Leave(string sceneName, Color faderColor)
    {
        screenLoadGame.Hide();
        screenNewGame.Hide();
        Run(GotoSceneCo(sceneName, faderColor));
    }
}
