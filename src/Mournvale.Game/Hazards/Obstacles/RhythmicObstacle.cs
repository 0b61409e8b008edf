namespace Mournvale.Game;

/// <summary>
/// An obstacle that comes and goes on a beat which starts over with every life, and kills only while shown.
/// </summary>
public sealed class RhythmicObstacle : Obstacle
{
    /// <summary>Seconds hidden before the first appearance.</summary>
    public float delayToStart;

    /// <summary>Seconds hidden before each further appearance.</summary>
    public float delayToShow = 1.2f;

    /// <summary>Seconds shown.</summary>
    public float delayToHide = 1.2f;

    public Type type;

    /// <summary>Shown while a <see cref="Type.Toggle"/> obstacle is hidden.</summary>
    public SceneObject? hidingObject;

    public SoundClip? sfxShow, sfxHide;

    /// <summary>Where the two clips play; without one they are plain effects.</summary>
    public SoundSource? audioSource;

    private bool isShown;

    /// <summary>Whether the deadly part is switched on and off, or stays on and has its animator told "isShown".</summary>
    public enum Type { Toggle, Animated }

    protected override bool IsDeadly => isShown;

    protected override void Rewind()
    {
        SetShown(false);
        Run(DoRhytmicMove());
    }

    private IEnumerator<Wait> DoRhytmicMove()
    {
        // Each wait ends on a frame. Counting from the start keeps neighbours in step however long a life lasts.
        double due = Clock.Time + delayToStart;
        while (true)
        {
            if (due > Clock.Time)
                yield return Wait.Seconds((float)(due - Clock.Time));
            SetShown(!isShown);
            due = Math.Max(due + (isShown ? delayToHide : delayToShow), Math.BitIncrement(Clock.Time));
        }
    }

    private void SetShown(bool shown)
    {
        isShown = shown;
        if (type == Type.Animated)
        {
            DeadlyPart.Find<Animator>()?.Set("isShown", shown);
        }
        else
        {
            DeadlyPart.Active = shown;
            hidingObject?.Active = !shown;
        }

        if ((shown ? sfxShow : sfxHide) is { } clip)
            Effects.PlayOn(audioSource ?? new(), clip);
    }
}
