namespace Mournvale.Game;

/// <summary>An obstacle that is not there until a moment after its launch.</summary>
public sealed class HiddenObstacle : Obstacle
{
    /// <summary>What appears; the deadly part unless set.</summary>
    public SceneObject? hiddenObject;

    /// <summary>Seconds between the launch and the appearance.</summary>
    public float delay;

    public string? SFXShow;
    public SoundClip? SFXClipShow;

    private SceneObject Surprise => hiddenObject ?? DeadlyPart;

    protected override void Rewind() => Surprise.Active = false;

    protected override void Launch() => Run(ShowCo());

    private IEnumerator<Wait> ShowCo()
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        Effects.PlayEither(SFXClipShow, SFXShow);
        Surprise.Active = true;
    }
}
