using static Mournvale.Content.GrudgeTreeThings;

namespace Mournvale.Content;

/// <summary>
/// Duzovado as the scene builds him: a trunk with three faces, one for each side of him that Pell can be on, a crown
/// that shakes when he attacks, a bough that he reaches out over the way, the jites who live in him, the ground that
/// breaks open under his roots to let more of them out, and the card that names him.
/// </summary>
internal static class GrudgeTreePuppet
{
    /// <summary>Units above his foot of his faces, and of the middle from which he measures where Pell is.</summary>
    public const float FaceHeight = 8.4f;

    /// <summary>Units above his foot of the middle of his crown.</summary>
    public const float CrownHeight = 18.5f;

    /// <summary>Units above his foot of the line along the middle of his bough.</summary>
    public const float BoughHeight = 12.9f;

    /// <summary>Where his bough leaves the trunk, from his foot, and where the burl at its end is, from there.</summary>
    private static readonly Spot BoughFoot = (4, BoughHeight), Burl = (25.5f, 0.1f);


    private static readonly ParticleStyle Leaves = new(WoodsBackdrop.Art["falling-leaf"])
    {
        Rate = 14,
        Area = new(30, 2),
        Seconds = (3, 5),
        Speed = (1, 2.5f),
        Direction = (250, 290),
        Spin = (-120, 120),
        Scale = (0.7f, 1.2f),
        Fade = (0.3f, 0.6f),
    };

    private static readonly AnimationClip Standing = new AnimationClip(7, loops: true)
        .Angle("Crown", (0, 0), (3.5f, 0.8f), (7, 0))
        .Angle("Bough", (0, 0), (3.5f, -0.2f), (7, 0))
        .ScaleY("Trunk", (0, 1), (3.5f, 1.008f), (7, 1));

    // Waking, he shudders from the roots up and draws himself to his full height, grumbling.
    private static readonly AnimationClip Waking = new AnimationClip(2.4f, loops: true)
        .X("Trunk", (0, 0), (0.1f, 0.08f), (0.2f, -0.08f), (0.3f, 0.06f), (0.4f, -0.06f), (0.5f, 0), (2.4f, 0))
        .ScaleY("Trunk", (0, 1), (0.6f, 1.03f), (1.8f, 1.03f), (2.4f, 1))
        .Angle("Crown", (0, 0), (0.6f, 2), (1.4f, -1.5f), (2.4f, 0))
        .Angle("Bough", (0, 0), (0.6f, 0.6f), (1.4f, -0.4f), (2.4f, 0))
        .Event(0.1f, nameof(Duzovado.VOIdleTriggered));

    private static readonly AnimationClip Thrashing = new AnimationClip(1.2f, loops: true)
        .Angle("Crown", (0, -1.5f), (0.6f, 1.5f), (1.2f, -1.5f))
        .Angle("Bough", (0, 0.5f), (0.3f, -0.3f), (0.6f, 0.6f), (0.9f, -0.2f), (1.2f, 0.5f))
        .ScaleY("Trunk", (0, 1), (0.6f, 1.015f), (1.2f, 1));

    private static readonly AnimationClip Rustling = new AnimationClip(0.5f, loops: true)
        .ScaleX("Leaves", (0, 1), (0.25f, 1.02f), (0.5f, 1))
        .ScaleY("Leaves", (0, 1), (0.25f, 0.98f), (0.5f, 1));

    /// <summary>Eight jites burst out of the broken ground and leap up into his crown.</summary>
    private static readonly (float X, float Height, float Delay)[] Leaps =
    [
        (-7, 15, 0), (-3.5f, 17, 0.3f), (0, 14, 0.15f), (3, 16.5f, 0.5f), (6.5f, 15.5f, 0.25f), (-5, 18, 0.7f),
        (1.5f, 18.5f, 0.85f), (5, 17.5f, 1),
    ];

    private const float LeapSeconds = 1.1f;
    private const float EruptionSeconds = 2.6f;

    /// <summary>The tree, its foot at an x of the ground, and the places of his minions from it.</summary>
    public static Duzovado Build(SceneObject root, float x, IEnumerable<Spot> minionSpots)
    {
        var tree = root.AddChild("Duzovado", x, 0).OnLayer(SortLayer.Scenery);
        tree.GroupOrder = -4;
        var body = tree.AddChild("Body");
        var trunk = body.AddSprite(Art["trunk"], order: 1, name: "Trunk");
        var crown = body.AddChild("Crown", 0, CrownHeight);
        crown.AddSprite(Art["crown"], order: 3, name: "Leaves");
        var bough = body.AddSprite(Art["bough"], BoughFoot.X, BoughFoot.Y, order: 2, name: "Bough");
        var burl = bough.AddSprite(Art["burl"], Burl.X, Burl.Y, order: 1);
        var falling = crown.AddAt(6, -2, new ParticleEmitter(Leaves)).Owner;
        falling.Name = "Falling leaves";
        falling.Active = false;

        var middle = trunk.AddChild("Middle", 0, FaceHeight);
        var faces = new List<SceneObject>();
        var faceAnimators = new List<Animator>();
        // The third looks out from the burl, for a hero who is too far on to see the trunk.
        foreach (string look in (string[])["face-left", "face-middle", "face-right"])
        {
            var face = look == "face-right"
                ? burl.AddSprite(Art[look], 0, 0.3f, order: 2, name: look).Scaled(0.8f)
                : trunk.AddSprite(Art[look], 0, FaceHeight, order: 2, name: look);
            var mouth = face.AddSprite(Art["mouth"], -0.1f, -1.5f, name: "Mouth");
            faceAnimators.Add(face.Add(new Animator(Speaking(mouth.Name))));
            faces.Add(face);
        }

        foreach (var (i, spot) in minionSpots.Index())
            Minion(tree, spot, Kinds[i % Kinds.Length], i);

        return tree.Add(new Duzovado
        {
            midBody = middle,
            bodyAnimator = body.Add(new Animator(Moods())),
            leavesAnimator = crown.Add(new Animator(Shaking())),
            fallingLeaves = falling,
            faces = faces,
            faceAnimators = faceAnimators,
            voIdles = [Assets.Effect("vo_grudge_tree_grumble_1"), Assets.Effect("vo_grudge_tree_grumble_2")],
        });
    }

    /// <summary>The broken ground, at its middle on the ground line, and the jites that it lets out when told "spawn".</summary>
    public static Animator Eruption(SceneObject root, float x)
    {
        var rift = root.AddChild("Eruption", x, 0).OnLayer(SortLayer.Scenery);

        // The broken ground lies over the floor, and the jites climb out from behind it.
        rift.AddSprite(Art["crack"], name: "Crack").OnLayer(SortLayer.Ground).Hidden().GroupOrder = 5;
        var dust = rift.AddAt(0, 0.2f, new ParticleEmitter(Particles.Dust with { Rate = 30, Area = new(16, 0.3f) })).Owner;
        (dust.Name, dust.Active) = ("Dust", false);
        var clip = new AnimationClip(EruptionSeconds)
            .Shown("Crack", (0, true))
            .Shown("Dust", (0, true), (1.6f, false))
            .Scale("Crack", (0, 0.2f), (0.3f, 1.05f), (0.5f, 1));
        foreach (var (i, (dx, height, delay)) in Leaps.Index())
        {
            string name = $"Leaper {i}";
            rift.AddSprite(Art[$"minion-cheer-{Kinds[i % Kinds.Length]}"], dx, -1, order: 1, name: name).Hidden();
            clip.Shown(name, (0, false), (delay, true), (delay + LeapSeconds, false))
                .Y(name, (delay, -1), (delay + LeapSeconds * 0.6f, height), (delay + LeapSeconds, height + 1))
                .X(name, (delay, dx), (delay + LeapSeconds, dx * 1.3f))
                .Angle(name, (delay, 0), (delay + LeapSeconds, dx > 0 ? -300 : 300));
        }
        var broken = new AnimationClip(1, loops: true).Shown("Crack", (0, true));
        var graph = new AnimationGraph()
            .State("Whole", new AnimationClip(1, loops: true).Shown("Crack", (0, false)))
            .State("Erupting", clip).State("Broken", broken)
            .Go("Whole", "Erupting", ground => ground.Is("spawn"), blend: 0)
            .GoAtEnd("Erupting", "Broken", blend: 0);
        return rift.Add(new Animator(graph));
    }

    /// <summary>The card that names him, the first time that he wakes in a visit.</summary>
    public static readonly Template TitleCard =
        new BossTitle("Duzovado", "The Grudge Tree. Watered nightly.")
        {
            Tilt = -2,
            NameSize = 1.6f,
            TextX = 1.6f,
            Sound = "sfx_grudge_tree_title",
            Band = Color.Hex("#16302c"),
            Edge = Color.Hex("#6fae86"),
            Letters = Color.Hex("#bfe3c0"),
        }.Card(faces => faces.AddBust(Speaker.Duzovado, "bitter", -6.4f, -1.3f).Scaled(0.62f));

    private static AnimationGraph Moods() => new AnimationGraph()
        .State("Standing", Standing).State("Waking", Waking).State("Thrashing", Thrashing)
        .Go("Standing", "Waking", tree => tree.Number("state") == 1, blend: 0.3f)
        .Go("Standing", "Thrashing", tree => tree.Number("state") == 2, blend: 0.3f)
        .Go("Waking", "Standing", tree => tree.Number("state") == 0, blend: 0.3f)
        .Go("Waking", "Thrashing", tree => tree.Number("state") == 2, blend: 0.3f)
        .Go("Thrashing", "Standing", tree => tree.Number("state") == 0, blend: 0.3f)
        .Go("Thrashing", "Waking", tree => tree.Number("state") == 1, blend: 0.3f);

    private static AnimationGraph Shaking() => new AnimationGraph()
        .State("Still", AnimationClip.Rest).State("Rustling", Rustling)
        .Go("Still", "Rustling", crown => crown.Number("state") == 2)
        .Go("Rustling", "Still", crown => crown.Number("state") != 2);

    private static AnimationGraph Speaking(string mouth)
    {
        Sprite shut = Art["mouth"], open = Art["mouth-open"];
        var quiet = new AnimationClip(1, loops: true).Sprite(mouth, (0, shut));
        var talking = new AnimationClip(0.5f, loops: true)
            .Sprite(mouth, (0, open), (0.14f, shut), (0.24f, open), (0.38f, shut))
            .ScaleY(mouth, (0, 1), (0.12f, 1.2f), (0.24f, 1), (0.36f, 1.15f), (0.5f, 1));
        return new AnimationGraph()
            .State("Quiet", quiet).State("Talking", talking)
            .Go("Quiet", "Talking", face => face.Is("isTalking"))
            .Go("Talking", "Quiet", face => !face.Is("isTalking"));
    }

    /// <summary>A jite who sits in his branches, and jumps up and down cheering him on.</summary>
    private static void Minion(SceneObject tree, Spot spot, string kind, int i)
    {
        var jite = tree.AddChild($"Minion {i}", spot.X, spot.Y);
        jite.GroupOrder = 5;
        var idle = jite.AddSprite(Art[$"minion-{kind}"], name: "Idle").Scaled(0.8f).Sways(4, 3 + i * 0.3f, i / 7f);
        var cheering = jite.AddChild("Cheering").Hidden();
        cheering.AddSprite(Art[$"minion-cheer-{kind}"]).Scaled(0.8f).Sways(10, 0.5f + i * 0.03f, i / 5f);
        jite.Add(new DuzovadoMinion { idle = idle, cheerleading = cheering });
    }
}
