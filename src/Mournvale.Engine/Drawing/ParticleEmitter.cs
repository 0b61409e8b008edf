/*
 * Keeps a list of live particles that each unpaused late frame ages, moves and prunes, and that
 * Draw paints one by one. Play only raises flags: the next late frame gives the burst and any
 * prewarming, then advances as usual. Advance also measures the bounds by which the renderer
 * decides whether to draw the emitter. Unless the style is local, particles are stored in world
 * units, so Emit and DrawingSpace must agree on the space.
 */
using System.Runtime.InteropServices;

namespace Mournvale.Engine;

/// <summary>Emits, moves and draws particles. They are only for the eye, so they never draw on the game's chance.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual
{
    private const float PrewarmStep = 0.1f; // seconds

    private readonly List<Particle> particles = [];
    /// <summary>
    /// Margin for the pictures around the particles' places: the longest sprite diagonal at the
    /// largest scale. Growth below 1 counts as 1, since a particle is born at full scale.
    /// </summary>
    private readonly float reach = style.Sprites.Max(s => s.Size.Length()) * style.Scale.Max * Math.Max(style.Growth, 1);
    private Rect bounds;
    private float owed;
    private bool isPaused;
    private bool isStarting;

    /// <summary>Whether the emitter plays whenever its object is switched on.</summary>
    public bool PlaysAtOnce { get; init; } = true;

    public bool UsesRealTime { get; init; }

    /// <summary>Whether new particles are born at the style's rate; the living ones go on either way.</summary>
    public bool IsEmitting { get; set; }

    public int Count => particles.Count;
    public override Rect LocalBounds => bounds;

    public void Play() => (IsEmitting, isPaused, isStarting) = (true, false, true);

    /// <summary>Freezes the emitter and its particles until it plays again.</summary>
    public void Pause() => isPaused = true;

    public void Stop() => IsEmitting = isStarting = false;

    public void Clear() => particles.Clear();

    /// <summary>
    /// Stops at the style's limit and drops the rest: with 118 alive of 120, a burst of 5 adds 2.
    /// </summary>
    public void Emit(int count)
    {
        var chance = World.Shared<Dice>().Chance;
        var space = style.IsLocal ? Matrix3x2.Identity : Owner.Matrix;
        for (int i = 0; i < count && particles.Count < style.Most; i++)
        {
            // Unit takes out the owner's scale, which may turn the heading but not change the
            // speed.
            var heading = Vector2.TransformNormal(Directions.FromAngle(Roll(style.Direction)), space).Unit();
            particles.Add(new()
            {
                Sprite = chance.Pick(style.Sprites),
                Place = Vector2.Transform(style.Area * new Vector2(chance.Next() - 0.5f, chance.Next() - 0.5f), space),
                Velocity = heading * Roll(style.Speed),
                Seconds = Roll(style.Seconds),
                Scale = Roll(style.Scale),
                Angle = Roll(style.Angle),
                Spin = Roll(style.Spin),
            });
        }

        float Roll((float Min, float Max) range) => chance.Between(range.Min, range.Max);
    }

    internal override Matrix3x2 DrawingSpace(in Matrix3x2 owners) => style.IsLocal ? owners : Matrix3x2.Identity;

    internal override void Draw(Painter painter, Color color)
    {
        var space = painter.Matrix;
        color *= style.Tint;
        foreach (var particle in particles)
        {
            // Life runs from 0 to 1. With a fade-out of 0.4, a life of 0.8 gives an alpha of 0.2 /
            // 0.4 = 0.5. A fade-in of 0 is never divided by, as no life is below it.
            float life = particle.Age / particle.Seconds;
            float alpha = Math.Min(life < style.Fade.In ? life / style.Fade.In : 1,
                (1 - life) / Math.Max(style.Fade.Out, 0.001f));
            var pose = Matrix3x2.CreateScale(particle.Scale * float.Lerp(1, style.Growth, life))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            painter.Matrix = pose with { Translation = particle.Place } * space;
            painter.Stretch(particle.Sprite, particle.Sprite.Bounds, color.WithAlpha(color.A * alpha),
                style.IsGlow ? Painter.Mix.Add : Painter.Mix.Cover);
        }
    }

    protected override void OnSwitchedOn()
    {
        if (PlaysAtOnce)
            Play();
    }

    protected override void OnSwitchedOff()
    {
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (isPaused)
            return;
        if (isStarting)
        {
            isStarting = false;
            Emit(style.Burst);
            // Plays through the longest life before the first picture, so that particles of all
            // ages show: 0.25 seconds take three steps.
            for (float warmed = 0; style.IsPrewarmed && warmed < style.Seconds.Max; warmed += PrewarmStep)
                Advance(PrewarmStep);
        }
        Advance(UsesRealTime ? Clock.RealDelta : Clock.Delta);
    }

    private void Advance(float seconds)
    {
        // The fraction waits for later frames: a rate of 50 over 0.03 seconds owes 1.5, so one is
        // born and 0.5 is kept.
        if (IsEmitting && (owed += style.Rate * seconds) >= 1)
        {
            Emit((int)owed);
            owed %= 1;
        }

        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        // Changes the structs in place. The list must not grow or shrink meanwhile, so births come
        // before the loop and removals after it.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            // The floor of 0 keeps drag from reversing a particle in a long step.
            particle.Velocity = (particle.Velocity + style.Acceleration * seconds) * Math.Max(1 - style.Drag * seconds, 0);
            particle.Place += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            (min, max) = (Vector2.Min(min, particle.Place), Vector2.Max(max, particle.Place));
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Seconds);
        bounds = particles.Count == 0 ? default : new Rect(min.X, min.Y, max.X, max.Y).Grown(reach);
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Vector2 Place, Velocity;
        public float Age, Seconds, Scale, Angle, Spin;
    }

    private sealed class Dice
    {
        public Chance Chance { get; } = new(0);
    }
}
