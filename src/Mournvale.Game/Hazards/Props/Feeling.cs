namespace Mournvale.Game;

/// <summary>
/// One figure of the <see cref="OrbittingFeelings"/>, with a face for the near half and a back for the far.
/// </summary>
public sealed class Feeling : Behaviour
{
    private const float GameOpacity = 180 / 255f;
    private const float FadeSeconds = 0.5f;

    public required SceneObject front, back;
    public Animator? animator;

    public void ToCutsceneMode() => FadeTo(1);

    public void ToGameMode() => FadeTo(GameOpacity);

    private void FadeTo(float opacity)
    {
        front.StopTweens();
        front.FadeTo(opacity, FadeSeconds);
    }
}
