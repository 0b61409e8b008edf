namespace Mournvale.Game;

/// <summary>The usual loading scene: a picture of the stage and a tip, while the game is saved.</summary>
public sealed class SceneLoading : SavingLoader
{
    public required Label textProTips;

    /// <summary>One picture for each stage.</summary>
    public required List<SceneObject> imageLoadings;

    protected override void OnCreate()
    {
        base.OnCreate();
        Clock.Scale = 1;
    }

    protected override void OnFirstFrame()
    {
        LoadingPage.ShowStagePicture(imageLoadings);
        textProTips.Text = Chance.Pick(LoadingPage.Tips());
        Run(LoadCo());
    }

    private IEnumerator<Wait> LoadCo()
    {
        Uncover(UncoverSeconds);
        yield return Wait.Seconds(UncoverSeconds);
        yield return Wait.For(SaveAndLoad(whenUnnamed: SceneNames.MainMenu));
    }
}
