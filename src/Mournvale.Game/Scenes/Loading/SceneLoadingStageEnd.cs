/*
 * Uncovers by fading its own blocker, then saves and hands over to NextScene, with no pauses
 * between those steps. The tips come from the scene's own list, not from the numbered texts.
 */
namespace Mournvale.Game;

/// <summary>A brisk loading scene for the end of a stage: its picture and a tip, with no waiting about.</summary>
public sealed class SceneLoadingStageEnd : Behaviour
{
    private const float UncoverSeconds = 0.2f;

    public required Label textLoading;
    public required Label textProTips;
    public required SceneObject blocker;
    public required List<SceneObject> imageLoadings;
    public required List<string> proTips;

    protected override HookOrder HookOrder => HookOrder.Director;

    protected override void OnCreate() => Clock.Scale = 1;

    protected override void OnFirstFrame()
    {
        LoadingPage.ShowStagePicture(imageLoadings);
        textProTips.Text = $"pro tips: {Chance.Pick(proTips)}";
        Run(LoadCo());
    }

    private IEnumerator<Wait> LoadCo()
    {
        blocker.FadeTo(0, UncoverSeconds);
        yield return Wait.Seconds(UncoverSeconds);
        // Saving precedes the load, which activates the next scene once ready and falls back to
        // the main menu when none is named.
        KovDataManager.Instance.SaveData();
        textLoading.Text = "loading...";
        yield return Wait.For(NextScene.Load());
    }
}
