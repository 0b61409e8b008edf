namespace Mournvale.Game;

/// <summary>A thing that a level script moves, flips or shows, and the state in which each life finds it.</summary>
/// <param name="find">Reads the script's field, which the scene fills only after the script has been made.</param>
internal sealed class ScriptedThing(ObstacleProperties props, Func<SceneObject?> find, bool isActive, Vector2 scale)
{
    private SceneObject Thing => find() ?? throw new InvalidOperationException("The scene left a scripted thing out.");

    /// <summary>Notes where the thing stands in the scene as it was built.</summary>
    public void Remember() => props.initialPosition = Thing.Position;

    /// <summary>Clears its latch, and puts it back where it began, switched on or off and at its scale.</summary>
    public void PutBack()
    {
        var thing = Thing;
        props.isTriggered = false;

        // A tween left running would undo the scale.
        thing.StopTweens();
        thing.Active = isActive;
        thing.Scale = scale;
        thing.Teleport(props.initialPosition);
    }
}
