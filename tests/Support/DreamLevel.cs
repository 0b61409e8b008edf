using System.Diagnostics.CodeAnalysis;

namespace Mournvale.Tests;

/// <summary>A level of the floating stage with nothing of its own; <see cref="FloatingRig"/> fills in what a scene would.</summary>
public sealed class DreamLevel : Level4
{
    [SetsRequiredMembers]
    public DreamLevel() => (feelings, levelBounds, levelBoundsLock) = (null!, null!, null!);
}
