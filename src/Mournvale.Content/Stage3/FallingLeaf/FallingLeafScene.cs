using static Mournvale.Content.FallingLeafThings;
using static Mournvale.Content.OvergrowthHazards;

namespace Mournvale.Content;

/// <summary>
/// Level 3e: down from Vivar's heights through the great tree, whose loose leaves carry him over the brambles as soon
/// as he stands on them, one after another and lower each time, to the limp leaf at the tree's edge that goes stiff
/// only for a hero who steps onto it from the bough; from the hollow under it, it will not have him.
/// </summary>
public sealed class FallingLeafScene() : LevelScene(FallingLeafCatalogue.Level, JungleTheme.Undergrowth)
{
    internal const float Terrace = 2, Crown = 4, Landing = 2.5f, Hollow = -3.5f, FarBough = -1.5f;
    internal const float BoughEdge = 150, FarSide = 196, End = 252;

    private const float ViewBottom = 2.7f; // units of the view below the lowest floor
    private const float ViewTop = 20; // units

    /// <summary>
    /// Units by which the view's middle is raised above the hero besides the script's look upwards, so that the two
    /// together frame him as in other levels, with the brambles under a leaf in sight.
    /// </summary>
    private const float ViewRise = -1;

    /// <summary>Units of a pit below a leaf's way, shallow enough to be seen from the leaf.</summary>
    private const float ShallowPit = 1.2f;

    private const float EndBeyond = 4; // units of floor past the end, so that no edge of it shows
    private const float ExitInset = 6; // units before the end
    private const float Underfoot = LevelBuilder.HeroLift; // units above a floor of the middle of a hero who stands on it

    /// <summary>Units from a floor's edge to a leaf that waits beside it, which he steps over.</summary>
    private const float LeafGap = 0.3f;

    private const float DriftWidth = 3, DriftSpeed = 4; // a loose leaf
    private const float LeafWidth = 3.6f, LeafSpeed = 5; // the leaf at the tree's edge
    private const float LeafThickness = 0.3f; // units
    private const float SensorReach = 30; // units above and below the leaf: out of reach of any jump over it

    /// <summary>Units of the log in the hollow above its floor: low enough that the leaf will not carry him from it.</summary>
    private const float LogStep = 1.5f;

    private const float SwarmSpeed = 3.5f; // units a second
    private const float CaterpillarSpeed = 1.5f; // units a second
    private const float Bough = 6.6f; // units above the ground below, where seed pods hang
    private const float GrimSensor = 202;
    private const float GrimBehind = 8; // units behind the hero, over the drop, where the script summons the Reaper
    private const float SeedAboveHim = 0.5f; // units above the middle of a hero who stands in the hollow

    /// <summary>Where the leaf's way dips under a spider that comes down onto it, in sight of the bough's edge.</summary>
    private static readonly Spot SpiderDip = (157, -0.4f);

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(-10, Hollow - ViewBottom, End, ViewTop);
        level.Camera.CameraOffset = new(0, ViewRise);
        level.Ambience("amb_drawn_woods", 0.5f, "sfx_woods_bird", "sfx_falling_leaf_rustle");

        TheFallenBough(level);
        TheFirstLeaf(level);
        TheClimb(level);
        TheLeavesDown(level);
        var (leaf, rigid, boarding) = TheTreesEdge(level);
        TheFarBough(level);
        TheWayOut(level);
        FallingLeafScenery.Dress(level);

        level.Exit(End - ExitInset, Stage3Catalogue.Stage.Levels[6].SceneName);
        return new Level3e
        {
            glider = leaf,
            gliderRigidPlatform = rigid,
            sensorGlider = boarding,
            sfxGlider = Assets.Effect("sfx_falling_leaf_sets_off"),
            grimReaper = level.Root.AddGrim(GrimSensor - GrimBehind, FarBough, facesRight: true),
            cutSceneGrim1 = level.Root.AddCutScene("3e_grim1"),
            cutSceneGrim2 = level.Root.AddCutScene("3e_grim2"),
        };
    }

    /// <summary>He gets up where Vivar left him; a flytrap to watch, and a bramble to jump.</summary>
    private static void TheFallenBough(LevelBuilder level)
    {
        level.Course(from: -12);
        level.Floor(to: 20);
        level.Start(0);
        level.Place(SnapJudgement, 14).Beats(shown: 1, hidden: 2.4f, after: 1);
        level.Pit(to: 24, RainCheck);
        level.Floor(to: 32);
    }

    /// <summary>A loose leaf waits at the edge and carries him over the brambles, with a paper aeroplane above.</summary>
    private static void TheFirstLeaf(LevelBuilder level)
    {
        level.Pit(to: 54, RainCheck);
        DriftLeaf(level, 32, 0, 54 - LeafGap - DriftWidth / 2, 0);
        level.Memento(PaperAeroplane, (45.5f, 3.6f));
        level.Floor(to: 68);
        level.SpiderOver(62, 0, phase: 0);
    }

    /// <summary>Up the terraces of the crown past a seed pod that drops ahead of him.</summary>
    private static void TheClimb(LevelBuilder level)
    {
        level.Floor(to: 76, top: Terrace);
        level.Pit(to: 81, RainCheck, depth: Crown - Terrace + LevelBuilder.PitDepth, rim: Crown);
        level.Floor(to: 100, top: Crown);
        level.GoldfishCheckpoint(86, Crown);
        level.PodOnBough(95, Crown + Bough, whenHeroReaches: 89);
    }

    /// <summary>
    /// Two leaves, one after another and each lower, while a swarm rises and sinks across the second's way: he waits
    /// on the first for the swarm to rise before he steps across.
    /// </summary>
    private static void TheLeavesDown(LevelBuilder level)
    {
        level.Pit(to: 132, RainCheck, depth: ShallowPit, rim: Landing);
        DriftLeaf(level, 100, Crown, 112, 3);
        DriftLeaf(level, 114.7f, 3, 132 - LeafGap - DriftWidth / 2, Landing);
        level.Place(GroupChat, (122, Landing)).Paces(to: (122, 7.5f), speed: SwarmSpeed);
        level.Floor(to: 140, top: Landing);
    }

    /// <summary>
    /// Down to the tree's edge, where the limp leaf hangs over a hollow. Over it he makes it stiff, and it glides him
    /// across the drop, under a spider that he waits for; from the hollow, where the seed lies, it lets him fall through.
    /// </summary>
    private static (GliderSystem, SceneObject, KovSensor) TheTreesEdge(LevelBuilder level)
    {
        level.Slope(to: (144, 0));
        level.Floor(to: BoughEdge);
        level.Checkpoint(142, 0);
        level.Floor(to: BoughEdge + 10, top: Hollow);
        level.Ledge(BoughEdge + 6.5f, BoughEdge + 9.5f, top: Hollow + LogStep);
        level.Memento(SycamoreSeed, (BoughEdge + 4, Hollow + Underfoot + SeedAboveHim));
        level.Pit(to: FarSide, RainCheck, depth: ShallowPit, rim: FarBough);

        const float From = BoughEdge + LeafGap, To = FarSide - LeafGap;
        Spot start = (From + LeafWidth / 2, 0);
        var leaf = level.Root.AddChild("Leaf", start.X, start.Y);
        leaf.AddSprite(FallingLeafScenery.Leaves["leaf-limp"], order: 1);
        var rigid = leaf.AddChild("Rigid").Hidden();
        rigid.Add(new Collider(Collider.Box(LeafWidth, LeafThickness, 0, -LeafThickness / 2))
        {
            Layer = PhysicsLayer.MovingOneWayPlatforms,
        });
        rigid.AddSprite(FallingLeafScenery.Leaves["leaf"], order: 2);
        var boarding = rigid.AddAt(0, 0,
            new FootSensor { handlerFunctionName = nameof(GliderSystem.SensorGliderTriggered), isContinueChecking = true });
        boarding.Owner.Add(new Collider(Collider.Box(LeafWidth, 0.4f)) { IsTrigger = true });

        var ride = leaf.Add(new GliderSystem
        {
            glider = leaf.Add(new KovPathFollow
            {
                Path = level.Path(start, SpiderDip, (172, 0.4f), (183, -0.9f), (To - LeafWidth / 2, FarBough)).nodes,
                Speed = LeafSpeed,
            }),
            sfxGliderAudio = Assets.Effect("sfx_falling_leaf_glides"),
            sfxGliderStopAudio = Assets.Effect("sfx_falling_leaf_lands"),
        });
        level.Sensor(new Rect(From, -SensorReach, From + LeafWidth, SensorReach),
            nameof(Level3e.SensorGliderBecomeRigidTriggered)).isOnlyOnce = false;
        level.SpiderOver(SpiderDip.X, SpiderDip.Y, phase: 0);
        return (ride, rigid, boarding);
    }

    /// <summary>
    /// The far bough, where the Reaper is waiting behind him over the drop, and a caterpillar beyond, far enough off
    /// that it cannot reach him while they talk.
    /// </summary>
    private static void TheFarBough(LevelBuilder level)
    {
        level.Floor(to: 216, top: FarBough);
        level.GoldfishCheckpoint(198, FarBough);
        level.Sensor(GrimSensor, nameof(Level3e.SensorCutsceneGrimTriggered));
        level.Place(SmallTalk, 212.5f).Paces(to: (206.5f, FarBough), speed: CaterpillarSpeed);
    }

    /// <summary>Two flytraps that take turns, a last bramble, and a swarm overhead: a jump now would be a mistake.</summary>
    private static void TheWayOut(LevelBuilder level)
    {
        level.Floor(to: 227, top: FarBough);
        level.Place(SnapJudgement, 221).Beats(shown: 1.2f, hidden: 1.2f);
        level.Place(SnapJudgement, 224).Beats(shown: 1.2f, hidden: 1.2f, after: 1.2f).HiddenInGoldfishRuns();
        level.Pit(to: 232, RainCheck, rim: FarBough);
        level.Floor(to: End + EndBeyond, top: FarBough);
        level.Place(GroupChat, (246, FarBough + 2.6f)).Paces(to: (236, FarBough + 2.6f), speed: SwarmSpeed);
    }

    /// <summary>A loose leaf beside a floor's edge, which carries him to a point as soon as he stands on it.</summary>
    private static void DriftLeaf(LevelBuilder level, float edge, float top, float toX, float toY)
    {
        float from = edge + LeafGap;
        var leaf = level.Platform(from, from + DriftWidth, top).Ferries(DriftSpeed, (toX, toY));
        var look = leaf.Body.Find<SpriteView>()!;
        var art = FallingLeafScenery.Leaves["drift-leaf"];
        (look.Sprite, look.Area) = (art, art.Bounds);
        var ride = leaf.Owner.Get<GliderSystem>()!;
        (ride.sfxGliderAudio, ride.sfxGliderStopAudio) =
            (Assets.Effect("sfx_falling_leaf_glides"), Assets.Effect("sfx_falling_leaf_lands"));
    }

}
