namespace Mournvale.Content;

/// <summary>The plum ink that Pell leaves on whatever killed him.</summary>
public static class InkSplats
{
    /// <summary>A splat lies around the hero's middle, so it must be large to reach what he only just touched.</summary>
    private const float Size = 1.7f;

    /// <summary>An obstacle's outline shows through, so that it keeps its shape against a dark backdrop.</summary>
    private const float Thickness = 0.84f;

    public static List<Template> Templates => [.. Assets.Sheet("Building/Hazards/splats.svg").Sprites.Select(Splat)];

    private static Template Splat(Sprite shape) => new("Splat", splat =>
    {
        splat.Scaled(Size).Add(new SpriteView(shape) { Alpha = Thickness });
        splat.Add(new MaskBehaviour());
    });
}
