using static Mournvale.Content.SandLiftScene;

namespace Mournvale.Content;

/// <summary>
/// The terraces in the late afternoon: the pyramid behind him, the lift and its shaft, the caravan's awnings and jars,
/// and sand pouring from every edge.
/// </summary>
internal static class SandLiftScenery
{
    // Far enough to stand still beside the terraces, near enough to fall behind him as he goes.
    private const float PyramidDistance = 0.85f, PyramidBehind = -4, PyramidScale = 0.8f;
    private const float ShaftMargin = 0.1f; // units by which the shaft's dark reaches past the block on each side
    private const float PourDepth = 0.5f; // units under a top, where its sand begins to fall
    private const float RugOutline = 0.04f; // units of a rug's picture beyond its board
    private const float RugPulled = 6; // units that a rug is dragged after its camel as it goes
    private const float AwningCloth = 3.15f; // units from an awning's foot up to its cloth
    private const float AwningSpan = 0.85f; // of an awning's width, for one that a ledge lies on
    private const float NearTerraceSpan = 16; // units, so that the first copy reaches behind the start
    private const float NearTerracesEnd = 150; // units along their backdrop, where the last copy begins
    private const float NearTerraceFoot = -1.4f; // units
    private const float TuftDepth = 2.6f; // units below the floor, so that only their tips reach into the view
    private const float StreamerHeight = 0.3f; // units above a crest, where the wind lifts its sand
    private const float Bones = 314; // x, on the desert floor
    private const float LiftSign = 43.7f; // x, on the last ledge of the colonnade, which the lift is beside

    public static readonly SpriteSheet Art = Assets.Sheet("Stage2/SandLift/terraces.svg");

    /// <summary>Sand that pours over an edge in a thin fall.</summary>
    private static readonly ParticleStyle Pouring = new(Atmosphere.Art["mote"])
    {
        Rate = 14,
        Area = new(0.2f, 0.05f),
        Seconds = (0.8f, 1.2f),
        Speed = (0.1f, 0.4f),
        Direction = (265, 275),
        Acceleration = new(0, -7),
        Scale = (0.4f, 0.8f),
        Tint = Color.Hex("#f0c08a"),
    };

    /// <summary>A rug that is laid, or rolled up and pulled away to the right.</summary>
    private static readonly AnimationGraph RugPresence = new AnimationGraph()
        .State("Gone", new AnimationClip(0.45f).X("", (0, 0), (0.45f, RugPulled)).ScaleX("", (0, 1), (0.45f, 0.1f))
            .Opacity("", (0, 1), (0.25f, 1), (0.45f, 0)))
        .State("Laid", new AnimationClip(0.2f).X("", (0, 0)).ScaleX("", (0, 1)).Opacity("", (0, 1)))
        .Go("Gone", "Laid", look => look.Is("isShown"))
        .Go("Laid", "Gone", look => !look.Is("isShown"));

    private static readonly SignStyle Signs = new(VisitorsApproachScenery.Props["board"], Palette.Paper)
    {
        Post = VisitorsApproachScenery.Props["post"],
        SmallPrint = Palette.Paper.WithAlpha(0.85f),
        HeadingSize = 0.5f,
        Height = 1.4f,
    };

    private static readonly Color Dusk = Color.Hex("#f7c98f");

    /// <summary>The block of terrace that rises: solid on every side, in a dark shaft of its own.</summary>
    public static SceneObject Lift(LevelBuilder level, float from, float to, float top)
    {
        var shaft = new Rect(from, level.Bedrock, to, top).Grown(ShaftMargin);
        level.Root.AddAt(0, 0, new BoxView(shaft) { Color = Palette.Ink, Order = -10 }).Owner.OnLayer(SortLayer.Scenery);
        var block = level.Block(from, level.Bedrock, to, top);
        block.Get<Collider>()!.Layer = PhysicsLayer.MovingPlatforms;
        block.AddSprite(Art["lift-face"], (to - from) / 2, -0.9f, order: 1);
        block.AddAt(0, -PourDepth, new ParticleEmitter(Pouring));
        block.AddAt(to - from, -PourDepth, new ParticleEmitter(Pouring));
        return block;
    }

    /// <summary>A camel's rug laid over a gap, solid while it is there.</summary>
    public static RythmicPlatform Rug(LevelBuilder level, float from, float to, float top)
    {
        var rug = level.Platform(from, to, top);
        float half = (to - from) / 2;
        var look = rug.Body.Find<SpriteView>()!;
        (look.Sprite, look.Area) =
            (Art["rug"], Art["rug"].Bounds with { Left = -half - RugOutline, Right = half + RugOutline });
        look.Owner.Add(new Animator(RugPresence));

        // Tied to the camel's saddle, so that it is plainly the camel's to take away.
        look.Owner.AddSprite(Art["rug-rope"], half, 0, order: -1);
        return rug.Body.Add(new RythmicPlatform());
    }

    /// <summary>An awning stretched so that its cloth is the ledge above it.</summary>
    public static void AwningUnder(LevelBuilder level, float x, float ground, float height) =>
        level.Prop(Art["awning"], x, ground, order: -2).Scaled(AwningSpan, height / AwningCloth);

    public static void Dress(LevelBuilder level)
    {
        TheSky(level);
        TheDistance(level);
        Landmarks(level);
        SandFalls(level);
        WhatTheSandKeeps(level);
        level.Weather(Particles.Motes with { Rate = 10, Tint = Dusk.WithAlpha(0.6f) });

        var tufts = level.Backdrop(SortLayer.Foreground, -0.25f, verticalDistance: 0);
        foreach (var (x, floor) in new[] { (-6f, Lower), (58, Upper), (155, Upper), (216, Lower), (288, Desert) })
            tufts.Put(VisitorsApproachScenery.Art["tuft"], x, floor - TuftDepth).Sways(2, 4.5f, x / 11);
    }

    private static void TheSky(LevelBuilder level)
    {
        var sky = level.Sky(Art["sky"]);
        sky.AddGlow(5.2f, -0.4f, 4.6f, Palette.Lamplight.WithAlpha(0.6f)).Pulses(0.04f, 7);
        sky.AddSprite(Art["sun"], 5.2f, -0.4f);
        sky.AddSprite(Art["cloud"], -6, 3.4f).Wanders(1.5f, 70);
        sky.AddSprite(Art["cloud"], 3, 4.2f).Scaled(-0.7f, 0.7f).Wanders(2, 60, 0.4f);
    }

    /// <summary>The pyramid he is leaving stands behind him, and the caravan's road goes on ahead.</summary>
    private static void TheDistance(LevelBuilder level)
    {
        level.Backdrop(SortLayer.Far, PyramidDistance, verticalDistance: 0.97f)
            .Put(Art["pyramid"], PyramidBehind, 0.2f).Scaled(PyramidScale);
        level.Backdrop(SortLayer.Far, 0.9f, verticalDistance: 0.92f).Row(Art["far-dunes"], 0.2f);
        var caravan = level.Backdrop(SortLayer.Far, 0.85f, verticalDistance: 0.9f);
        caravan.Put(VisitorsApproachScenery.Art["caravan"], 120, 0.4f).Scrolls(6, 220);
        level.Backdrop(SortLayer.Middle, 0.6f, verticalDistance: 0.9f).Row(Art["far-terraces"], -0.8f);

        // The pyramid's own terraces, which end where he comes down onto the open desert.
        var near = level.Backdrop(SortLayer.Near, 0.35f, verticalDistance: 0.1f);
        var terraces = Art["near-terraces"];
        for (float x = -NearTerraceSpan; x < NearTerracesEnd; x += terraces.Size.X)
            near.Put(terraces, x, NearTerraceFoot);
    }

    private static void Landmarks(LevelBuilder level)
    {
        level.Prop(Art["side-door"], -6, order: -1);
        level.Signpost(Signs, 5, "Way out", "Do sign the guest book on your way");
        level.Signpost(Signs, LiftSign, "Lift", "Stand on it. It knows.", ground: SideDoorColonnadeTop);
        level.Prop(Art["winch"], LiftFrom - 2.6f, Lower, order: -1).Bobs(0.02f, 0.8f);

        level.Prop(Art["awning"], 116, Upper, order: -2).Sways(0.8f, 5);
        level.Prop(Art["water-jars"], 126.6f, Upper, order: -1);
        level.Prop(Art["tether"], CamelStands + 1.8f, Upper, order: -1);
        level.Signpost(Signs, 120, "Rest stop", "Camels depart when they like");
        level.Prop(Art["water-jars"], 157, Upper, order: -1).Scaled(-1, 1);

        level.Prop(Art["water-jars"], 268.5f, Desert, order: -1);
        level.Prop(VisitorsApproachScenery.Props["palm"], 277, order: -2).Scaled(-0.9f, 0.9f).Sways(1.2f, 5.8f);
        level.Prop(Art["awning"], 294.5f, Desert, order: -2).Scaled(-1, 1).Sways(0.8f, 5.2f, 0.3f);
        level.Prop(Art["water-jars"], 296.5f, Desert, order: -1).Scaled(-1, 1);
        level.Prop(Art["tether"], 308, Desert, order: -1);
        level.Prop(Art["awning"], 330, order: -2).Sways(0.8f, 4.6f, 0.6f);
        level.Prop(VisitorsApproachScenery.Props["palm"], 337, order: -2).Sways(1.2f, 5);
        level.Signpost(Signs, 334, "Caravan", "Departures: whenever it likes");
    }

    /// <summary>
    /// A statue's head that has rolled down the terraces into the dune, the bones and stumps of the desert floor, and
    /// the wind, which lifts the sand off every crest and heap.
    /// </summary>
    private static void WhatTheSandKeeps(LevelBuilder level)
    {
        level.Prop(Art["fallen-head"], BankTo - 3.5f, order: -3);
        level.Prop(VisitorsApproachScenery.Props["buried-obelisk"], DriftFrom + 1, order: -3).Scaled(-0.8f, 0.8f);
        level.Prop(VisitorsApproachScenery.Props["palm-stump"], 282, order: -2);
        level.Prop(VisitorsApproachScenery.Props["bones"], Bones, Desert, order: -3).Scaled(-1, 1);
        foreach (float x in new[] { ScarabOnDrift, HandOnBank - 2, Bones, End - 10 })
        {
            level.Root.AddAt(x, level.GroundAt(x) + StreamerHeight,
                new ParticleEmitter(VisitorsApproachScenery.Streamer)).Owner.OnLayer(SortLayer.Scenery);
        }
    }

    /// <summary>Sand pours off every edge that he steps down.</summary>
    private static void SandFalls(LevelBuilder level)
    {
        foreach (var (x, top) in new[] { (TerraceEnd, Upper), (StairEnd, Stair), (StairsFoot, Lower), (LandingFrom, Lower), (LandingTo, Landing) })
            level.Root.AddAt(x, top - PourDepth, new ParticleEmitter(Pouring)).Owner.OnLayer(SortLayer.Scenery);
    }

}
