namespace Mournvale.Game;

/// <summary>The tell that makes a trap fair: from its launch until it moves, it rattles and a sign shows.</summary>
public sealed class LaunchWarning : Behaviour
{
    private const float RattleReach = 0.06f; // units
    private const float RattleRate = 14; // times a second

    public required Obstacle obstacle;
    public float seconds;

    /// <summary>Rests on its parent's origin.</summary>
    public required SceneObject rattled;

    public required SceneObject sign;
    public SoundClip? sound;

    private float elapsed;

    protected override void OnFrame()
    {
        bool isWarning = obstacle.isTriggered && elapsed < seconds;
        if (isWarning && !sign.Active)
            Effects.Play(sound);
        elapsed = obstacle.isTriggered ? elapsed + Clock.Delta : 0;
        sign.Active = isWarning;
        rattled.LocalX = isWarning ? RattleReach * MathF.Sin(elapsed * RattleRate * MathF.Tau) : 0;
    }
}
