namespace Mournvale.Game;

/// <summary>Between two levels: Pell walks the stage's path from the one just finished to the next.</summary>
public sealed class SceneLoadingLevel : SavingLoader
{
    private const float WalkSpeed = 1.5f; // units a second
    private const float RestSeconds = 0.5f;

    public required MapLevels map;

    protected override void OnFirstFrame()
    {
        map.SelectMap(Globals.currentStageIndex, Globals.currentLevelIndex + 1);
        Run(LoadCo());
    }

    private IEnumerator<Wait> LoadCo()
    {
        Uncover(UncoverSeconds);
        int finished = Globals.currentLevelIndex;
        yield return Wait.Seconds(map.AnimateLevel(Math.Max(finished, 0), finished + 1, WalkSpeed));
        yield return Wait.Seconds(RestSeconds);
        yield return Wait.For(SaveAndLoad(whenUnnamed: SceneNames.Map));
    }
}
