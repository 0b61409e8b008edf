namespace Mournvale.Content;

/// <summary>
/// What the battle with Vuzerer is staged with: shutters, a wall of filing cabinets, its ruins, and fire.
/// </summary>
internal static class BoilerOfficeArena
{
    public const float Ceiling = 11.5f;

    private const float SlamSeconds = 0.2f;
    private const float RuinSeconds = 1.3f;
    private const int Drawers = 11;

    public static readonly SpriteSheet Art = Assets.Sheet("Stage1/BoilerOffice/office.svg");

    public static readonly ParticleStyle Paperwork = new(GrimPuppet.Art["loose-form"])
    {
        Burst = 50,
        Seconds = (0.9f, RuinSeconds),
        Speed = (4, 16),
        Scale = (1, 1.6f),
        Spin = (-400, 400),
        Drag = 2,
        Acceleration = new(0, -6),
    };

    private static readonly AnimationClip Slam = new AnimationClip(0.4f)
        .Y("Stack", (0, Ceiling), (SlamSeconds, 0), (0.28f, 0.15f), (0.36f, 0))
        .Shown("Dust", (0, false), (SlamSeconds, true));

    /// <summary>Comes down from the ceiling each time it is switched on.</summary>
    public static SceneObject Barrier(LevelBuilder level, string name, string tile, float x)
    {
        var sprite = Art[tile];
        var area = sprite.Bounds with { Bottom = 0, Top = MathF.Ceiling(Ceiling / sprite.Size.Y) * sprite.Size.Y };
        var barrier = level.Root.AddChild(name, x).Hidden();
        barrier.Add(new Collider(Collider.Box(area)) { Layer = PhysicsLayer.Platforms });
        barrier.AddChild("Stack").Add(new SpriteView(sprite) { Area = area, IsTiled = true });
        barrier.AddChild("Dust").Add(new ParticleEmitter(Particles.Dust with { Burst = 14 }));
        barrier.Add(new Animator(Slam));
        return barrier;
    }

    /// <summary>The wall of cabinets flying apart, as a charge to the left leaves it.</summary>
    public static AnimationOnce Ruins(LevelBuilder level)
    {
        var ruins = level.Root.AddChild("Ruins").Hidden();
        var wall = ruins.AddChild("Wall", Level1d.RuinsBeyondMark);
        var collapse = new AnimationClip(RuinSeconds)
            .Opacity("Wall", (1, 1), (RuinSeconds, 0))
            .Event(RuinSeconds, nameof(AnimationOnce.AnimationEnd));
        var scatter = new Chance(310);
        for (int i = 0; i < Drawers; i++)
        {
            // The lowest are carried off on his horns; the rest hang a moment before they notice.
            string drawer = $"Drawer {i}";
            float start = i < 3 ? 0 : 0.03f * i, landing = start + 0.3f + 0.04f * i;
            wall.AddSprite(Art["loose-drawer"], 0, i + 0.5f, name: drawer);
            collapse.X(drawer, (start, 0), (landing + 0.2f, i < 3 ? -3 - 2 * i : scatter.Between(-3, 0.6f)))
                .Y(drawer, (start, 0), (landing, -i), (landing + 0.12f, 0.6f - i), (landing + 0.25f, -i))
                .Angle(drawer, (start, 0), (landing + 0.2f, scatter.Between(-200, 200)));
        }
        wall.AddAt(0, 2, new ParticleEmitter(Paperwork with { Area = new(1, 4) }));
        wall.AddAt(0, 1, new ParticleEmitter(Particles.Dust with { Burst = 14, Area = new(2, 2), Scale = (2, 4) }));
        ruins.Add(new Animator(collapse));
        return ruins.Add(new AnimationOnce());
    }

    /// <summary>Flames along the back wall. They are gold, for they are only there to be looked at.</summary>
    public static SceneObject FireBehind(LevelBuilder level, float from, float to)
    {
        var fire = level.Root.AddChild("Fire behind", from, -0.1f).OnLayer(SortLayer.Scenery).Hidden();
        fire.GroupOrder = 3;
        AddFlames(fire, to - from, height: 1.25f, seconds: 7).Tinted(Color.Hex("#ffe0a038"));
        AddFlames(fire, to - from, height: 0.6f, seconds: -4).Tinted(Color.Hex("#ffd87890"));
        var embers = Particles.Embers with { Rate = 45, Seconds = (1.5f, 2.6f), Speed = (1.5f, 3.5f) };
        fire.AddAt((to - from) / 2, 1, new ParticleEmitter(embers with { Area = new(to - from, 1) }));
        return fire;
    }

    /// <summary>Flames along the foot of the view, too low to hide anyone.</summary>
    public static SceneObject FireInFront(LevelBuilder level, float from, float to, float bottom)
    {
        var fire = level.Root.AddChild("Fire in front", from, bottom).OnLayer(SortLayer.Foreground).Hidden();
        AddFlames(fire, to - from, height: 0.95f, seconds: -5).Tinted(Color.Hex("#8c7c80"));
        AddFlames(fire, to - from, height: 0.62f, seconds: 3).Tinted(Color.Hex("#f0e4d0"));
        return fire;
    }

    /// <param name="seconds">How long a tongue takes to drift one tile to the right, or to the left if negative.</param>
    private static SceneObject AddFlames(SceneObject fire, float length, float height, float seconds)
    {
        var tongues = Art["flames"];
        var flicker = new AnimationClip(1, loops: true)
            .ScaleY("", (0, 1), (0.2f, 1.14f), (0.45f, 0.92f), (0.7f, 1.08f), (1, 1));
        var row = fire.AddChild("Flames").Scrolls(Math.Sign(seconds) * tongues.Size.X, Math.Abs(seconds));
        var look = row.AddChild("Tongues").Scaled(1, height);
        look.Add(new SpriteView(tongues) { Area = tongues.Bounds with { Right = length }, IsTiled = true });
        look.Add(new Animator(flicker) { Speed = 1 / height });
        return row;
    }
}
