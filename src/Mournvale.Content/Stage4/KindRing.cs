namespace Mournvale.Content;

/// <summary>
/// The ring of kind looks that closes in on Pell in the Quiet: a dozen eyes that mean well, each under a crown of red
/// lashes that kills, turning about the great eye of everyone at once. Their flowers nod on every beat of the song;
/// one of them points where it looks.
/// </summary>
public static class KindRing
{
    public static readonly SpriteSheet Art = Assets.Sheet("Stage4/kind-ring.svg");

    /// <summary>
    /// One look of the ring, with its lashes, drawn half size; the eye itself is the ring's to open and shut. Its entry
    /// is the stage's, drawn with the stage's catalogue, and kept here so that a level's catalogue can list it before
    /// the stage's.
    /// </summary>
    public static readonly Hazard KindLook = new(new ObstacleEntry("kind-look", Assets.Sheet("Stage4/catalogue.svg")["kind-look"]))
    {
        Picture = Art["lashes"],
        HitShape = Collider.Circle(0.6f),
    };

    private const int Looks = 12;
    private const float LookSize = 2; // of its drawing, so that each look reads at the Quiet's wide view
    private static readonly Vector2 IrisReach = new(0.36f, 0.1f); // units of its drawing that an iris looks about by
    private const float PupilReach = 0.6f; // units of its drawing that the great pupil looks about by
    private const float FlowerBelow = 0.62f; // units under the middle of an eye
    private const float TrailWidth = 0.7f, TrailSeconds = 0.45f;

    private static readonly AnimationGraph Eye = EyeGraph("Look", "Shut");
    private static readonly AnimationGraph GreatEye = EyeGraph("Great eye", "Great shut");

    private static readonly AnimationGraph Nodding = new AnimationGraph()
        .State("Up", new AnimationClip(0.2f).Shown("Up", (0, true)).Shown("Nod", (0, false)).Angle("", (0, 0), (0.2f, 4)))
        .State("Nod", new AnimationClip(0.2f).Shown("Up", (0, false)).Shown("Nod", (0, true)).Angle("", (0, 4), (0.2f, -6)))
        .Go("Up", "Nod", a => a.Number("beatNum") == 1, blend: 0)
        .Go("Nod", "Up", a => a.Number("beatNum") != 1, blend: 0);

    /// <summary>The ring at the origin, as wide as it is at full health; its script moves it and opens its eyes.</summary>
    public static DeathCircle Add(LevelBuilder level, float widestRadius)
    {
        var ring = level.Root.AddChild("Ring");
        var circle = ring.Add(new DeathCircle
        {
            eyeBall = AddGreatEye(ring),
            maxScale = widestRadius / DeathCircle.DEFAULT_RADIUS,
            currentScale = widestRadius / DeathCircle.DEFAULT_RADIUS,
        });
        for (int i = 0; i < Looks; i++)
            circle.items.Add(AddLook(level, ring, i, widestRadius));
        return circle;
    }

    /// <summary>A look in its place on the rim, which it keeps until the ring first turns, so that it never starts on him.</summary>
    private static DeathCircleItem AddLook(LevelBuilder level, SceneObject ring, int index, float radius)
    {
        var place = Directions.FromAngle(360f / Looks * index) * radius;
        var item = ring.AddChild($"Look {index}", place.X, place.Y).OnLayer(SortLayer.Play).Scaled(LookSize);
        var look = item.AddSprite(Art["look"], name: "Look");
        var iris = look.AddSprite(Art["iris"], name: "Iris");
        item.AddSprite(Art["look-shut"], name: "Shut").Hidden();
        var collider = item.AddChild("Collider");
        level.Place(KindLook, (0, 0)).Obstacle.Owner.SetParent(collider);
        var eye = item.Add(new Animator(Eye));

        if (index == 0)
        {
            var arrow = item.AddSprite(Art["arrow"], order: -1, name: "Arrow");
            return item.Add(new DeathCircleItemGrief
            {
                eyeAnimator = eye,
                eyeBall = iris,
                obstacleCollider = collider,
                arrow = arrow,
                eyeBallRadius = IrisReach,
            });
        }
        Animator? flowers = null;
        if (index % 2 == 1)
        {
            var bunch = item.AddChild("Flowers", 0, -FlowerBelow);
            bunch.AddSprite(Art["flowers-up"], order: -1, name: "Up");
            bunch.AddSprite(Art["flowers-nod"], order: -1, name: "Nod").Hidden();
            flowers = bunch.Add(new Animator(Nodding));
        }
        return item.Add(new DeathCircleItem
        {
            eyeAnimator = eye,
            eyeBall = iris,
            obstacleCollider = collider,
            flowerAnimator = flowers,
            eyeBallRadius = IrisReach,
        });
    }

    private static DeathCircleEyeBall AddGreatEye(SceneObject ring)
    {
        var middle = ring.AddChild("Great eye ball").OnLayer(SortLayer.Scenery);
        var white = middle.AddSprite(Art["great-eye"], name: "Great eye");
        var pupil = white.AddSprite(Art["great-pupil"], name: "Pupil");
        middle.AddSprite(Art["great-eye-shut"], name: "Great shut").Hidden();
        var trail = middle.Add(new TrailView(TrailWidth, TrailSeconds) { Color = HeroEffects.PaleTeal.WithAlpha(0.5f) });
        return middle.Add(new DeathCircleEyeBall
        {
            eyeAnimator = middle.Add(new Animator(GreatEye)),
            eyeBall = pupil,
            trail = trail,
            eyeBallRadius = PupilReach,
        });
    }

    /// <summary>An eye that is open, shut, or shuts for a moment at a wink.</summary>
    private static AnimationGraph EyeGraph(string open, string shut)
    {
        const float Wink = 0.22f; // seconds
        return new AnimationGraph()
            .State("Open", new AnimationClip(0.1f).Shown(open, (0, true)).Shown(shut, (0, false)))
            .State("Shut", new AnimationClip(0.1f).Shown(open, (0, false)).Shown(shut, (0, true)))
            .State("Wink", new AnimationClip(Wink).Shown(open, (0, false), (Wink * 0.7f, true))
                .Shown(shut, (0, true), (Wink * 0.7f, false)))
            .GoFromAny("Wink", a => a.Is("isWink"), blend: 0)
            .Go("Open", "Shut", a => a.Is("isEyeClosed"), blend: 0)
            .Go("Shut", "Open", a => !a.Is("isEyeClosed") && !a.Is("isWink"), blend: 0)
            .GoAtEnd("Wink", "Open", blend: 0);
    }
}
