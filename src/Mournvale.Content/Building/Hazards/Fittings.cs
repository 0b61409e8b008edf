namespace Mournvale.Content;

/// <summary>The rods, slots and warning signs that traps are put together with in every stage.</summary>
public static class Fittings
{
    private const int RodOrder = -9;

    public static readonly SpriteSheet Art = Assets.Sheet("Building/Hazards/fittings.svg");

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
