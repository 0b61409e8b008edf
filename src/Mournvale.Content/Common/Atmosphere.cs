namespace Mournvale.Content;

/// <summary>Light and air that any scene can use: glows, hanging lamps, motes and the picture's dark edge.</summary>
public static class Atmosphere
{
    public static readonly SpriteSheet Art = Assets.Sheet("Common/atmosphere.svg");

    /// <summary>A soft round pool of light.</summary>
    public static SceneObject AddGlow(this SceneObject parent, float x, float y, float radius, Color color,
        int order = 0) =>
        parent.AddSprite(Art["glow"], x, y, order).Scaled(radius).Tinted(color);

    /// <summary>Specks of dust that drift about inside an area.</summary>
    public static ParticleEmitter AddMotes(this SceneObject parent, Rect area, Color color, float perSecond = 4) =>
        parent.AddAt(area.Center.X, area.Center.Y,
            new ParticleEmitter(Particles.Motes with { Area = area.Size, Rate = perSecond, Tint = color }));

    /// <summary>Darkens the corners of the screen, under everything else that lies on it.</summary>
    public static SceneObject AddVignette(this SceneObject parent, float strength = 1)
    {
        var vignette = parent.AddChild("Vignette").OnLayer(SortLayer.Screen).Faded(strength);
        vignette.Add(new SpriteView(Art["vignette"]) { Area = Stage.Bounds, Order = int.MinValue });
        return vignette;
    }

    /// <summary>Lets a flex hang and sway from this object, and returns its lower end, for a lamp.</summary>
    /// <param name="sway">Degrees that a flex of one unit would sway; a longer one sways less.</param>
    public static SceneObject AddFlex(this SceneObject hook, float drop, float sway, float period, float phase)
    {
        hook.Sways(sway / drop, period, phase).Add(new BoxView(new(-0.025f, -drop, 0.025f, 0)) { Color = Palette.Ink });
        return hook.AddChild("Lamp", 0, -drop);
    }
}
