namespace Mournvale.Game;

/// <summary>The hint with which a level tells the player the controls of the stretch ahead.</summary>
public sealed class GUIControl : Behaviour
{
    private const float FadeSeconds = 0.3f;

    public required SceneObject content;

    /// <summary>One picture for each <see cref="Kind"/>, in its order.</summary>
    public List<SceneObject?> controls = [];

    public enum Kind
    {
        Move, MoveVer, MoveHor, DoubleJump, MoveJump, MoveDash, ChangeLaneHor, ChangeLaneVer, MoveHorInvert, MoveFlap,
        ChooseLane,
    }

    public bool isShown { get; private set; }

    public void Show(Kind kind)
    {
        for (int i = 0; i < controls.Count; i++)
        {
            controls[i]?.StopTweens();
            controls[i]?.Active = i == (int)kind;
        }
        content.StopTweens();
        content.Opacity = 1;
        content.Active = isShown = true;
    }

    public void Hide() => content.Active = isShown = false;

    /// <summary>Fades the hint away instead of taking it off at once.</summary>
    public IEnumerator<Wait> HideCo()
    {
        content.FadeTo(0, Timing.Real(FadeSeconds));
        yield return Wait.Seconds(FadeSeconds);
        content.Active = false;
    }

    protected override void OnCreate() => Hide();

    // The screens above have their own hints in the same place.
    protected override void OnLateFrame() => Owner.Opacity = KovGUIManager.Instance is { IsPlayCovered: true } ? 0 : 1;
}
