namespace Mournvale.Content;

/// <summary>The whirlpool of loose forms by which Pell leaves a stage.</summary>
public static class WarpPortal
{
    private const float Height = 1.9f; // units from the ground to its middle

    private static readonly SpriteSheet Art = Assets.Sheet("Common/warp-portal.svg");
    private static readonly Color Light = Color.Hex("#9fe0e8");

    private static readonly ParticleStyle Sparks = new(Atmosphere.Art["spark"])
    {
        Rate = 16,
        Area = new(3.6f, 4),
        Speed = (0.3f, 1),
        Scale = (0.4f, 1),
        Fade = (0.3f, 0.5f),
        Tint = Light,
        IsLocal = true,
    };

    /// <summary>Adds a hidden portal over ground of some height, for a script to open beside the hero.</summary>
    public static SceneObject AddWarpPortal(this SceneObject parent, float ground)
    {
        var portal = parent.AddChild("WarpPortal", 0, ground + Height).Hidden();
        portal.AddGlow(0, 0, 4, Light.WithAlpha(0.55f)).Pulses(0.08f, 0.9f);
        var mouth = portal.AddChild("Mouth").Scaled(0.82f, 1);
        mouth.AddSprite(Art["rim"]).Spins(70);
        mouth.AddSprite(Art["swirl"]).Spins(190);
        mouth.AddSprite(Art["swirl"]).Scaled(0.55f).Spins(340);
        mouth.AddSprite(Art["forms"]).Spins(130).Pulses(0.12f, 1.6f);
        portal.AddAt(0, 0, new ParticleEmitter(Sparks));
        return portal;
    }
}
