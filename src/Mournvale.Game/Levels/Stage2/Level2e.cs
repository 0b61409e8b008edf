namespace Mournvale.Game;

/// <summary>
/// The Sand Lift: a piece of terrace lifts the hero up and sinks behind him, a camel leaves with the rug he crossed
/// on, and the way down the terraces is watched by a second box of bounds.
/// </summary>
/// <remarks>Out on the terraces there is no music, only the wind and the sand.</remarks>
public sealed class Level2e : StagedLevel
{
    /// <summary>The height that the block of ground rises to.</summary>
    public const float MovingGroundTop = 3.19f;

    private const float RiseSpeed = 7.5f, SinkSpeed = 11; // units a second
    private const float RiseShake = 0.03f, RiseShakeSeconds = 0.789f;
    private const float SinkShake = 0.03f, SinkShakeSeconds = 0.55f;
    private const float BoundsGlideSeconds = 0.3f;
    private const float CheckpointLineSeconds = 2;

    /// <summary>The block's life: resting low, rising, up, sinking, and low again for the rest of the life.</summary>
    public enum GroundState { Low, Rising, Up, Sinking, Sunk }

    public required LevelLimits levelBound1, levelBound2;
    public required KovCheckPoint checkPoint2;
    public required SceneObject movingGround;
    public required MovingObstacle obstacleCamel;
    public required RythmicPlatform platformCamel;
    public required SoundClip sfxMovingGroundUp, sfxMovingGroundDown;

    public GroundState movingGround_state;

    private readonly ObstacleProperties movingGroundProps;

    public Level2e() => movingGroundProps = Scripted(() => movingGround, isActive: true);

    /// <summary>Puts the block down and the rug back; a life that begins at the second checkpoint has its line.</summary>
    public override void Reset()
    {
        base.Reset();
        if (levelManager.currentCheckPoint == checkPoint2)
            Say("level2e", CheckpointLineSeconds);
        // A block caught halfway would go on moving from wherever the reset put it.
        StopRoutines();
        movingGround_state = GroundState.Low;
        platformCamel.Show();
    }

    public void SensorChangeLevelBound1Touched() => ChangeBounds(levelBound1);

    public void SensorChangeLevelBound2Touched() => ChangeBounds(levelBound2);

    public void SensorMovingGroundUpTouched()
    {
        if (movingGround_state == GroundState.Low)
            Run(MovingGroundUpCo());
    }

    public void SensorMovingGroundDownTouched()
    {
        if (movingGround_state == GroundState.Up)
            Run(MovingGroundDownCo());
    }

    protected override void OnSwitchedOn() => obstacleCamel.Triggered += ObstacleCamel_Triggered;

    protected override void OnSwitchedOff() => obstacleCamel.Triggered -= ObstacleCamel_Triggered;

    private void ObstacleCamel_Triggered(Obstacle obstacle) => platformCamel.Hide();

    private void ChangeBounds(LevelLimits bounds)
    {
        if (levelManager.levelBounds != bounds)
            levelManager.ChangeLevelBounds(bounds, camera.cameraZoom, BoundsGlideSeconds);
    }

    // The block moves in physics steps, so that he rides it as he would any moving ground.
    private IEnumerator<Wait> MovingGroundUpCo()
    {
        movingGround_state = GroundState.Rising;
        PlayLevelSFX(sfxMovingGroundUp);
        camera.Shake(RiseShake, RiseShakeSeconds);
        while (movingGround.Y < MovingGroundTop)
        {
            movingGround.Y = Math.Min(movingGround.Y + RiseSpeed * Clock.StepLength, MovingGroundTop);
            yield return Wait.PhysicsStep;
        }
        movingGround_state = GroundState.Up;
    }

    private IEnumerator<Wait> MovingGroundDownCo()
    {
        movingGround_state = GroundState.Sinking;
        PlayLevelSFX(sfxMovingGroundDown);
        camera.Shake(SinkShake, SinkShakeSeconds);
        float low = movingGroundProps.initialPosition.Y;
        while (movingGround.Y > low)
        {
            movingGround.Y = Math.Max(movingGround.Y - SinkSpeed * Clock.StepLength, low);
            yield return Wait.PhysicsStep;
        }
        movingGround_state = GroundState.Sunk;
    }
}
