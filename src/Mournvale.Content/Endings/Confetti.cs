/*
 * Builds a steady fall of paper slips from above the screen and a burst from each lower corner.
 * The three emitters lie on one screen, and SceneEndingConfetti receives the objects that carry
 * them, along with two sounds. Their styles vary one base, so a change to Slips reaches them all.
 */
namespace Mournvale.Content;

/// <summary>What the Office's hole punches have been saving up for an occasion.</summary>
public static class Confetti
{
    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay above Rain and
    /// Burst, which copy it.
    /// </summary>
    private static readonly ParticleStyle Slips =
        new([.. ResultSheet.Art.Sprites.Where(sprite => sprite.Name.StartsWith("slip-"))])
        {
            Scale = (0.9f, 1.5f),
            Angle = (0, 360),
            Spin = (-300, 300),
        };

    private static readonly ParticleStyle Rain = Slips with
    {
        Rate = 11,
        Area = new(Stage.Bounds.Width, 0),
        Seconds = (7, 8),
        Speed = (1.5f, 2.4f),
        Direction = (255, 285),
        Fade = (0, 0.1f),
    };

    /// <summary>
    /// The direction is left out here because each popper sets its own.
    /// </summary>
    private static readonly ParticleStyle Burst = Slips with
    {
        Burst = 90,
        Seconds = (1.1f, 1.5f),
        Speed = (8, 30),
        Drag = 2.4f,
        Acceleration = new(0, -7),
        Fade = (0, 0.25f),
    };

    public static SceneEndingConfetti AddConfetti(this SceneObject scene)
    {
        var air = scene.AddScreen("Confetti", ScreenOrder.Letterbox);
        var stage = Stage.Bounds;
        return air.Add(new SceneEndingConfetti
        {
            particleRain = air.AddAt(0, stage.Top + 0.2f, new ParticleEmitter(Rain)).Owner,
            particleBurstLeft = Popper(stage.Left, (30, 75)),
            particleBurstRight = Popper(stage.Right, (105, 150)),
            sfxConfetti1 = Assets.Effect("sfx_confetti_rain"),
            sfxConfetti2 = Assets.Effect("sfx_confetti_burst"),
        });

        // The right popper's angles mirror the left's: 180 - 75 = 105 and 180 - 30 = 150.
        SceneObject Popper(float x, (float, float) direction) =>
            air.AddAt(x, stage.Bottom + 1, new ParticleEmitter(Burst with { Direction = direction })).Owner;
    }
}
