namespace Mournvale.Content;

/// <summary>
/// The sun goes down behind the far cliffs as the camera goes along the last of the moor, and the sky darkens over it.
/// </summary>
internal sealed class Sundown(Viewpoint camera) : Behaviour
{
    public required SceneObject sun;
    public required SceneObject dark;

    /// <summary>The camera's x where the sun begins to go down, and where it has gone.</summary>
    public float from, to;

    /// <summary>The sun's height in the sky before it goes down, and after.</summary>
    public float high, low;

    public float darkest = 0.45f; // opacity of the night over the sky once the sun has gone

    protected override void OnLateFrame()
    {
        float share = Math.Clamp((camera.Position.X - from) / (to - from), 0, 1);
        sun.LocalY = float.Lerp(high, low, share);
        dark.Opacity = darkest * share;
    }
}
