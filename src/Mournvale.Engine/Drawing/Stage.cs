namespace Mournvale.Engine;

/// <summary>The 16:9 frame that every scene is laid out for, in units, with the origin in its middle.</summary>
public static class Stage
{
    public const float Width = 19.2f;
    public const float Height = 10.8f;
    public const float Aspect = Width / Height;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = Rect.Around(Vector2.Zero, Size);
}
