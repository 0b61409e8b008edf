namespace Mournvale.Game;

/// <summary>The controller of a scene between levels, which appears out of a colour and leaves through one.</summary>
public abstract class FrontEndScene : Behaviour
{
    private const float UsualCoverSeconds = 0.5f;

    public required ScreenFader screenFader;

    /// <summary>Whether the scene has begun to leave, and so no longer listens to the player.</summary>
    public bool isHalted { get; protected set; }

    protected override HookOrder HookOrder => HookOrder.Director;

    /// <summary>Covers the scene and goes on through a loading scene. Only the first way out is taken.</summary>
    /// <param name="waitSeconds">When to leave, if not as soon as the scene is covered.</param>
    public IEnumerator<Wait> GotoSceneCo(string sceneName, Color faderColor, float coverSeconds = UsualCoverSeconds,
        string loader = SceneNames.LoadingBlank, float? waitSeconds = null)
    {
        if (isHalted)
            yield break;
        isHalted = true;
        Globals.lastFaderColor = faderColor;
        screenFader.FadeIn(coverSeconds, faderColor);
        yield return Wait.Seconds(waitSeconds ?? coverSeconds);
        SceneChange.Through(loader, sceneName);
    }

    /// <summary>Comes into view out of the colour that the scene before faded to.</summary>
    protected void Uncover(float seconds) => screenFader.FadeOut(seconds, Globals.lastFaderColor);
}
