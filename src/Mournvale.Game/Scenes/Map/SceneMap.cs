namespace Mournvale.Game;

/// <summary>
/// The world map's controller: it opens the islands that have been earned, and holds the hero for its sheets.
/// </summary>
public sealed partial class SceneMap : FrontEndScene
{
    private const float UncoverSeconds = 1;
    private const float BackgroundFadeSeconds = 0.3f;

    public required ScreenMenuMap screenMenuMap;
    public required ScreenGoldfishMode screenGoldfishMode;
    public required ScreenSpecialRun screenSpecialRun;
    public required MyLevelMap levelLists;

    /// <summary>One for each stage, in the order of the islands.</summary>
    public required List<AbstractBackground> backgrounds;

    /// <summary>The clock island's sky, which lies under the others and shows when they have all faded.</summary>
    public required SceneObject backgroundSpecial;

    public required List<SceneMapStage> stages;

    /// <summary>Each joins the island of its index to the next.</summary>
    public required List<SceneMapBridge> bridges;

    /// <summary>The clock island, which lies before the first stage and is not one of them.</summary>
    public required SceneMapStage stageSpecial;

    public required SceneMapBridge bridgeSpecial;
    public required KovCheckPoint checkpoint;

    /// <summary>The walls that keep the hero on the open islands.</summary>
    public required SceneObject leftBound, rightBound;

    /// <summary>The hints for a hero on a bridge, and for one on an island.</summary>
    public required SceneObject controlNoteBridge, controlNoteStage;

    public bool isPlayerFrozen { get; private set; }
    public bool isSpecialStageUnlocked { get; private set; }

    /// <summary>Whether the player has earned the clock island and its special runs.</summary>
    public static bool AreSpecialRunsEarned =>
        Data.stages[0].isBeaten || Data.playerData.hasCompletedGame || GameConfig.Instance.unlockAllFeatures;

    private static KovDataManager Data => KovDataManager.Instance;

    private bool IsBlocked =>
        isHalted || screenMenuMap.isShown || screenGoldfishMode.isShown || screenSpecialRun.isShown || levelLists.isShown;

    private SceneMapStage? FocusedStage =>
        stages.Find(static stage => stage.isFocused) ?? (stageSpecial.isFocused ? stageSpecial : null);

    /// <summary>Opens what the island under the hero leads to, and returns whether there is one.</summary>
    public bool EnterFocusedStage(bool includeSpecial)
    {
        if (IsBlocked || FocusedStage is not { } stage || stage == stageSpecial && !includeSpecial)
            return false;
        Stage_Selected(stage);
        if (stage != stageSpecial)
            levelLists.OnShowLevel(Data.GetStageIndex(stage.stageData));
        return true;
    }

    public void Stage_Selected(SceneMapStage stage)
    {
        if (isPlayerFrozen)
            return;
        if (stage == stageSpecial)
            screenSpecialRun.Show();
        else
            Effects.Play("sfx_ui_in");
    }

    public void Stage_OnRollOver(SceneMapStage stage)
    {
        for (int i = 0; i < backgrounds.Count; i++)
            backgrounds[i].Owner.FadeTo(stages[i] == stage ? 1 : 0, new(BackgroundFadeSeconds, Ease.Linear));
    }

    protected override void OnCreate()
    {
        foreach (var stage in stages.Append(stageSpecial))
            stage.OnRollOver += Stage_OnRollOver;
    }

    protected override void OnFirstFrame()
    {
        GameConfig.Instance.Init();
        screenMenuMap.Hide();
        screenGoldfishMode.Hide();
        screenSpecialRun.Hide();
        CheckAchievements(Data.achievementManager);
        foreach (var background in backgrounds)
            (background.Owner.Active, background.Owner.Opacity) = (true, 0);

        int lastOpen = GameConfig.Instance.unlockAllFeatures ? stages.Count - 1 : Data.GetMaxStageUnlockedIndex();
        OpenIslands(lastOpen);
        PlaceHero(lastOpen);
        LayBridges();
        Data.SaveData();
        Uncover(UncoverSeconds);
    }

    protected override void OnPhysicsStep() => LayBridges();

    protected override void OnFrame()
    {
        if (!IsBlocked && Input.Take(Button.Start))
        {
            screenMenuMap.Show();
            SoundUI.Play(SoundUI.Audio.Click2);
        }
        if (IsBlocked != isPlayerFrozen)
            SetFrozen(IsBlocked);

        controlNoteStage.Active = !isPlayerFrozen && FocusedStage is not null;
        controlNoteBridge.Active = !isPlayerFrozen && FocusedStage is null;
        KovGUIManager.Instance?.GUI.iconGoldfish.Active = Globals.isGoldfishMode;
    }

    // A whole sky is too dear to draw while another covers it.
    protected override void OnLateFrame() =>
        backgroundSpecial.Opacity = backgrounds.Exists(static background => background.Owner.Opacity >= 1) ? 0 : 1;

    private static void CheckAchievements(AchievementManager achievements)
    {
        achievements.CheckBeatTheGame();
        achievements.CheckDeathAllStages();
        achievements.CheckUnlockMementosAllStages();
        achievements.CheckUnlockObstaclesAllStages();
    }

    private void OpenIslands(int lastOpen)
    {
        foreach (var (index, stage) in stages.Index())
            stage.SetEnabled(index <= lastOpen);
        foreach (var (index, bridge) in bridges.Index())
            bridge.Owner.Active = index < lastOpen;

        isSpecialStageUnlocked = AreSpecialRunsEarned;
        stageSpecial.Owner.Active = bridgeSpecial.Owner.Active = isSpecialStageUnlocked;
        leftBound.X = (isSpecialStageUnlocked ? stageSpecial : stages[0]).bridgePointStart.X;
        rightBound.X = stages[lastOpen].bridgePointEnd.X;
    }

    // Only an open island will do: any other lies outside the walls, with no way back.
    private void PlaceHero(int lastOpen)
    {
        if (Globals.gameType != Globals.GameType.StoryMode && isSpecialStageUnlocked)
        {
            checkpoint.Owner.X = stageSpecial.Owner.X;
            screenSpecialRun.Show();
            if (Globals.isRealityRunMode)
                screenSpecialRun.ChangePanel(ScreenSpecialRun.RealityRunPage);
            return;
        }
        int wanted = Globals.currentStageIndex >= 0 ? Globals.currentStageIndex
            : Data.playerData.hasCompletedGame ? 0
            : Data.GetMaxStageUnlockedIndex();
        checkpoint.Owner.X = stages[Math.Min(wanted, lastOpen)].Owner.X;
    }

    private void LayBridges()
    {
        for (int i = 0; i < bridges.Count; i++)
            bridges[i].Join(stages[i], stages[i + 1]);
        if (isSpecialStageUnlocked)
            bridgeSpecial.Join(stageSpecial, stages[0]);
    }

    private void SetFrozen(bool isFrozen)
    {
        isPlayerFrozen = isFrozen;
        KovTouchInput.instance?.SetUIVisible(!isFrozen);
        foreach (var stage in stages.Append(stageSpecial))
            stage.title.Opacity = stage.panel.Opacity = isFrozen ? 0 : 1;
        if (isFrozen)
            KovGameManager.InstanceKov.FreezeCharacter();
        else
            KovGameManager.InstanceKov.UnFreezeCharacter();
    }
}
