namespace Mournvale.Engine;

/// <summary>
/// Keeps what a field leads to out of the art and sound that every scene prepares. A scene that shows some of it holds
/// that itself, in a field of its own; what no scene holds is drawn when it is first shown.
/// </summary>
/// <remarks>For a catalogue of the whole game, which a long-lived service holds but each scene shows a little of.</remarks>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PreparedWhereShownAttribute : Attribute;
