namespace Mournvale.Content;

/// <summary>
/// Zirazudo as the scene builds him: a round head of slate with a face, four brass ear-trumpets to shout through, the
/// rock that he sleeps in until he is woken, what he sends out, and the card and the face that name him.
/// </summary>
public static class Zirazudo
{
    /// <summary>Units from his middle to the edge of his head, against which he meets his walls.</summary>
    public const float Reach = 1.7f;

    /// <summary>Units from his middle to the bell of a trumpet, where a shot or a snake leaves it.</summary>
    public const float Muzzle = 2.3f;

    private const float TrumpetSize = 0.8f;
    private const int Trumpets = 4;

    public static readonly SpriteSheet Art = Assets.Sheet("Stage5/LastWord/zirazudo.svg");

    /// <summary>His face on the boss bar.</summary>
    public static Sprite BarFace => Art["bar-face"];

    /// <summary>Only his head kills: the trumpets are brass and hollow, and he means them for talking.</summary>
    public static readonly Hazard Head = new(new ObstacleEntry("zirazudo", Art["portrait"]))
    {
        Picture = Art["body"],
        Details = AddFace,
        HitShape = Collider.Circle(Reach - 0.25f),
    };

    /// <summary>A barbed word, flying right from its pivot in its middle.</summary>
    public static readonly Hazard BackTalk = new(new ObstacleEntry("back_talk", Art["shot"]))
    {
        HitShape = Collider.Circle(0.26f),
        WarningSound = null,
        StartSound = "sfx_back_talk_flies",
    };

    /// <summary>A snake 2.4 long, its head to the right, that wriggles where it is sent.</summary>
    public static readonly Hazard ForkedTongue = new(new ObstacleEntry("forked_tongue", Art["snake"]))
    {
        HitShape = Collider.Box(new Rect(-1, -0.2f, 1.1f, 0.2f)),
        WarningSound = null,
        StartSound = "sfx_forked_tongue_hisses",
    };

    /// <summary>The card that names him, the first time that he wakes in a visit.</summary>
    public static readonly Template TitleCard =
        new BossTitle("Zirazudo", "Has the last word. Always has.")
        {
            Tilt = 3,
            NameSize = 1.5f,
            TextX = 1.4f,
            Sound = "sfx_zirazudo_title",
            Band = Color.Hex("#120f1a"),
            Edge = Color.Hex("#c9913a"),
            Letters = Color.Hex("#c6d4df"),
        }.Card(faces => faces.AddSprite(Art["portrait"], -6.6f, -0.1f).Scaled(1.9f).Sways(4, 1.2f));

    // His head, by the int "state" of the animator below it: 0 idle, 1 charging, 2 shouting, 3 beaten.
    private static readonly AnimationClip Appearing = new AnimationClip(0.7f)
        .Sprite("Mouth", (0, Art["mouth-open"]))
        .Scale("Face", (0, 0.4f), (0.25f, 1.25f), (0.45f, 0.95f), (0.7f, 1))
        .Y("Brows", (0, 0.5f), (0.3f, 0.2f), (0.7f, 0));

    private static readonly AnimationClip Idle = new AnimationClip(2.2f, loops: true)
        .Sprite("Mouth", (0, Art["mouth-shut"]))
        .Y("Brows", (0, 0), (1.1f, -0.06f), (2.2f, 0))
        .ScaleY("Face", (0, 1), (1.1f, 1.03f), (2.2f, 1));

    private static readonly AnimationClip Charging = new AnimationClip(0.24f, loops: true)
        .Sprite("Mouth", (0, Art["mouth-open"]))
        .Angle("Brows", (0, -4), (0.12f, 4), (0.24f, -4))
        .Y("Brows", (0, -0.12f))
        .X("Face", (0, -0.05f), (0.12f, 0.05f), (0.24f, -0.05f));

    private static readonly AnimationClip Shouting = new AnimationClip(0.4f, loops: true)
        .Sprite("Mouth", (0, Art["mouth-open"]))
        .ScaleY("Mouth", (0, 1), (0.2f, 1.2f), (0.4f, 1))
        .Y("Brows", (0, -0.1f), (0.2f, -0.16f), (0.4f, -0.1f));

    private static readonly AnimationClip Beaten = new AnimationClip(0.6f, loops: true)
        .Sprite("Mouth", (0, Art["mouth-gasp"]))
        .Y("Brows", (0, 0.28f), (0.3f, 0.34f), (0.6f, 0.28f))
        .Angle("Face", (0, -6), (0.3f, 6), (0.6f, -6));

    private static readonly AnimationGraph Moods = new AnimationGraph()
        .State(nameof(Appearing), Appearing)
        .State(nameof(Idle), Idle)
        .State(nameof(Charging), Charging)
        .State(nameof(Shouting), Shouting)
        .State(nameof(Beaten), Beaten)
        .GoAtEnd(nameof(Appearing), nameof(Idle))
        .GoFromAny(nameof(Idle), Is(0), blend: 0.1f)
        .GoFromAny(nameof(Charging), Is(1), blend: 0.1f)
        .GoFromAny(nameof(Shouting), Is(2), blend: 0.1f)
        .GoFromAny(nameof(Beaten), Is(3), blend: 0.2f);

    // A trumpet, by the int "state" of its own animator: 0 at rest, 2 firing, 5 coming out of his head.
    private static readonly AnimationClip Resting = new AnimationClip(1, loops: true).Shown("Flash", (0, false));

    private static readonly AnimationClip Firing = new AnimationClip(0.1f)
        .Shown("Flash", (0, true))
        .ScaleX("Bell", (0, 1.15f), (0.1f, 1));

    private static readonly AnimationClip ComingOut = new AnimationClip(0.45f)
        .Shown("Flash", (0, false))
        .ScaleX("Bell", (0, 0.2f), (0.3f, 1.2f), (0.45f, 1));

    private static readonly AnimationGraph Trumpet = new AnimationGraph()
        .State(nameof(Resting), Resting)
        .State(nameof(Firing), Firing)
        .State(nameof(ComingOut), ComingOut)
        .Go(nameof(Resting), nameof(Firing), Is(2), blend: 0)
        .Go(nameof(Firing), nameof(Resting), Is(0), blend: 0)
        .GoFromAny(nameof(ComingOut), Is(5), blend: 0)
        .GoAtEnd(nameof(ComingOut), nameof(Resting), blend: 0);

    // The rock that he sleeps in, by the int "state" of its animator: 0 asleep, 1 waking.
    private static readonly AnimationClip Asleep = new AnimationClip(4, loops: true)
        .Shown("Cracks", (0, false))
        .ScaleY("Rock", (0, 1), (2, 1.012f), (4, 1));

    private static readonly AnimationClip Waking = new AnimationClip(0.3f, loops: true)
        .Shown("Cracks", (0, true))
        .X("Rock", (0, -0.06f), (0.075f, 0.06f), (0.15f, -0.04f), (0.225f, 0.05f), (0.3f, -0.06f))
        .Opacity("Cracks", (0, 0.6f), (0.15f, 1), (0.3f, 0.6f));

    private static readonly AnimationGraph Sleep = new AnimationGraph()
        .State(nameof(Asleep), Asleep)
        .State(nameof(Waking), Waking)
        .Go(nameof(Asleep), nameof(Waking), Is(1), blend: 0)
        .Go(nameof(Waking), nameof(Asleep), Is(0), blend: 0);

    /// <summary>Puts him where his first charge begins, with his charges and their sounds.</summary>
    public static BossZirazudo Place(LevelBuilder level, List<ZirazudoObstaclePath> charges)
    {
        var head = level.Place(Head, charges[0].initialPosition);
        head.Picture.GroupOrder = 6;
        var face = head.Picture.FindChild("Look")!;
        var trumpets = Enumerable.Range(0, Trumpets).Select(i => AddTrumpet(head.Picture, i)).ToList();
        return head.Owner.Add(new BossZirazudo
        {
            animator = face.Add(new Animator(Moods)),
            body = head.Owner,
            cannons = trumpets,
            paths = charges,
            sfxMoves = [.. new[] { "sfx_zirazudo_charge", "sfx_zirazudo_charge", "sfx_zirazudo_rampage" }.Select(Assets.Effect)],
            sfxCannon = Assets.Effect("sfx_zirazudo_trumpets_turn"),
        });
    }

    /// <summary>The rock that he sleeps in, at a point where his middle will be; its animator takes "state".</summary>
    public static Animator Sleeping(LevelBuilder level, Spot at)
    {
        var sleeper = level.Root.AddChild("Zirazudo asleep", at.X, at.Y).OnLayer(SortLayer.Scenery);
        sleeper.GroupOrder = 6;
        var rock = sleeper.AddSprite(Art["evolving"], name: "Rock").Scaled(1.2f);
        rock.AddSprite(Art["evolving-cracks"], order: 1, name: "Cracks").Hidden();
        rock.AddGlow(0, 0, 2.4f, Palette.Danger.WithAlpha(0.25f), order: -1).Glimmers(0.3f, 0.7f);
        return sleeper.Add(new Animator(Sleep));
    }

    private static void AddFace(SceneObject head)
    {
        var face = head.AddChild("Look");
        var parts = face.AddChild("Face");
        parts.AddSprite(Art["brows"], 0, 0.72f, order: 2, name: "Brows");
        parts.AddSprite(Art["mouth-shut"], 0, -0.78f, order: 2, name: "Mouth");
        head.AddGlow(-0.6f, 0.22f, 0.5f, Palette.Danger.WithAlpha(0.5f), order: 3).Glimmers(0.6f, 1);
        head.AddGlow(0.6f, 0.22f, 0.5f, Palette.Danger.WithAlpha(0.5f), order: 3).Glimmers(0.6f, 1.1f);
    }

    /// <summary>A trumpet behind his head, a quarter round from the one before; its bell is what turns.</summary>
    private static SceneObject AddTrumpet(SceneObject head, int i)
    {
        var mount = head.AddChild($"Trumpet {i}");
        var bell = mount.AddChild("Turret").Scaled(TrumpetSize);
        bell.AddSprite(Art["cannon"], order: -2, name: "Bell");
        bell.AddSprite(Art["cannon-flash"], 2.9f, 0, order: 4, name: "Flash").Hidden();
        bell.Add(new Animator(Trumpet));
        bell.Angle = 90 * i;
        return mount;
    }

    private static Func<Animator, bool> Is(int state) => animator => animator.Number("state") == state;
}
