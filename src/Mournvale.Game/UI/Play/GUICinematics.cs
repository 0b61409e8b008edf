namespace Mournvale.Game;

/// <summary>The letterbox bars of a cut-scene, and the block of colour in which a level begins and ends.</summary>
public sealed class GUICinematics : KovGUI
{
    private const float ParkedY = 1.75f; // units outwards
    private const float SlideSeconds = 0.5f;

    public required SceneObject cinematicBlockTop;
    public required SceneObject cinematicBlockBottom;
    public required Visual faderRenderer;

    public void StartCinematicMode()
    {
        cinematicBlockTop.Active = cinematicBlockBottom.Active = true;
        SlideBars(0, SlideSeconds);
    }

    public void StopCinematicMode() => SlideBars(ParkedY, SlideSeconds);

    public void Block(float duration) => Block(duration, Color.White);

    /// <summary>Covers the level with a colour, in real time.</summary>
    public void Block(float duration, Color color) => faderRenderer.Cover(color, Timing.Real(duration, ColorFade.Curve));

    /// <summary>Brings the level into view out of a colour, in real time.</summary>
    public void Unblock(float duration, Color color) =>
        faderRenderer.Uncover(color, Timing.Real(duration, ColorFade.Curve));

    protected override void OnCreate()
    {
        faderRenderer.Alpha = 0;
        SlideBars(ParkedY, seconds: 0);
    }

    private void SlideBars(float outwards, float seconds)
    {
        cinematicBlockTop.GlideToLocalY(outwards, seconds);
        cinematicBlockBottom.GlideToLocalY(-outwards, seconds);
    }
}
