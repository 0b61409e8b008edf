namespace Mournvale.Game;

/// <summary>Something that a level script spawns and moves, and that dissolves when the hero dies.</summary>
public abstract class DriftingProp : Behaviour
{
    /// <summary>The level script's notes on the drift.</summary>
    public Vector2 speed, position;

    public float time;

    public void Init(Vector2 speed)
    {
        (this.speed, position) = (speed, Owner.LocalPosition);
        SetDissolved(false);
    }

    public void Dissolve() => SetDissolved(true);

    private void SetDissolved(bool isDissolved)
    {
        foreach (var animator in Owner.FindAll<Animator>())
            animator.Set("isDissolved", isDissolved);
    }
}
