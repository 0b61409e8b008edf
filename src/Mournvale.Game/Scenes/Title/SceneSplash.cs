namespace Mournvale.Game;

/// <summary>The first thing that the program shows: a few cards, one after another, and then the title.</summary>
public sealed class SceneSplash : Behaviour
{
    private const float FadeInSeconds = 1;
    private const float ShownSeconds = 1.5f;
    private const float FadeOutSeconds = 0.5f;
    private const float ClosingSeconds = 0.8f;

    public required List<SceneObject> screens;

    private SceneLoad? title;

    /// <summary>How long the splash takes.</summary>
    public float Seconds => screens.Count * ShownSeconds + ClosingSeconds;

    protected override HookOrder HookOrder => HookOrder.Director;

    protected override void OnFirstFrame()
    {
        Clock.Scale = 1;
        screens.ForEach(screen => screen.Active = false);
        World.Display.IsCursorHidden = true;
        Run(PlayCo());

        // While the first card stands still, so that neither the first frame nor the title is kept waiting.
        CallAfter(FadeInSeconds, PrepareTitle);
    }

    private void PrepareTitle() => title ??= World.Scenes.BeginLoad(SceneNames.MainMenu);

    private IEnumerator<Wait> PlayCo()
    {
        foreach (var screen in screens)
        {
            screen.Faded(0).Active = true;
            screen.FadeTo(1, new(FadeInSeconds, Ease.InOutQuad));
            yield return Wait.Seconds(ShownSeconds);
            screen.FadeTo(0, FadeOutSeconds);
        }
        yield return Wait.Seconds(ClosingSeconds);
        PrepareTitle();
        title?.Activate();
    }
}
