/*
 * Decorates the hall around the course that ArrivalsHallScene lays out; Compose calls Dress once
 * the floors are down. Dress adds the night sky and roofs, the walls, furniture and lamps for two
 * storeys, the landmarks, and last the motes and ferns. Stars, clutter and lamps are scattered
 * from fixed seeds, so they fall in the same places each time, while landmarks stand at
 * coordinates picked to suit the course.
 */
using static Mournvale.Content.ArrivalsHallScene;

namespace Mournvale.Content;

/// <summary>The night outside the Arrivals Hall, its windows and lamps, and the signs and queues along the way.</summary>
internal static class ArrivalsHallScenery
{
    /// <summary>
    /// Must stay above Signs, which reads it during static initialisation, and that runs in the
    /// order of declaration.
    /// </summary>
    public static readonly SpriteSheet Props = Assets.Sheet("Stage1/ArrivalsHall/props.svg");
    public static readonly SpriteSheet Art = Assets.Sheet("Stage1/ArrivalsHall/hall.svg");

    private static readonly SignStyle Signs = new(Props["sign"], Palette.Gilt)
    {
        SmallPrint = Palette.Gilt.WithAlpha(0.8f),
        HeadingSize = 0.58f,
        Height = 1.56f,
        Margin = 0.55f,
    };

    public static void Dress(LevelBuilder level)
    {
        TheNight(level);
        TheWalls(level);
        Furniture(level, floor: 0, from: -14, to: 178);
        Furniture(level, floor: UpperHall, from: 222, to: 312);
        Landmarks(level);
        level.Weather(Particles.Motes with { Rate = 12, Tint = Palette.Lamplight.WithAlpha(0.55f) });

        var ferns = level.Backdrop(SortLayer.Foreground, -0.25f, verticalDistance: 0);
        foreach (var (x, floor) in new[] { (-6f, 0f), (80, 0), (106, 0), (134, 0), (296, UpperHall) })
            ferns.Put(Art["fern"], x, floor - 2.9f).Sways(1.5f, 5, x / 7);
    }

    private static void TheNight(LevelBuilder level)
    {
        var sky = level.Sky(Art["sky"]);
        // The seed is fixed and the draws are taken in turn, so one draw more or less per star
        // rearranges all the stars after it.
        var scatter = new Chance(1152);
        for (int i = 0; i < 46; i++)
        {
            // Indices 0, 9, 18, 27, 36 and 45 get the spark, so 6 of the 46 stars stand out.
            var star = Atmosphere.Art[i % 9 == 0 ? "spark" : "mote"];
            sky.AddSprite(star, scatter.Between(-9.6f, 9.6f), scatter.Between(0, 5.4f))
                .Scaled(scatter.Between(0.3f, 0.65f)).Glimmers(0.3f, scatter.Between(2, 5), scatter.Next());
        }
        sky.AddGlow(3.2f, 2.5f, 2.4f, Palette.Lamplight.WithAlpha(0.5f));
        sky.AddSprite(Art["moon"], 3.2f, 2.5f);
        sky.AddSprite(Art["cloud"], 1, 1.9f).Wanders(3, 70);
        sky.AddSprite(Art["cloud"], -6, 3.3f).Scaled(-0.7f, 0.7f).Wanders(2, 55, 0.4f);

        level.Backdrop(SortLayer.Far, 0.92f, verticalDistance: 0.94f).Row(Art["far-roofs"], 0.5f);
        var town = level.Backdrop(SortLayer.Far, 0.82f, verticalDistance: 0.92f).Row(Art["near-roofs"], 0.9f);
        // Fills in the town below its roofs. The top of the box overlaps their lower edge by 0.1,
        // so that no seam of sky shows between them.
        town.Add(new BoxView(new(-20, -8, 100, Art["near-roofs"].Bounds.Bottom + 0.1f)) { Color = Color.Hex("#5a4885") });
    }

    // The walls do not drift upwards, so that each storey of windows stays on its own floor.
    private static void TheWalls(LevelBuilder level)
    {
        var walls = level.Backdrop(SortLayer.Middle, 0.5f, verticalDistance: 0);
        walls.Row(Art["bay"], 0);
        walls.Row(Art["bay"], UpperHall);
        walls.Row(Art["parapet"], Roof);
        walls.At(0, 0).Add(new BoxView(new(-50, -4, 250, 0)) { Color = Color.Hex("#2b234d") });
    }

    private static void Furniture(LevelBuilder level, float floor, float from, float to)
    {
        var near = level.Backdrop(SortLayer.Near, 0.25f, verticalDistance: 0);
        // Seeding with the end of the run gives the two storeys different layouts, 178 and 312.
        // Changing that end therefore reshuffles the whole run, not just its last pieces.
        var scatter = new Chance((int)to);
        string[] clutter = ["pile-tall", "bench", "pile-low", "pile-tall", "pile-low"];
        for (float x = from; x < to; x += scatter.Between(4, 8))
            near.Put(Art[scatter.Pick(clutter)], x, floor).Scaled(scatter.Sign(), 1);
        // Lamps on both storeys hang from the roof, and the drop is worked back from the floor so
        // that each ends 5.3 to 6.5 above it. With 6 drawn, that is a drop of 20 on the ground
        // floor and 7 in the upper hall. These draws follow the clutter's, so a change to the
        // clutter moves the lamps as well.
        for (float x = from + 2; x < to; x += scatter.Between(8, 11))
            Lamp(near.At(x, Roof), drop: Roof - floor - scatter.Between(5.3f, 6.5f), phase: scatter.Next());
    }

    private static void Lamp(SceneObject hook, float drop, float phase)
    {
        var lamp = hook.AddFlex(drop, sway: 12, period: 6, phase);
        lamp.AddSprite(Art["beam"]);
        lamp.AddGlow(0, 0, 1.2f, Palette.Lamplight.WithAlpha(0.55f));
        lamp.AddSprite(Art["lamp"]);
    }

    /// <summary>
    /// Positions are absolute and follow the course in ArrivalsHallScene: the first hint, at 7.4,
    /// comes just before the trunk at 9. When a stretch of the course moves, its signs, queues and
    /// booths have to be moved here by hand.
    /// </summary>
    private static void Landmarks(LevelBuilder level)
    {
        ShutLift(level, -5);
        Sign(level, -0.4f, 5.8f, "Arrivals", "No return tickets");
        level.Root.AddHints(7.4f, 2.9f, (Control.Action, "Jump")).OnPlate().OnLayer(SortLayer.Scenery).Bobs(0.06f, 2.4f);
        // This spot lies within the raised floor that begins at 207 and climbs from 8 to 13, hence
        // the Speech layer and not Scenery as for the first hint.
        level.Root.AddHints(210.6f, 9.3f, (Control.Action, "Jump, then again")).OnPlate().OnLayer(SortLayer.Speech)
            .Bobs(0.06f, 2.4f);
        Queue(level, 25.2f, floor: 0);
        Booth(level, 35, "Enquiries");
        Sign(level, 46, 6.3f, "Mind the time", "It does not mind you");
        Sign(level, 80, 6.2f, "Meeting point", "For meeting your maker");
        Sign(level, 107, 5.2f, "Baggage reclaim", "Emotional only");
        Booth(level, 108.5f, "Lost causes");
        Sign(level, 134, 5.6f, "Please return your trolley", "Before it returns for you");
        Sign(level, 169, 5.8f, "Luggage lift", "Passengers count as luggage");

        Queue(level, 182, floor: 0);
        Queue(level, 187.5f, floor: 0);
        // Hangs beneath the mezzanine, so its chains must stop there; the default would run them
        // up through that floor to the roof.
        Sign(level, 185, 4.4f, "Now serving: 4", "Since the Bronze Age", hangsFrom: Mezzanine);
        GreatClock(level, 196.5f, Mezzanine + 5);

        DeparturesBoard(level, 217, 18.4f);
        Sign(level, 233, UpperHall + 5.8f, "Customs", "Anything left undeclared?");
        Queue(level, 231.6f, floor: UpperHall);
        Booth(level, 241.5f, "Passing on");
        Sign(level, 305, 19.4f, "Roof", "Air mail and regrets");
        // Each of these stands over a solid stretch of roof, clear of the pit between 354 and 362.
        foreach (float x in new[] { 331, 344.8f, 364, 384.5f })
            level.Prop(Props["chimney"], x, Roof)
                .AddAt(0, 2.8f, new ParticleEmitter(Particles.Smoke with { Rate = 1.5f, IsPrewarmed = true }));
        var mast = level.Root.AddChild("Mast", 381.5f, Roof).OnLayer(SortLayer.Scenery);
        mast.Add(new BoxView(new(-0.04f, 0, 0.04f, 4)) { Color = Color.Hex("#8a6f52") });
        mast.AddSprite(Props["windsock"], 0, 3.7f).Turned(-10).Sways(7, 1.3f);
    }

    private static void Booth(LevelBuilder level, float x, string trade) =>
        level.Prop(Props["booth"], x, order: -1).AddTitle(trade, 0, 3.42f, 0.42f).In(Palette.Gilt);

    private static void ShutLift(LevelBuilder level, float x)
    {
        // The drawing is one half of the door, and its mirrored copy makes the other. Everything
        // else is a child of the first half, so the lift moves as one.
        var lift = level.Prop(DorureLift.Art["door"], x);
        lift.AddSprite(DorureLift.Art["door"]).Scaled(-1, 1);
        lift.AddSprite(DorureLift.Art["frame"]);
        lift.AddSprite(DorureLift.Art["needle"], 0, 3.24f).Sways(60, 14);
    }

    /// <summary>
    /// The x / 9 sets neighbouring signs wandering out of step with each other.
    /// </summary>
    private static void Sign(LevelBuilder level, float x, float y, string heading, string smallPrint,
        float hangsFrom = Roof) =>
        level.Sign(Signs, (x, y), heading, smallPrint, hangsFrom).Wanders(0.04f, 5, x / 9);

    /// <summary>
    /// The periods of 3 and 3.6 differ, so hat and bag keep drifting in and out of step.
    /// </summary>
    private static void Queue(LevelBuilder level, float x, float floor)
    {
        level.Prop(Art["waiting-hat"], x - 1, floor + 0.15f).Faded(0.5f).Bobs(0.08f, 3, x);
        level.Prop(Art["waiting-bag"], x + 0.9f, floor + 0.15f).Faded(0.5f).Bobs(0.08f, 3.6f, x / 2);
        level.Prop(Props["queue"], x, floor);
    }

    private static void GreatClock(LevelBuilder level, float x, float y)
    {
        var clock = level.Prop(Props["great-clock"], x, y);
        level.Chain(x, y + 2.6f, Roof);
        // Both hands are the same sprite: this one is shortened to 0.65 and stays put, while the
        // long one only trembles about 48 degrees, so the clock never moves on.
        clock.AddSprite(Props["clock-hand"]).Scaled(1.2f, 0.65f).Turned(4);
        clock.AddSprite(Props["clock-hand"]).Turned(48).Sways(2, 2);
    }

    private static void DeparturesBoard(LevelBuilder level, float x, float y)
    {
        var board = level.Prop(Props["board"], x, y);
        level.Chain(x - 3, y + 1.85f, Roof - 0.15f);
        level.Chain(x + 3, y + 1.85f, Roof - 0.15f);
        board.AddTitle("Departures", 0, 1.34f, 0.62f).In(Palette.Gilt);
        (string To, string Status)[] rows =
            [("Peace", "Delayed"), ("Closure", "Delayed"), ("The Light", "Boarding"), ("K. Pell", "Later")];
        foreach (var (row, (to, status)) in rows.Index())
        {
            // Rows step down by 0.62 from 0.58, which puts the four at 0.58, -0.04, -0.66 and
            // -1.28. A fifth would need a taller board or tighter steps.
            var line = board.AddChild("Row", 0, 0.58f - 0.62f * row).Glimmers(0.6f, 2.5f, row * 0.3f);
            line.AddTyped(to, -3.4f, 0).FromLeft().In(Palette.Gilt);
            line.AddTyped(status, 3.4f, 0).FromRight().In(Palette.Gilt);
        }
    }
}
