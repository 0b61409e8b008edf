namespace Mournvale.Game;

/// <summary>Hears that an obstacle was launched.</summary>
public delegate void ObstacleTriggered(Obstacle obstacle);

/// <summary>A hazard that kills on touch, is launched at most once a life, and waits again after every respawn.</summary>
public class Obstacle : Behaviour, IRespawnListener
{
    public bool isIgnoringInvincibleMode;

    /// <summary>Whether a death here is counted and unlocks the journal's entry.</summary>
    public bool isObstacleStatCounted = true;

    public bool isHiddenInEzMode;
    public ObstacleData? obstacleData;
    public bool isTriggered;

    private bool isSetUp;

    /// <summary>Raised at the launch, before the motion starts.</summary>
    public event ObstacleTriggered? Triggered;

    /// <summary>How an obstacle waits: in plain sight, unseen, or disguised as another object.</summary>
    public enum StandbyType { Normal, Hidden, OtherObject }

    /// <summary>What becomes of the deadly part when its motion ends.</summary>
    public enum FinishType { Stay, Hidden, OtherObject }

    /// <summary>The deadly part; the first one at or below the obstacle unless set.</summary>
    public ObstacleObject obstacleObject
    {
        get => field ??= Owner.Find<ObstacleObject>() ?? throw new InvalidOperationException($"{this} has no deadly part.");
        set;
    }

    /// <summary>Whether a touch would kill now: its deadly part is out, and is dangerous at this moment.</summary>
    public bool IsHarmful => IsDeadly && DeadlyPart.IsRunning;

    protected SceneObject DeadlyPart => obstacleObject.Owner;

    /// <summary>Whether a sensor's call counts now. One that does not is forgotten.</summary>
    protected virtual bool IsReady => true;

    protected virtual bool IsDeadly => true;

    public void OnPlayerRespawn(RespawnPoint checkpoint, PlatformCharacter player) => Reset();

    /// <summary>Puts the obstacle back to wait for its launch.</summary>
    public void Reset()
    {
        if (!Exists)
            return;
        SetUpOnce();
        if (obstacleData is null)
            Log.Error("obstacleData is NULL");
        if (isHiddenInEzMode && Globals.isGoldfishModeRun)
            SwitchOffForGood();
        obstacleObject.Reset();
        isTriggered = false;
        StopRoutines();
        Rewind();
    }

    /// <summary>Launches the obstacle.</summary>
    public void SensorTriggered()
    {
        if (isTriggered || !IsReady)
            return;
        SetUpOnce();
        isTriggered = true;
        Triggered?.Invoke(this);
        Launch();
    }

    public void ObjectTouched(PellCharacter player)
    {
        if (!IsDeadly)
            return;
        if (obstacleData is null)
            Log.Error(Owner.Name);
        if (isIgnoringInvincibleMode || !GameConfig.Instance.invincibleMode)
            player.TakeDamage(this);
    }

    /// <summary>
    /// Notes how the obstacle was placed. Runs once, before anything moves, even if the object never ran.
    /// </summary>
    protected virtual void SetUp() { }

    /// <summary>Restores the waiting state. The obstacle's routines are stopped by then.</summary>
    protected virtual void Rewind() { }

    protected virtual void Launch() { }

    protected override void OnCreate() => SetUpOnce();

    protected override void OnFirstFrame()
    {
        // A script may switch an obstacle on and launch it in one breath.
        if (!isTriggered)
            Reset();
    }

    private void SetUpOnce()
    {
        if (isSetUp)
            return;
        isSetUp = true;
        SetUp();
    }

    private void SwitchOffForGood()
    {
        foreach (var collider in Owner.FindAll<Collider>(activeOnly: true))
            collider.Enabled = false;
        Owner.Active = false;
    }
}
