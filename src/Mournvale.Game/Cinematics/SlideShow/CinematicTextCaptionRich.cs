namespace Mournvale.Game;

/// <summary>A caption for smaller type, on a tighter and fainter plate.</summary>
public sealed class CinematicTextCaptionRich : CinematicTextCaption
{
    protected override float PlateAlpha => 0.4f;
    protected override float SpareWidth => 0.3f;
    protected override float SecondRowY => -0.2f;
}
