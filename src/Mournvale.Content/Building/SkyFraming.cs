namespace Mournvale.Content;

/// <summary>
/// Draws the sky at the size of the view, so that its sun and clouds keep their places on the screen however far the
/// camera draws back, and its picture always fills the view.
/// </summary>
internal sealed class SkyFraming(Viewpoint camera) : Behaviour
{
    private const float UsualSize = Stage.Height / 2;

    protected override void OnLateFrame() => Owner.Scale = Vector2.One * (camera.Size / UsualSize);
}
