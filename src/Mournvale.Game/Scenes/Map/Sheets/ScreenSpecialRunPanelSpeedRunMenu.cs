namespace Mournvale.Game;

/// <summary>One act on the speed-run page: its name, its best time and the best badge won.</summary>
public sealed class ScreenSpecialRunPanelSpeedRunMenu : MenuSelectorMenu
{
    public required Label textAct, textPlaytime;
    public required SpriteView iconAchievement;

    public void Fill(int act, StageData stage)
    {
        textAct.Text = $"Act {act + 1}: {stage.name}";
        textPlaytime.Text = ScreenSpecialRun.RecordText(stage.speedRunTime);
        iconAchievement.Sprite = stage.achievements
            .FindLast(badge => badge is { achievementType: AchievementData.Type.StageSpeedrun, isUnlocked: true })?.icon;
    }
}
