namespace Mournvale.Content;

/// <summary>The rods, slots, warning signs and dust that traps are put together with in every stage.</summary>
public static class Fittings
{
    private const int RodOrder = -9;

    public static readonly SpriteSheet Art = Assets.Sheet("Building/Hazards/fittings.svg");

    /// <summary>What a landing throws up.</summary>
    public static readonly ParticleStyle Dust = new(Atmosphere.Art["puff"])
    {
        Most = 14,
        Area = new(1.2f, 0.1f),
        Seconds = (0.35f, 0.7f),
        Speed = (2, 5),
        Direction = (5, 175),
        Scale = (0.5f, 1),
        Growth = 1.6f,
        Drag = 5,
        Tint = Palette.Bone.WithAlpha(0.6f),
    };

    private static readonly AnimationClip Alarm = new AnimationClip(0.4f)
        .Scale("", (0, 0.3f), (0.1f, 1.2f), (0.2f, 1))
        .Angle("", (0.1f, 0), (0.2f, 8), (0.3f, -6), (0.4f, 0));

    /// <summary>A rod from a point of an object straight down, behind whatever it carries.</summary>
    public static SceneObject AddRod(this SceneObject holder, float y, float length, float thickness = 1)
    {
        var rod = Art["rod"];
        var area = rod.Bounds with { Bottom = -length, Top = 0 };
        return holder.AddAt(0, y, new SpriteView(rod) { Area = area, Order = RodOrder }).Owner.Scaled(thickness, 1);
    }

    /// <summary>A warning triangle that jumps up whenever it is switched on.</summary>
    public static SceneObject AddWarningSign(this SceneObject parent, Vector2 local)
    {
        var sign = parent.AddSprite(Art["warning"], local.X, local.Y).OnLayer(SortLayer.Effects);
        sign.Add(new Animator(Alarm));
        return sign;
    }
}
