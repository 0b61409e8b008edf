namespace Mournvale.Game;

/// <summary>The tell that makes a trap fair: from its launch until it moves, it rattles and a sign shows.</summary>
public sealed class LaunchWarning : Behaviour, IRespawnListener
{
    private const float RattleReach = 0.06f; // units
    private const float RattleRate = 14; // times a second

    public required Obstacle obstacle;
    public float seconds;

    /// <summary>Rests on its parent's origin.</summary>
    public required SceneObject rattled;

    public required SceneObject sign;
    public SoundClip? sound;

    private float secondsLeft;

    public void OnPlayerRespawn(RespawnPoint checkpoint, PlatformCharacter player) => ShowFor(0);

    protected override void OnCreate() => obstacle.Triggered += _ =>
    {
        ShowFor(seconds);
        if (seconds > 0)
            Effects.Play(sound);
    };

    protected override void OnFrame() => ShowFor(obstacle.isTriggered ? secondsLeft - Clock.Delta : 0);

    private void ShowFor(float left)
    {
        secondsLeft = Math.Max(left, 0);
        sign.Active = secondsLeft > 0;
        rattled.LocalX = RattleReach * MathF.Sin(secondsLeft * RattleRate * MathF.Tau);
    }
}
