namespace Mournvale.Content;

/// <summary>
/// What the hall is staged with: the platforms that beat, the bridges, the gates with the left one's counterweight,
/// the snakes' door and the secret gate.
/// </summary>
internal static class HallOfShouldAndCouldArena
{
    /// <summary>The x of bridge 0, and the pitch of the row.</summary>
    public const float FirstBridge = -0.9f, BridgePitch = 1.6f;

    /// <summary>Units of height of a gate, from the floor to its lintel.</summary>
    public const float GateHeight = 4.64f;

    /// <summary>Units across a beating platform.</summary>
    public const float SlabWidth = 2.4f;

    private const float BridgeWidth = 1.5f; // units
    private const float BoardThickness = 0.3f; // units
    private const float SlamSeconds = 0.2f, LiftSeconds = 0.9f;
    private const float DoorOpening = 3.3f; // units from the middle of the door to either side
    private const float DoorSeconds = 0.8f;
    private const float SnakeApart = 3.3f; // units from the middle of the door to each snake
    private const float SinkSeconds = 1.6f;

    /// <summary>Units above its resting place at which the counterweight hangs while the gate is shut.</summary>
    private const float CounterweightHangs = 16;

    public static readonly SpriteSheet Art = Assets.Sheet("Stage2/HallOfShouldAndCould/hall.svg");

    private static readonly AnimationGraph Beating = new AnimationGraph()
        .State("Gone", new AnimationClip(1)
            .Shown("Slab", (0, false)).Shown("Ghost", (0, true)).Opacity("Glow", (0, 0)))
        .State("Lit", new AnimationClip(1)
            .Shown("Slab", (0, true)).Shown("Ghost", (0, false))
            .Squash("Slab", (0, 0.6f), (0.1f, 1.12f), (0.25f, 1))
            .Opacity("Glow", (0, 1), (1, 0.8f))
            .Scale("Sun", (0, 1.6f), (0.2f, 1)))
        .State("Guttering", new AnimationClip(0.24f, loops: true)
            .Shown("Slab", (0, true)).Shown("Ghost", (0, false))
            .Opacity("Glow", (0, 0.8f), (0.06f, 0.15f), (0.12f, 0.7f), (0.18f, 0.1f))
            .Opacity("Sun", (0, 1), (0.06f, 0.3f), (0.12f, 0.9f), (0.18f, 0.2f)))
        .GoFromAny("Lit", platform => platform.Is("isShown") && platform.Take(RythmicPlatform.LitCue), blend: 0)
        .GoAtEnd("Lit", "Guttering", blend: 0)
        .GoFromAny("Gone", platform => !platform.Is("isShown") && platform.State != "Gone", blend: 0);

    /// <summary>Each time it is switched on it slams down from its lintel; the left gate can be opened again.</summary>
    private static readonly AnimationGraph Slamming = new AnimationGraph().State("Shut", Slam());

    /// <summary>The left gate, whose counterweight comes down as it goes up, to be a step out of the pit.</summary>
    private static readonly AnimationGraph Lifting = new AnimationGraph()
        .State("Shut", Slam().Y("Counterweight", (0, CounterweightHangs)))
        .State("Open", new AnimationClip(LiftSeconds + 0.6f)
            .Y("Slab", (0, 0), (0.15f, -0.08f), (LiftSeconds, GateHeight))
            .Y("Counterweight", (0, CounterweightHangs), (LiftSeconds, 0.3f), (LiftSeconds + 0.2f, -0.1f),
                (LiftSeconds + 0.6f, 0))
            .Shown("Dust", (0, true)))
        .Go("Shut", "Open", gate => gate.Is("isOpen"), blend: 0);

    private static readonly AnimationGraph Swinging = new AnimationGraph()
        .State("Shut", new AnimationClip(1).X("Left leaf", (0, 0)).X("Right leaf", (0, 0)))
        .State("Opening", new AnimationClip(DoorSeconds)
            .X("Left leaf", (0, 0), (0.1f, 0.06f), (DoorSeconds, -DoorOpening))
            .X("Right leaf", (0, 0), (0.1f, -0.06f), (DoorSeconds, DoorOpening)))
        .State("Closing", new AnimationClip(DoorSeconds * 0.6f)
            .X("Left leaf", (0, -DoorOpening), (DoorSeconds * 0.6f, 0))
            .X("Right leaf", (0, DoorOpening), (DoorSeconds * 0.6f, 0)))
        .Go("Shut", "Opening", door => door.Is("isOpen"))
        .Go("Opening", "Closing", door => !door.Is("isOpen"))
        .GoAtEnd("Closing", "Shut", blend: 0);

    private static readonly AnimationGraph Sinking = new AnimationGraph()
        .State("Shut", new AnimationClip(1).Y("Slab", (0, 0)))
        .State("Open", new AnimationClip(SinkSeconds)
            .X("Slab", (0, 0), (0.1f, 0.04f), (0.2f, -0.04f), (0.3f, 0.04f), (0.4f, 0))
            .Y("Slab", (0, 0), (0.4f, -0.2f), (SinkSeconds, -GateHeight - 0.1f)))
        .Go("Shut", "Open", gate => gate.Is("isOpen"));

    /// <summary>A slab that is lit to the beat. Its point is the middle of its top.</summary>
    public static RythmicPlatform BeatingPlatform(LevelBuilder level, Spot at, float phase)
    {
        var platform = level.Root.AddChild("Beating platform", at.X, at.Y).OnLayer(SortLayer.Scenery);
        platform.Add(new Collider(Collider.Box(SlabWidth, BoardThickness, 0, -BoardThickness / 2))
        {
            Layer = PhysicsLayer.OneWayPlatforms,
        });
        platform.AddSprite(Art["beat-ghost"], name: "Ghost").Faded(0.35f).Bobs(0.04f, 2, phase);
        var slab = platform.AddSprite(Art["beat-slab"], name: "Slab");
        slab.AddGlow(0, 0.1f, 1.7f, Palette.Lamplight.WithAlpha(0.6f), order: -2).Name = "Glow";
        slab.AddSprite(Art["beat-sun"], 0, -0.2f, order: 1, name: "Sun");
        platform.Add(new Animator(Beating));
        return platform.Add(new RythmicPlatform());
    }

    /// <summary>Bridge <paramref name="index"/> at its raised height, darker and lighter in turn.</summary>
    public static SceneObject Bridge(LevelBuilder level, int index, float top)
    {
        var bridge = level.Root.AddChild($"Bridge {index}", FirstBridge + BridgePitch * index, top)
            .OnLayer(SortLayer.Scenery);
        bridge.AddSprite(Art[index % 2 == 0 ? "bridge-dark" : "bridge-light"]);
        bridge.Add(new Collider(Collider.Box(BridgeWidth, BoardThickness, 0, -BoardThickness / 2))
        {
            Layer = PhysicsLayer.MovingOneWayPlatforms,
        });
        return bridge;
    }

    /// <summary>A gate of one slab standing on the floor at an x, switched off until the fight.</summary>
    /// <param name="counterweight">For the left gate: where the stone that comes down as it opens ends up.</param>
    public static Animator Gate(LevelBuilder level, string name, float x, float floor, Spot? counterweight = null)
    {
        var gate = level.Root.AddChild(name, x, floor).OnLayer(SortLayer.Scenery).Hidden();
        var slab = gate.AddChild("Slab");
        slab.AddSprite(Art["gate"]);
        slab.Add(new Collider(Collider.Box(new Rect(-0.5f, 0, 0.5f, GateHeight))) { Layer = PhysicsLayer.Platforms });
        gate.AddChild("Dust").Add(new ParticleEmitter(Particles.Dust with { Burst = 14, Area = new(1, 0.1f) }));
        if (counterweight is { } rest)
        {
            var stone = gate.AddChild("Counterweight", rest.X - x, rest.Y - floor);
            stone.AddSprite(Art["counterweight"]);
            stone.Add(new Collider(Collider.Box(1.9f, BoardThickness, 0, -BoardThickness / 2))
            {
                Layer = PhysicsLayer.MovingOneWayPlatforms,
            });
            level.AddChain(stone, -0.7f, 2 * CounterweightHangs);
            level.AddChain(stone, 0.7f, 2 * CounterweightHangs);
        }
        return gate.Add(new Animator(counterweight is null ? Slamming : Lifting));
    }

    private static AnimationClip Slam() => new AnimationClip(0.4f)
        .Y("Slab", (0, GateHeight), (SlamSeconds, 0), (0.28f, 0.12f), (0.36f, 0))
        .Shown("Dust", (0, false), (SlamSeconds, true));

    /// <summary>The door behind which the snakes wait, and the places from which they rise behind its sill.</summary>
    public static (Animator Door, SceneObject Voderudur, SceneObject Daziravuz) SnakeDoor(LevelBuilder level, Spot sill)
    {
        var door = level.Root.AddChild("Snake door", sill.X, sill.Y).OnLayer(SortLayer.Scenery);
        door.AddSprite(Art["door-dark"]).GroupOrder = -3;
        door.AddGlow(0, 3, 3.5f, Palette.Firelight.WithAlpha(0.25f), order: -2).GroupOrder = -3;

        var leaves = door.AddChild("Leaves");
        (leaves.GroupOrder, leaves.Clip) = (-2, new Rect(-DoorOpening, 0, DoorOpening, 6.1f));
        leaves.AddSprite(Art["door-leaf"], name: "Left leaf").Scaled(-1, 1);
        leaves.AddSprite(Art["door-leaf"], name: "Right leaf");
        door.AddSprite(Art["door-frame"]).GroupOrder = -1;

        // They lean out in front of the frame, but are cut off at the sill, so as to sink out of sight behind it.
        var voderudur = door.AddChild("Voderudur's place", -SnakeApart, -0.3f);
        var daziravuz = door.AddChild("Daziravuz's place", SnakeApart, -0.3f);
        foreach (var place in new[] { voderudur, daziravuz })
            (place.GroupOrder, place.Clip) = (0, new Rect(-9, 0.3f, 9, 16));
        door.AddSprite(Art["door-sill"]).GroupOrder = 1;
        return (door.Add(new Animator(Swinging)), voderudur, daziravuz);
    }

    /// <summary>A piece of wall across the way at an x, which sinks into the floor when it is opened.</summary>
    public static (Animator Gate, SecretDoorEffects Dust) SecretGate(LevelBuilder level, float x, float floor)
    {
        var gate = level.Root.AddChild("Secret gate", x, floor).OnLayer(SortLayer.Scenery);
        var slab = gate.AddChild("Slab");
        slab.AddSprite(Art["secret-gate"]);
        slab.Add(new Collider(Collider.Box(new Rect(-0.6f, 0, 0.6f, GateHeight))) { Layer = PhysicsLayer.Platforms });
        var dust = gate.AddAt(0, 0.1f, new ParticleEmitter(Particles.Dust with
        {
            Rate = 30,
            Most = 60,
            Area = new(1.4f, 0.1f),
            Speed = (1, 3),
        })
        {
            PlaysAtOnce = false,
        });
        dust.Owner.OnLayer(SortLayer.Effects);
        return (gate.Add(new Animator(Sinking)), gate.Add(new SecretDoorEffects { doorParticles = dust }));
    }
}
