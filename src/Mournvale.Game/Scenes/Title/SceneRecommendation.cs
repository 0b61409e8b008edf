namespace Mournvale.Game;

/// <summary>A card of advice that is shown for a few seconds on the way to the title.</summary>
public sealed class SceneRecommendation : FrontEndScene
{
    private const float UncoverSeconds = 1;
    private const float CoverSeconds = 0.6f;
    private const float LeaveSeconds = 1;

    /// <summary>Seconds until the card is covered again.</summary>
    public float waitTime = 3;

    protected override void OnFirstFrame()
    {
        World.Display.IsCursorHidden = true;
        Run(PlayCo());
    }

    private IEnumerator<Wait> PlayCo()
    {
        screenFader.FadeOut(UncoverSeconds, Color.White);
        yield return Wait.Seconds(waitTime - CoverSeconds);
        yield return Wait.For(GotoSceneCo(SceneNames.MainMenu, Color.White, CoverSeconds, waitSeconds: LeaveSeconds));
    }
}
