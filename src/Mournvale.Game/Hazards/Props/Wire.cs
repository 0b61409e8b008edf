namespace Mournvale.Game;

/// <summary>A wire in two parts, with a gap between them.</summary>
public sealed class Wire : DriftingProp
{
    public required SceneObject topPart, botPart;
}
