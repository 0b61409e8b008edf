namespace Mournvale.Content;

// What is only there to be looked at.
public sealed partial class LevelBuilder
{
    /// <summary>A sheet of scenery at some depth.</summary>
    /// <param name="distance">0 lies in the level itself, 1 is as far as the sky, and below 0 is in front.</param>
    /// <param name="verticalDistance">The same for the camera's climbing, when it is to differ.</param>
    public Backdrop Backdrop(SortLayer layer, float distance, float? verticalDistance = null) =>
        new(Root.AddChild($"{layer} backdrop").OnLayer(layer), new(distance, verticalDistance ?? distance));

    /// <summary>A picture that fills the view wherever the camera is, such as a gradient.</summary>
    public SceneObject Sky(Sprite sky)
    {
        var sheet = Root.AddChild("Sky").OnLayer(SortLayer.Sky);
        sheet.Parallax = Vector2.One;
        sheet.Add(new SpriteView(sky) { Area = Rect.Around(default, Stage.Size * 1.35f), Order = -1 });
        return sheet;
    }

    /// <summary>Something that stands in the level, behind whatever moves; on the ground unless a height is given.</summary>
    public SceneObject Prop(Sprite sprite, float x, float? y = null, int order = 0) =>
        Root.AddSprite(sprite, x, y ?? GroundAt(x), order).OnLayer(SortLayer.Scenery);

    /// <summary>Particles that fill the air around the camera wherever it goes: dust, rain, embers.</summary>
    public ParticleEmitter Weather(ParticleStyle style, SortLayer layer = SortLayer.Effects)
    {
        var air = Camera.Owner.AddAt(0, 0, new ParticleEmitter(style));
        air.Owner.Layer = layer;
        return air;
    }
}
