/*
 * Each physics step puts the bridge at a fresh random offset from the rest position saved when the
 * shaking began, so offsets do not add up, and stopping restores that position.
 */
namespace Mournvale.Game;

/// <summary>A bridge that trembles for as long as the level script says.</summary>
public sealed class JungleBridge : Behaviour
{
    private const float Reach = 0.04f; // units

    public required SceneObject bridge;

    private Vector2 rest;

    public bool isShaking { get; private set; }

    public void StartShake()
    {
        // A repeated call must not save a shaken position as the rest.
        if (!isShaking)
            (rest, isShaking) = (bridge.LocalPosition, true);
    }

    public void StopShake()
    {
        if (isShaking)
            (bridge.LocalPosition, isShaking) = (rest, false);
    }

    protected override void OnPhysicsStep()
    {
        if (isShaking)
            bridge.LocalPosition = rest + Chance.InDisc() * Reach;
    }
}
