namespace Mournvale.Game;

/// <summary>The figures above an island: what has been found in its stage, and how long that took.</summary>
public sealed class SceneMapStageGUI : Behaviour
{
    public required Label textObstacles, textMementos, textTime;

    public void SetData(StageData stage)
    {
        var data = KovDataManager.Instance;
        int obstacles = data.GetObstaclesAtStage(stage).Count;
        float seconds = data.GetTotalPlayTimeAtStage(stage);
        textMementos.Text = $"{data.GetUnlockedMementosAtStage(stage).Count}/{data.GetMementosAtStage(stage).Count}";
        textObstacles.Text = obstacles == 0 ? "-" : $"{100 * data.GetUnlockedObstaclesAtStage(stage).Count / obstacles}%";
        textTime.Text = seconds > 0
            ? DateTimeUtils.TimeSpanToString(seconds, withMilis: false, forceHours: true)
            : "--:--:--";
    }
}
