namespace Mournvale.Game;

/// <summary>
/// A level script's note on one scripted thing: whether it has happened in this life, and where it began.
/// </summary>
/// <remarks>A script has <see cref="StagedLevel"/> make them, so that each life finds them cleared.</remarks>
public sealed class ObstacleProperties
{
    public bool isTriggered;
    public Vector2 initialPosition;

    /// <summary>True the first time it is asked in a life.</summary>
    public bool TryLatch() => !isTriggered && (isTriggered = true);
}
