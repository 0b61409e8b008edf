namespace Mournvale.Content;

/// <summary>Light and air that any scene can use: glows, drifting motes and the dark edge of the picture.</summary>
public static class Atmosphere
{
    public static readonly SpriteSheet Art = Assets.Sheet("Common/atmosphere.svg");

    public static readonly ParticleStyle Motes = new(Art["mote"])
    {
        Seconds = (4, 8),
        Speed = (0.08f, 0.3f),
        Scale = (0.35f, 1),
        Fade = (0.3f, 0.3f),
        IsPrewarmed = true,
    };

    /// <summary>A soft round pool of light.</summary>
    public static SceneObject AddGlow(this SceneObject parent, float x, float y, float radius, Color color, int order = 0) =>
        parent.AddSprite(Art["glow"], x, y, order).Scaled(radius).Tinted(color);

    /// <summary>Specks of dust that drift about inside an area.</summary>
    public static ParticleEmitter AddMotes(this SceneObject parent, Rect area, Color color, float perSecond = 4) =>
        parent.AddAt(area.Center.X, area.Center.Y,
            new ParticleEmitter(Motes with { Area = area.Size, Rate = perSecond, Tint = color }));

    /// <summary>Darkens the corners of the screen, under everything else that lies on it.</summary>
    public static SceneObject AddVignette(this SceneObject parent, float strength = 1)
    {
        var vignette = parent.AddChild("Vignette").OnLayer(SortLayer.Screen).Faded(strength);
        vignette.Add(new SpriteView(Art["vignette"]) { Area = Stage.Bounds, Order = int.MinValue });
        return vignette;
    }
}
