namespace Mournvale.Content;

/// <summary>A ledge of the level's theme that does something. Its points are those of the middle of its top.</summary>
public sealed class PlacedPlatform : Placed<PlacedPlatform>
{
    private const float Warning = 0.5f; // seconds
    private const float Ghost = 0.18f; // opacity of a platform that is not there
    private const float Flickers = 3; // during a warning

    private static readonly AnimationGraph Presence = new AnimationGraph()
        .State("Gone", new AnimationClip(1).Opacity("", (0, Ghost)))
        .State("There", new AnimationClip(0.25f).Squash("", (0, 0.7f), (0.12f, 1.1f), (0.25f, 1)))
        .Go("Gone", "There", look => look.Is("isShown"))
        .Go("There", "Gone", look => !look.Is("isShown"));

    private readonly float width;
    private readonly SpriteView look;

    internal PlacedPlatform(LevelBuilder level, SceneObject ledge) : base(level, "Platform", ledge.Position)
    {
        Body = ledge;
        ledge.SetParent(Carrier, keepWorldPose: true);
        var board = ledge.Get<Collider>()!;
        board.Layer = PhysicsLayer.MovingOneWayPlatforms;
        (width, look) = (board.LocalBounds.Width, ledge.Find<SpriteView>()!);
    }

    public override SceneObject Body { get; }

    /// <summary>Rocks like a see-saw on its post, by up to 45 degrees each way.</summary>
    public PlacedPlatform Tilts(float degrees, float period, float phase = 0)
    {
        Carrier.AddRod(-0.3f, Owner.Y - Level.Bedrock, thickness: 1.4f).OnLayer(SortLayer.Scenery);
        Carrier.AddSprite(Fittings.Art["hub"], 0, -0.3f, order: 2);
        return Repeats(period, phase, lap => Body.LocalAngle = degrees * MathF.Sin(lap * MathF.Tau));
    }

    /// <summary>Shows cracks; once stood on it trembles for some seconds and drops, leaving its chains.</summary>
    public PlacedPlatform Crumbles(float after = Warning)
    {
        look.Owner.AddSprite(Fittings.Art["cracks"], order: look.Order);
        foreach (var chain in Body.Children.Where(part => part.Name == "Chain").ToList())
            chain.SetParent(Owner, keepWorldPose: true);
        var fall = Owner.Add(new FallingPlatform
        {
            platform = Body,
            warning = after,
            SFXClip = Assets.Effect("sfx_platform_crumble"),
        });
        LeavesWhenStoodOn(KovSensor.DefaultHandler, fall.Reset);
        return this;
    }

    /// <summary>Is there for some seconds and a ghost for some, flickering before it goes.</summary>
    public PlacedPlatform Blinks(float shown, float hidden, float phase = 0)
    {
        var platform = Body.Add(new RythmicPlatform());
        look.Owner.Add(new Animator(Presence));
        float period = shown + hidden;
        return Repeats(period, phase, lap =>
        {
            float left = shown - lap * period;
            if (left > 0)
                platform.Show();
            else
                platform.Hide();
            look.Alpha = left is > 0 and < Warning && left / Warning * Flickers % 1 > 0.5f ? 0.45f : 1;
        });
    }

    /// <summary>Waits for the hero to step on, and then carries him through some points.</summary>
    public PlacedPlatform Ferries(float speed, params Spot[] through)
    {
        var ride = Owner.Add(new GliderSystem
        {
            glider = Body.Add(new KovPathFollow { Path = Level.Path([Owner.Position, .. through]).nodes, Speed = speed }),
            sfxGliderAudio = Assets.Effect("sfx_platform_winch"),
            sfxGliderStopAudio = Assets.Effect("sfx_platform_stop"),
        });
        LeavesWhenStoodOn(nameof(GliderSystem.SensorGliderTriggered), ride.Reset);
        return this;
    }

    private void LeavesWhenStoodOn(string handler, Action rewind)
    {
        var sensor = Body.AddAt(0, 0, new FootSensor { handlerFunctionName = handler, isContinueChecking = true });
        sensor.Owner.Add(new Collider(Collider.Box(width, 0.4f)) { IsTrigger = true });
        Owner.Add(new ReturningPlatform { platform = Body, sensor = sensor, rewind = rewind });
    }
}
