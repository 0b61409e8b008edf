namespace Mournvale.Game;

/// <summary>
/// A level script's note on one scripted thing: whether it has happened in this life, and where it began.
/// </summary>
public sealed class ObstacleProperties
{
    public bool isTriggered;
    public Vector2 initialPosition;

    /// <summary>True the first time it is asked in a life.</summary>
    public bool TryLatch() => !isTriggered && (isTriggered = true);

    /// <summary>Clears the latch, and puts the thing away at its start, unflipped.</summary>
    public void PutAway(SceneObject thing)
    {
        isTriggered = false;
        thing.Active = false;
        thing.Scale = Vector2.One;
        thing.Teleport(initialPosition);
    }
}
