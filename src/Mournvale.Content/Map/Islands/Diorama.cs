namespace Mournvale.Content;

/// <summary>
/// The look of one island: a picture of its stage in small, the things that move on it, and the sky behind.
/// </summary>
public abstract class Diorama(string sheet, string farCloud, string nearCloud)
{
    private static readonly Color WindowLight = Color.Hex("#ff8a3c").WithAlpha(0.3f);

    private static readonly ParticleStyle Smoke = Particles.Smoke with
    {
        Rate = 1.6f,
        Seconds = (2, 2.8f),
        Speed = (0.35f, 0.5f),
        Direction = (70, 90),
        Scale = (0.5f, 0.8f),
        Growth = 2.2f,
        Acceleration = new(0.15f, 0),
        Fade = (0.1f, 0.7f),
        Tint = Palette.Bone.WithAlpha(0.55f),
        IsLocal = true,
        IsPrewarmed = true,
    };

    public virtual MapSky Sky => new(Art, Color.Hex(farCloud), Color.Hex(nearCloud));

    protected SpriteSheet Art { get; } = Assets.Sheet($"Map/Islands/{sheet}.svg");

    public void Dress(SceneObject island)
    {
        island.AddSprite(Art["island"]);
        Enliven(island);
    }

    /// <summary>Adds what moves. A part of order -1 lies behind the island's picture.</summary>
    protected abstract void Enliven(SceneObject island);

    protected static void AddSmoke(SceneObject island, float x, float y) =>
        island.AddAt(x, y, new ParticleEmitter(Smoke) { Order = -1 });

    /// <summary>Light that adds to the picture, and so leaves no stain on an island that is dark.</summary>
    protected static SceneObject AddLight(SceneObject island, float x, float y, float radius, float period = 3)
    {
        var light = island.AddGlow(x, y, radius, WindowLight).Glimmers(0.65f, period);
        light.Get<SpriteView>()!.IsGlow = true;
        return light;
    }
}
