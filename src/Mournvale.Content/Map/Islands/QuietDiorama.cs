/*
 * Gives the quiet island its ring of eyes around a chair, its floating shards and its rising
 * tears. Enliven, called by Diorama.Dress, hangs the ring and the chair on one middle object, so
 * both share a centre but move separately.
 */
namespace Mournvale.Content;

/// <summary>An empty chair in a ring of kind looks, where even tears fall upwards.</summary>
public sealed class QuietDiorama() : Diorama("quiet", "#4a4296", "#2a296c")
{
    private const int Eyes = 6;
    private const float RingRadius = 1.6f; // units
    private const float RingSpeed = 9; // degrees a second

    public override MapSky Sky => base.Sky with { Orb = new(8.2f, 6.1f) };

    protected override void Enliven(SceneObject island)
    {
        var middle = island.AddChild("Middle", 0, 3.65f);
        var ring = middle.AddSprite(Art["halo"]).Spins(RingSpeed);
        for (int i = 0; i < Eyes; i++)
        {
            // Six eyes stand 60 degrees apart, placed in the ring's coordinates so that its spin
            // carries them round.
            var at = Directions.FromAngle(360f * i / Eyes) * RingRadius;
            // Turning back at the ring's own speed cancels its spin, so each eye circles without
            // tipping over. Both speeds must stay equal and opposite.
            ring.AddSprite(Art["eye"], at.X, at.Y).Spins(-RingSpeed);
        }
        middle.AddSprite(Art["chair"]).Turned(-10).Sways(8, period: 7).Bobs(0.1f, period: 4);

        island.AddSprite(Art["receiver"], 2.02f, 1.32f).Sways(12, period: 5);
        island.AddSprite(Art["shard"], -4.1f, -1.9f).Bobs(0.14f, period: 4.6f);
        island.AddSprite(Art["shard"], -2.2f, -2.6f).Scaled(0.6f).Bobs(0.12f, period: 3.5f, phase: 0.4f);
        island.AddSprite(Art["shard"], 4.1f, -2).Scaled(0.8f).Bobs(0.16f, period: 5.2f, phase: 0.7f);
        island.AddAt(0, 0, new ParticleEmitter(new(Art["tear"])
        {
            Rate = 1.6f,
            Area = new(8.5f, 0),
            Seconds = (5, 8),
            Speed = (0.35f, 0.6f),
            Direction = (90, 90),
            Scale = (0.5f, 1),
            IsLocal = true,
            IsPrewarmed = true,
        })
        { Order = -1 });
    }
}
