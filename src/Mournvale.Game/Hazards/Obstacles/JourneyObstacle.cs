namespace Mournvale.Game;

/// <summary>
/// An obstacle whose deadly part waits, makes one journey when launched, and then stays, goes or is replaced.
/// </summary>
public abstract class JourneyObstacle : Obstacle
{
    /// <summary>Seconds between the launch and the journey.</summary>
    public float delay;

    public StandbyType standbyType;
    public SceneObject? standbyOtherObject;
    public FinishType finishType = FinishType.Hidden;
    public SceneObject? finishOtherObject;

    /// <summary>The obstacles that must have finished before this one can be launched.</summary>
    public List<JourneyObstacle> prequisiteFinishedObstacles = [];

    public bool isFinished;

    protected override bool IsReady => prequisiteFinishedObstacles.TrueForAll(static other => other.isFinished);

    private SceneObject? Disguise => standbyType == StandbyType.OtherObject ? standbyOtherObject : null;

    protected SceneObject? Successor => finishType == FinishType.OtherObject ? finishOtherObject : null;

    /// <summary>Everything from the end of the delay to the finish.</summary>
    protected abstract IEnumerator<Wait> Travel();

    protected override void Launch() => Run(Journey());

    protected override void Rewind()
    {
        isFinished = false;
        DeadlyPart.Active = standbyType == StandbyType.Normal;
        Disguise?.Active = true;
        Successor?.Active = false;
    }

    private IEnumerator<Wait> Journey()
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        DeadlyPart.Active = true;
        Disguise?.Active = false;

        yield return Wait.For(Travel());

        isFinished = true;
        if (Successor is { } successor)
        {
            Pose.Of(DeadlyPart).ApplyTo(successor);
            successor.Active = true;
            obstacleObject.bloodSplat?.SetSplatParent(successor, setSortingLayer: true);
        }
        if (finishType != FinishType.Stay)
            DeadlyPart.Active = false;
    }
}
