/*
 * Builds the post helicopter as a template that the scene places on the roof. One clip, Descent,
 * drives both children of the site: it flies Machine, with its smoke, trailing letters and two
 * rotors, down to the origin, and at Impact reveals Crash, whose emitters throw out more smoke and
 * letters.
 */
namespace Mournvale.Content;

/// <summary>The post helicopter, which wobbles in from the left and lands on its origin three seconds later.</summary>
internal static class AirMail
{
    private const float Impact = 3; // seconds

    private static readonly SpriteSheet Art = ArrivalsHallScenery.Props;

    /// <summary>
    /// Sets neither Rate nor Burst, so each use adds its own: Rate = 7 for the trail in flight,
    /// Burst = 60 for the crash.
    /// </summary>
    private static readonly ParticleStyle Letters = new(Art["envelope"])
    {
        Seconds = (1.6f, 2.4f),
        Speed = (1, 3),
        Acceleration = new(0, -6),
        Drag = 1.2f,
        Spin = (-300, 300),
    };

    /// <summary>
    /// The names must match the children that Template adds. The clip outlasts Impact by a second,
    /// leaving room for the last height key at 3.5, where the wreck has sunk from 1.1 to -0.6.
    /// </summary>
    private static readonly AnimationClip Descent = new AnimationClip(Impact + 1)
        .X("Machine", (0, -12), (1.1f, -5.6f), (2.1f, -4.4f), (2.5f, -4.8f), (Impact, -0.4f))
        .Y("Machine", (0, 4), (0.7f, 4.6f), (1.3f, 3.4f), (2.4f, 4.8f), (Impact, 1.1f), (Impact + 0.5f, -0.6f))
        .Angle("Machine", (0, -10), (0.7f, 8), (1.3f, -14), (2.2f, 18), (Impact, -42))
        .Shown("Crash", (0, false), (Impact, true));

    private static readonly AnimationClip Whirl =
        new AnimationClip(0.16f, loops: true).ScaleX("", (0, 1), (0.08f, -1), (0.16f, 1));

    public static readonly Template Template = new("Helicopter", site =>
    {
        var machine = site.AddChild("Machine");
        machine.GroupOrder = 10;
        machine.AddAt(-1, 0.8f, new ParticleEmitter(Particles.Smoke));
        machine.AddAt(-0.5f, -0.6f, new ParticleEmitter(Letters with { Rate = 7 }));
        machine.AddSprite(Art["helicopter"]);
        machine.AddSprite(Art["rotor"], 0, 1.66f).Add(new Animator(Whirl));
        machine.AddSprite(Art["rotor"], -3.9f, 0.6f).Scaled(0.2f, 0.6f).Spins(1100);

        var crash = site.AddChild("Crash", 0, 0.6f).OnLayer(SortLayer.Effects).Hidden();
        crash.Add(new ParticleEmitter(Particles.Smoke with
        {
            Rate = 0,
            Burst = 30,
            Speed = (3, 10),
            Direction = (0, 180),
            Drag = 3,
            Scale = (2, 4),
            Tint = Palette.Bone,
        }));
        crash.Add(new ParticleEmitter(Letters with { Burst = 60, Speed = (6, 18), Direction = (10, 170) }));
        site.Add(new Animator(Descent));
    });
}
