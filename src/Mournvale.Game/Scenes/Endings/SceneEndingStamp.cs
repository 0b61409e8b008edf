namespace Mournvale.Game;

/// <summary>The rubber stamp, and the arm that holds it out along the object's x axis.</summary>
public sealed class SceneEndingStamp : Behaviour
{
    public const string StampFlag = "stamp";
    public const string RaisedFlag = "isRaised";

    private const float PulseSeconds = 0.1f;

    public required Animator animator;

    /// <summary>The rubber face, which gives an imprint its place and its slant.</summary>
    public required SceneObject face;

    /// <summary>Whether the stamp is held high over the paper, ready to come down.</summary>
    public bool IsRaised { set => animator.Set(RaisedFlag, value); }

    public void Stamp() => Run(StampCo());

    public IEnumerator<Wait> StampCo()
    {
        animator.Set(StampFlag, true);
        yield return Wait.Seconds(PulseSeconds);
        animator.Set(StampFlag, false);
    }

    /// <summary>Shows an imprint just where the stamp has come down.</summary>
    public void Print(SceneObject imprint) =>
        (imprint.Position, imprint.Angle, imprint.Active) = (face.Position, face.Angle, true);
}
