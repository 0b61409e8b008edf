namespace Mournvale.Game;

/// <summary>
/// The loading scene that nobody notices: it keeps the colour that the last scene faded to, and saves nothing.
/// </summary>
public sealed class SceneLoadingBlank : FrontEndScene
{
    private const float UncoverSeconds = 0.2f;

    public required Visual background;

    protected override void OnCreate()
    {
        Clock.Scale = 1;
        background.Color = Globals.lastFaderColor;
    }

    protected override void OnFirstFrame() => Run(LoadCo());

    private IEnumerator<Wait> LoadCo()
    {
        Uncover(UncoverSeconds);
        yield return Wait.Seconds(UncoverSeconds);
        yield return Wait.For(NextScene.Load());
    }
}
