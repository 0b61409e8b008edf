/*
 * Gives the desert island its moving parts and its sky. Diorama.Dress draws the still picture and
 * then calls Enliven, which places sprites and emitters in the island's own coordinates.
 */
namespace Mournvale.Content;

/// <summary>A pyramid with a front door, on an island that is slowly running out.</summary>
public sealed class LongSandsDiorama() : Diorama("long-sands", "#fbe4b4", "#eebc88")
{
    /// <summary>
    /// Sand falls within 6 degrees of straight down and speeds up: a grain that starts at 0.7 and
    /// lives 1.8 seconds drops about 1.3 + 1.9 = 3.2 units.
    /// </summary>
    private static readonly ParticleStyle Sand = new(Atmosphere.Art["mote"])
    {
        Rate = 22,
        Seconds = (1.3f, 1.8f),
        Speed = (0.5f, 0.7f),
        Direction = (264, 276),
        Scale = (0.6f, 1.2f),
        Acceleration = new(0, -1.2f),
        Tint = Color.Hex("#cc8257"),
        IsLocal = true,
        IsPrewarmed = true,
    };

    public override MapSky Sky => base.Sky with { HasStars = false, Orb = new(7.9f, 6) };

    protected override void Enliven(SceneObject island)
    {
        island.AddSprite(Art["fronds"], -3.95f, 3.2f).Sways(5, period: 4);
        foreach (float x in (float[])[-1.36f, 0.96f])
        {
            // The phase comes from the position, 0.36 for the left flame and 0.96 for the right,
            // so the two don't sway in step.
            island.AddSprite(Art["flame"], x, 1.16f).Sways(8, period: 0.7f, phase: Math.Abs(x) % 1)
                .Pulses(0.08f, period: 0.45f);
            AddLight(island, x, 1.35f, 0.7f, period: 0.9f);
        }
        AddSmoke(island, 1.82f, 3.9f);
        island.AddAt(-3.7f, -1.1f, new ParticleEmitter(Sand) { Order = -1 });
        island.AddAt(3.7f, -1.8f, new ParticleEmitter(Sand) { Order = -1 });
    }
}
