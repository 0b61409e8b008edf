/*
 * Checks the loading scenes that stand between two others. SceneChange.Through names the loader
 * and the scene to follow, and rig.Reach plays on until that scene is there. The constructor adds
 * an empty Target scene, so a loader can be tested without the cost or effects of a real one.
 */
namespace Mournvale.Tests;

public sealed class LoadingTests : IDisposable
{
    private const string Target = "Target";

    private readonly Rig rig = Rig.Game();

    public LoadingTests() => rig.World.Scenes.Add(SceneDefinition.From(Target, _ => { }));

    private static KovDataManager Data => KovDataManager.Instance;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(SceneNames.Loading, true, SceneNames.MainMenu)]
    [InlineData(SceneNames.LoadingBlank, false, SceneNames.MainMenu)]
    [InlineData(SceneNames.LoadingLevel, true, SceneNames.Map)]
    [InlineData("SceneLoadingStageEnd", true, SceneNames.MainMenu)]
    public void ALoaderSavesOrNotAndGoesOn(string loader, bool saves, string whenUnnamed)
    {
        Data.StartFreshSlot();
        Data.numTotalDeaths = 5;
        SceneChange.Through(loader, Target);
        rig.Reach(Target);
        // The deaths reach the slot only through a save, so 0 here proves that the blank loader
        // did not write.
        Assert.Equal(saves ? 5 : 0, Data.saves[0].playerData.numTotalDeaths);

        // With no scene named, each loader falls back to a default of its own, which is the map
        // for the level loader.
        SceneChange.Through(loader, null);
        rig.Reach(whenUnnamed);
    }

    [Theory]
    [InlineData("SceneToCome", true, false)]
    [InlineData("SceneToCome", false, true)]
    public void AMissingSceneLeadsToTheMapAndIsAnErrorUnlessItIsALevelToCome(string scene, bool isInCatalogue,
        bool isError)
    {
        if (isInCatalogue)
            Data.levels[^2].sceneName = scene;
        SceneChange.Through(SceneNames.LoadingBlank, scene);
        rig.Reach(SceneNames.Map);

        Assert.Contains("not open yet", Assert.Single(Notices.Instance.Lines));
        Assert.Contains(rig.LogLines, line => line.Contains(scene));
        if (isError)
            rig.ExpectError($"Missing scene {scene}");
    }

    [Fact]
    public void AStageWithoutLevelsShowsItsBareChartAndGoesOn()
    {
        Data.StartFreshSlot();
        Data.stages[^1].levels.Clear();
        (Globals.currentStageIndex, Globals.currentLevelIndex) = (Data.stages.Count - 1, 0);
        SceneChange.Through(SceneNames.LoadingLevel, Target);

        var chart = rig.Frames(1).Find<SceneLoadingLevel>().map;
        // With no level to stand on, the chart still runs for the last stage but its icon stays
        // hidden.
        Assert.Equal((Data.stages.Count - 1, true, false), (chart.stageIndex, chart.map.Owner.IsRunning, chart.icon.Active));
        Assert.Contains(Data.stages[^1].name, chart.Owner.Words);
        rig.Reach(Target);
    }

    [Theory]
    [InlineData(-1, null)]
    [InlineData(2, "The Overgrowth")]
    [InlineData(7, "Arrivals")]
    public void ThePostcardComesFromTheStageAhead(int stage, string? name)
    {
        Globals.currentStageIndex = stage;
        var loader = rig.Open(SceneNames.Loading).Find<SceneLoading>();
        // SingleOrDefault also fails if two cards are active. Stage -1 shows none, and stage 7,
        // past the last one, shows the card of the first stage.
        Assert.Equal(name, loader.imageLoadings.SingleOrDefault(card => card.Active)?.Words[^1]);
        Assert.Contains(loader.textProTips.Text, LoadingPage.Tips());
    }

    [Fact]
    public void TheBlankLoaderKeepsTheLastColourAndRestartsTime()
    {
        (Globals.lastFaderColor, rig.World.Clock.Scale) = (Palette.Plum, 0);
        // The clock was stopped just before, so arriving at Target below also shows that the
        // loader sets time going again.
        SceneChange.Through(SceneNames.LoadingBlank, Target);
        Assert.Equal(Palette.Plum, rig.Frames(2).Find<SceneLoadingBlank>().background.Color);
        rig.Reach(Target);
    }
}
