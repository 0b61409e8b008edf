namespace Mournvale.Game;

/// <summary>
/// A column of credits that hangs from its origin, and rises from below the screen until its end is in view.
/// </summary>
public sealed class CreditsRoll : Behaviour
{
    private const float StartY = -5.5f; // units

    /// <summary>The length of the column, in units.</summary>
    public required float boxHeight;

    public void Rewind() => Owner.Y = StartY;

    public void RiseBy(float distance) => Owner.Y = Math.Clamp(Owner.Y + distance, StartY, StartY + boxHeight);
}
