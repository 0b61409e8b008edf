using static Mournvale.Content.VisitorsApproachScene;

namespace Mournvale.Content;

/// <summary>The Sunday sky over the dunes, the pyramid ahead, what visitors left on the way, and the hall inside.</summary>
internal static class VisitorsApproachScenery
{
    private const float PyramidDistance = 0.975f;
    private const float PyramidBeyondGate = 20; // units, so that it stands ahead of him all the way
    private const float Sunk = 0.3f; // units that a ruin stands below the ground, as if in sand
    private const float TuftDepth = 2.6f; // units below the floor, so that only their tips reach into the view
    private const float FlagpoleBeforeGate = 5.2f, FlagpoleHeight = 5.2f; // units
    private const float PlaqueBeforeGate = 3.2f, PlaqueHeight = 5.6f; // units
    private const float DoormatInside = 2.4f, BellPullInside = 1.5f, JambInside = 0.3f; // units past the gate
    private const float HallMargin = 0.2f; // units by which the hall's dark reaches under its floor and roof
    private const float GloomLength = 9; // units at the hall's end into which the light does not reach
    private const float TorchHeight = 3.4f, ReliefHeight = 4.4f, NicheHeight = 4.8f; // units above the hall's floor
    private const float NicheSill = 0.2f; // units from the foot of a niche to where a jar stands in it
    private const float TorchSpacing = 9; // units
    private const float PillarHeight = 1.66f; // units of a pillar's picture, up to the top of its capital
    private const float PillarUnderLedge = 0.45f; // units from a ledge's top down to the capital that holds it
    private const float PillarInset = 0.7f; // units in from each end of a ledge
    private const float StreamerHeight = 0.3f; // units above a crest, where the wind lifts its sand
    private const float ObeliskTip = 5.2f; // units above the ground, where the buried obelisk's point leans
    private const float ObeliskLean = 1.3f; // units right of its foot
    private const float FrondOnStump = 1.25f; // units up a palm's stump to the frond that still hangs from it
    private const float Bones = 68, Obelisk = 129; // x, in the hollow and in the trough of the hands

    public static readonly SpriteSheet Props = Assets.Sheet("Stage2/VisitorsApproach/props.svg");
    public static readonly SpriteSheet Art = Assets.Sheet("Stage2/VisitorsApproach/desert.svg");

    /// <summary>Sand that pours from the underside of a dune as it slides.</summary>
    public static readonly ParticleStyle Sifting = new(Atmosphere.Art["mote"])
    {
        Rate = 9,
        Seconds = (0.5f, 0.9f),
        Speed = (0.2f, 0.6f),
        Direction = (260, 280),
        Acceleration = new(0, -6),
        Scale = (0.4f, 0.9f),
        Tint = Color.Hex("#eab277"),
    };

    /// <summary>Sand that the wind lifts off a crest and carries away in a thin streamer.</summary>
    public static readonly ParticleStyle Streamer = new(Atmosphere.Art["mote"])
    {
        Rate = 16,
        Area = new(1.6f, 0.1f),
        Seconds = (0.9f, 1.6f),
        Speed = (1.6f, 3),
        Direction = (2, 22),
        Acceleration = new(0.6f, -1.2f),
        Scale = (0.35f, 0.8f),
        Tint = Color.Hex("#f3d9a4"),
    };

    private static readonly Color Sand = Color.Hex("#f3d9a4");
    private static readonly Color HallDark = Color.Hex("#3b2229");

    private static readonly SignStyle Signs = new(Props["board"], Palette.Paper)
    {
        Post = Props["post"],
        SmallPrint = Palette.Paper.WithAlpha(0.85f),
        HeadingSize = 0.5f,
        Height = 1.4f,
    };

    public static void Dress(LevelBuilder level)
    {
        TheSky(level);
        TheDistance(level);
        TheRuins(level);
        Landmarks(level);
        WhatTheSandKeeps(level);
        TheGate(level);
        TheHall(level);
        level.Weather(Particles.Motes with { Rate = 10, Tint = Sand.WithAlpha(0.6f) });

        var tufts = level.Backdrop(SortLayer.Foreground, -0.25f, verticalDistance: 0);
        foreach (var (x, floor) in new[] { (-7f, 0f), (52, 0), (122, 0), (214, Terrace), (276, 0) })
            tufts.Put(Art["tuft"], x, floor - TuftDepth).Sways(2, 4.5f, x / 11);
    }

    private static void TheSky(LevelBuilder level)
    {
        var sky = level.Sky(Art["sky"]);
        sky.AddGlow(-4.6f, 2.4f, 3.4f, Palette.Lamplight.WithAlpha(0.55f)).Pulses(0.04f, 6);
        sky.AddSprite(Art["sun"], -4.6f, 2.4f);
        sky.AddSprite(Art["cloud"], -7, 3.6f).Scaled(0.7f).Wanders(1.5f, 60);
        sky.AddSprite(Art["cloud"], 1.5f, 4.3f).Wanders(2.5f, 75, 0.3f);
        sky.AddSprite(Art["cloud"], 7, 2.9f).Scaled(-0.6f, 0.6f).Wanders(2, 50, 0.6f);
    }

    private static void TheDistance(LevelBuilder level)
    {
        level.Backdrop(SortLayer.Far, PyramidDistance, verticalDistance: 0.97f)
            .Put(Art["great-pyramid"], Gate + PyramidBeyondGate, 0.6f).Scaled(0.62f);
        level.Backdrop(SortLayer.Far, 0.93f, verticalDistance: 0.95f).Row(Art["far-pyramids"], 0.3f);
        var caravans = level.Backdrop(SortLayer.Far, 0.86f, verticalDistance: 0.9f);
        caravans.Put(Art["caravan"], 60, 0.9f).Scrolls(-8, 200);
        caravans.Put(Art["caravan"], 250, 0.8f).Scaled(-0.8f, 0.8f).Scrolls(8, 240);
        level.Backdrop(SortLayer.Far, 0.8f, verticalDistance: 0.86f).Row(Art["far-dunes"], -0.2f);

        // The oasis, seen from the dunes long before he is there: it shimmers, as a mirage would.
        level.Backdrop(SortLayer.Far, 0.78f, verticalDistance: 0.86f).Put(Art["far-oasis"], 205, 0.1f)
            .Glimmers(0.55f, 3.5f).Wanders(0.15f, 5);
        level.Backdrop(SortLayer.Middle, 0.6f, verticalDistance: 0.7f).Row(Art["near-dunes"], -0.7f);
    }

    /// <summary>What is left of earlier visitors' monuments, half under the sand.</summary>
    private static void TheRuins(LevelBuilder level)
    {
        var near = level.Backdrop(SortLayer.Near, 0.35f, verticalDistance: 0.2f);
        var scatter = new Chance(208);
        string[] ruins = ["column", "obelisk", "column", "stone-head"];
        for (float x = -8; x < Gate; x += scatter.Between(14, 24))
            near.Put(Art[scatter.Pick(ruins)], x, -Sunk).Scaled(scatter.Sign() * scatter.Between(0.8f, 1), 1);
    }

    private static void Landmarks(LevelBuilder level)
    {
        level.Prop(Props["parasol"], -5.5f);
        level.Prop(Props["deckchair"], -4.6f, order: 1);
        level.Signpost(Signs, 4.5f, "Visitors' Approach", "Sundays, two till four");
        level.Prop(Props["bench"], 50, order: -1);
        level.Signpost(Signs, 103, "Mind the sand", "It has been waiting for company");
        level.Signpost(Signs, 157.5f, "Dune crossing", "Dunes may shift without notice");

        level.Prop(Props["well"], 239.5f, order: -1);
        level.Signpost(Signs, 236, "Oasis", "Refreshments not provided");
        level.Prop(Props["palm"], 231, order: -2).Sways(1.2f, 5);
        level.Prop(Props["palm"], 271.5f, order: -2).Scaled(-0.9f, 0.9f).Sways(1.2f, 5.6f, 0.4f);
        level.Prop(Props["lectern"], 327);
        level.Signpost(Signs, 324, "Guest book", "Last signed: some time ago", ground: Causeway);
    }

    /// <summary>
    /// An obelisk that leans out of the trough of the hands, the bones of a caravan that did not arrive in the hollow,
    /// the stumps of the oasis's palms, and the wind, which lifts the sand off every crest and heap.
    /// </summary>
    private static void WhatTheSandKeeps(LevelBuilder level)
    {
        level.Prop(Props["buried-obelisk"], Obelisk, order: -2);
        var tip = new ParticleEmitter(Streamer with { Area = new(0.3f, 0.1f), Rate = 6 });
        level.Root.AddAt(Obelisk + ObeliskLean, ObeliskTip, tip).Owner.OnLayer(SortLayer.Scenery);
        level.Prop(Props["bones"], Bones, order: -2);

        foreach (var (x, flip) in new[] { (234.8f, 1f), (249.5f, -1f) })
        {
            level.Prop(Props["palm-stump"], x, order: -2).Scaled(flip, 1);
            level.Prop(Props["frond-stump"], x, level.GroundAt(x) + FrondOnStump, order: -3).Scaled(flip, 1)
                .Sways(8, 3.2f, x / 13);
        }

        foreach (float x in new[] { 27, Bones, 112, 148, 223.5f })
        {
            level.Root.AddAt(x, level.GroundAt(x) + StreamerHeight, new ParticleEmitter(Streamer))
                .Owner.OnLayer(SortLayer.Scenery);
        }
    }

    /// <summary>A high road of ledges, each on the capitals of two columns that the sand has all but buried.</summary>
    public static void Colonnade(LevelBuilder level, (float From, float To, float Top)[] ledges)
    {
        foreach (var (from, to, top) in ledges)
        {
            level.Ledge(from, to, top);
            foreach (float x in new[] { from + PillarInset, to - PillarInset })
            {
                float ground = level.GroundAt(x), height = top - PillarUnderLedge - ground;
                level.Prop(Props["pillar"], x, ground, order: -1).Scaled(1, height / PillarHeight);
            }
        }
    }


    /// <summary>A tower beside the door, a flag, a doormat, a bell to ring, and a way in.</summary>
    private static void TheGate(LevelBuilder level)
    {
        const float Flagpole = Gate - FlagpoleBeforeGate;
        level.Prop(Props["flagpole"], Flagpole, Causeway, order: -2);
        level.Prop(Props["flag"], Flagpole, Causeway + FlagpoleHeight, order: -2).Sways(6, 1.6f);
        level.Prop(Props["pylon"], Gate, Causeway, order: -1);
        level.Prop(Props["doormat"], Gate + DoormatInside, Causeway, order: 1);
        level.Prop(Props["bell-pull"], Gate + BellPullInside, HallCeiling, order: 1).Sways(4, 2.6f);
        level.Sign(Signs, (Gate - PlaqueBeforeGate, Causeway + PlaqueHeight), "Visiting hours", "Ring and wait. And wait.");

        var front = level.Backdrop(SortLayer.Foreground, 0, verticalDistance: 0);
        front.Put(Props["jamb"], Gate + JambInside, Causeway - HallMargin);
    }

    private static void TheHall(LevelBuilder level)
    {
        var hall = level.Root.AddChild("Hall").OnLayer(SortLayer.Scenery);
        var dark = new Rect(Gate, Causeway, HallEnd + HallBeyond, HallCeiling).Grown(HallMargin);
        hall.Add(new BoxView(dark) { Color = HallDark, Order = -6 });
        hall.AddTiled(Art["hall-wall"], new(Gate, Causeway, HallEnd, HallCeiling), 0, order: -5);
        var gloom = Art["hall-gloom"];
        hall.AddSprite(gloom, HallEnd - GloomLength, Causeway, order: 3).Scaled(GloomLength / gloom.Size.X, 1);
        hall.Add(new BoxView(dark with { Left = HallEnd }) { Color = Palette.Ink, Order = 3 });
        hall.AddSprite(Art["relief"], 340.5f, Causeway + ReliefHeight, order: -4);
        hall.AddSprite(Art["relief"], 360, Causeway + ReliefHeight, order: -4).Scaled(-1, 1);

        for (float x = 334; x < HallEnd - GloomLength; x += TorchSpacing)
        {
            var torch = hall.AddSprite(Props["torch"], x, Causeway + TorchHeight, order: -2);
            torch.AddGlow(0, 1.1f, 1.6f, Palette.Firelight.WithAlpha(0.45f), order: -1).Glimmers(0.7f, 0.8f, x / 7);
            torch.AddAt(0, 1, new ParticleEmitter(Particles.Embers with { Rate = 4 }));
        }
        Jar(level, CanopicJar.Aunt, 344.5f);
        Jar(level, CanopicJar.Uncle, 353.5f);
        Jar(level, CanopicJar.Cousin, 374.5f);
        level.Root.AddMotes(new(Gate, Causeway, HallEnd, HallCeiling), Palette.Firelight.WithAlpha(0.4f));
    }

    private static void Jar(LevelBuilder level, Template jar, float x)
    {
        level.Prop(Props["niche"], x, Causeway + NicheHeight, order: -3);
        jar.Place(level.Root, x, Causeway + NicheHeight + NicheSill);
    }
}
