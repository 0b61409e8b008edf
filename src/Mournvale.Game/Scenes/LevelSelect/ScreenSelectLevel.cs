/*
 * Turns input into marker moves and a chosen level. MapLevels holds the current stage and level,
 * already limited to what is open, and both panels are refilled from it after each move.
 * Confirming only raises LevelSelected and leaves the screen shown, so the listener decides what
 * follows; cancelling hides it.
 */
namespace Mournvale.Game;

/// <summary>Hears which level the player wants to play.</summary>
public delegate void ScreenSelectLevel_LevelSelected(int stageIndex, int levelIndex);

/// <summary>
/// A stage's chart with a marker that moves along its open levels, and the particulars of the one it is on.
/// </summary>
public sealed class ScreenSelectLevel : KovGUI
{
    /// <summary>
    /// Stages 0 to 4 show the record panel; from index 5 on it is switched off.
    /// </summary>
    private const int LastStageWithRecords = 4;

    public required MapLevels mapLevels;
    public required ScreenSelectLevelInfo panelInfo;
    public required ScreenSelectLevelRecord panelRecord;
    public float inputAxisThreshold = 0.35f;

    private readonly MenuDirection sideways = new(MenuSelector.Axis.Horizontal);

    public event ScreenSelectLevel_LevelSelected? LevelSelected;

    public void Show(int stageIndex, int maxLevelIndex)
    {
        Show();
        SetStage(stageIndex, maxLevelIndex);
    }

    public void SetStage(int stageIndex, int maxLevelIndex)
    {
        // The map comes first, because it sets the stage and the limit that the level is then
        // clamped to, and puts the marker on level 0.
        mapLevels.SelectMap(stageIndex, maxLevelIndex);
        SelectLevelIndex(maxLevelIndex, isAnimated: false);
    }

    public void SelectLevelIndex(int levelIndex, bool isAnimated)
    {
        mapLevels.SelectLevel(levelIndex, isAnimated);
        var levels = KovDataManager.Instance.stages[mapLevels.stageIndex].levels;
        // Reads back the clamped index, not the argument; a chart without levels gives -1, which
        // becomes 0 here.
        var level = levels[Math.Clamp(mapLevels.levelIndex, 0, levels.Count - 1)];
        panelInfo.SetLevel(level);
        panelRecord.Owner.Active = mapLevels.stageIndex <= LastStageWithRecords;
        panelRecord.SetLevel(level);
    }

    /// <summary>Moves the marker as a player does, with its sound.</summary>
    public void MoveTo(int levelIndex)
    {
        SelectLevelIndex(levelIndex, isAnimated: true);
        SoundUI.Play(SoundUI.Audio.Click1);
    }

    public void SelectCurrentLevel() => LevelSelected?.Invoke(mapLevels.stageIndex, mapLevels.levelIndex);

    protected override void OnFrame()
    {
        if (!isShown)
            return;
        if (Input.Take(Button.Cancel))
        {
            Hide();
            SoundUI.Play(SoundUI.Audio.Click2);
        }
        else if (Input.Take(Button.OK))
        {
            Effects.Play("sfx_ui_in");
            SelectCurrentLevel();
        }
        else if (sideways.Read(Input, inputAxisThreshold) is not 0 and int step)
        {
            // A step past either end is held by MapLevels: from level 0, -1 stays at 0, though the
            // click still sounds.
            MoveTo(mapLevels.levelIndex + step);
        }
    }
}
