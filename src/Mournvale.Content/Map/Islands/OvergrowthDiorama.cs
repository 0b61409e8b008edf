/*
 * Gives the garden island its swing, vines, light and falling leaves, which Diorama.Dress adds
 * through Enliven after the still picture.
 */
namespace Mournvale.Content;

/// <summary>The garden gone wild, with the old tree house and Rudi on the swing.</summary>
public sealed class OvergrowthDiorama() : Diorama("overgrowth", "#eef8dc", "#b4dcb8")
{
    public override MapSky Sky => base.Sky with { HasStars = false };

    protected override void Enliven(SceneObject island)
    {
        island.AddSprite(Art["swing"], 3.3f, 3.3f, order: -1).Sways(10, period: 2.8f);
        island.AddSprite(Art["vine"], -1.5f, 3.7f, order: -1).Scaled(0.7f).Sways(5, period: 3.7f);
        island.AddSprite(Art["vine"], -4.1f, -0.9f, order: -1).Sways(5, period: 4.4f, phase: 0.3f);
        // The negative width mirrors the vine, so that one drawing serves several places without
        // looking repeated. The vines' periods all differ too, which keeps them from swinging
        // together.
        island.AddSprite(Art["vine"], -2.8f, -1.6f, order: -1).Scaled(-0.8f, 0.8f).Sways(6, period: 3.3f);
        island.AddSprite(Art["vine"], 4.4f, -0.7f, order: -1).Sways(5, period: 4, phase: 0.6f);
        AddLight(island, 1.6f, 2.98f, 0.7f);
        // With 0.9 leaves a second that live 4 to 5.5 seconds, about four or five are in the air
        // at once, drifting down and to the left.
        island.AddAt(1, 3.6f, new ParticleEmitter(new(Art["falling-leaf"])
        {
            Rate = 0.9f,
            Area = new(5.5f, 0.6f),
            Seconds = (4, 5.5f),
            Speed = (0.5f, 0.7f),
            Direction = (225, 265),
            Spin = (-90, 90),
            Fade = (0.1f, 0.2f),
            IsLocal = true,
            IsPrewarmed = true,
        }));
    }
}
