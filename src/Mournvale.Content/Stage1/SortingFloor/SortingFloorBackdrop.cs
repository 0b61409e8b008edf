/*
 * Dresses the level in sheets of scenery at several distances, from the sky with its wheel to
 * sacks in front of the hero. Dress calls one method for each depth, then one Balcony for each
 * stretch of floor, and adds drifting letters and motes. It reads the height of the ground, so the
 * course has to be laid before it runs. Variety comes from Chance objects with fixed seeds, so an
 * extra draw in a loop shifts everything that is drawn after it.
 */
using static Mournvale.Content.SortingFloorScene;

namespace Mournvale.Content;

/// <summary>The Sorting Floor's depths: the great wheel, pigeonhole cliffs, belts, tubes and the night shift.</summary>
internal static class SortingFloorBackdrop
{
    /// <summary>
    /// The share of the view's movement that a sheet keeps up with: at 0.25 it slides past at three
    /// quarters of the level's pace.
    /// </summary>
    private const float CliffDistance = 0.55f, BalconyDistance = 0.25f;

    private static readonly SpriteSheet Art = Assets.Sheet("Stage1/SortingFloor/backdrop.svg");
    private static readonly Color GreenLight = Color.Hex("#d8f5b0");

    /// <summary>
    /// At 2.2 letters a second, each lasting 6 to 9 seconds, about 16 are in the air at once.
    /// Prewarming has them there from the start.
    /// </summary>
    private static readonly ParticleStyle StrayPost = new(Art["letter"])
    {
        Rate = 2.2f,
        Area = new(40, 20),
        Seconds = (6, 9),
        Speed = (0.4f, 0.9f),
        Direction = (200, 260),
        Scale = (0.6f, 1),
        Angle = (0, 360),
        Spin = (-70, 70),
        Fade = (0.2f, 0.2f),
        Tint = Color.Hex("#b9c9bb99"),
        IsPrewarmed = true,
    };

    public static void Dress(LevelBuilder level)
    {
        TheDistance(level);
        TheCliffs(level);
        TheSackLine(level);
        Balcony(level, floor: 0, from: -16, to: 164);
        Balcony(level, floor: Gallery, from: 165, to: 217);
        Balcony(level, floor: Corridor, from: 222, to: 296);
        Balcony(level, floor: Dispatch, from: 297, to: 416);
        level.Weather(StrayPost, SortLayer.Near);
        level.Weather(Particles.Motes with { Rate = 10, Tint = GreenLight.WithAlpha(0.5f) });

        // A negative distance makes this sheet pass faster than the level, as things close to the
        // eye do.
        var front = level.Backdrop(SortLayer.Foreground, -0.25f, verticalDistance: 0);
        foreach (float x in new[] { -6, 46, 98, 148, 171, 262, 388 })
            front.Put(Art["front-sacks"], x, level.GroundAt(x) - 2.9f);
    }

    private static void TheDistance(LevelBuilder level)
    {
        var sky = level.Sky(Art["haze"]);
        sky.AddGlow(2.6f, 1.7f, 5.5f, GreenLight.WithAlpha(0.6f));
        // Four degrees a second, so a turn takes a minute and a half. The glow shares its centre.
        sky.AddSprite(Art["wheel"], 2.6f, 1.7f).Spins(-4);

        level.Backdrop(SortLayer.Far, 0.86f, verticalDistance: 0.9f).Row(Art["far-cliffs"], -3);
        var belts = level.Backdrop(SortLayer.Far, 0.72f, verticalDistance: 0.72f);
        Belt(belts, y: 2.3f, speed: 0.7f);
        Belt(belts, y: 6.3f, speed: -0.5f);
    }

    private static void Belt(Backdrop sheet, float y, float speed)
    {
        var post = Art["belt-post"];
        // Scrolls by one post's width and starts again, which doesn't show because each post ends
        // where its neighbour began. A post 2 wide at speed -0.5 would shift by -2 in 4 seconds.
        // The speed must not be 0, as it divides the width.
        sheet.Row(post, y).Scrolls(MathF.CopySign(post.Size.X, speed), post.Size.X / Math.Abs(speed));
        sheet.Row(Art["belt"], y);
    }

    /// <summary>Cabinets of many heights, taller where the level climbs, with a glass tube over each gap.</summary>
    private static void TheCliffs(LevelBuilder level)
    {
        var cliffs = level.Backdrop(SortLayer.Middle, CliffDistance);
        var scatter = new Chance(145);
        var storey = Art["pigeonholes"];
        // Four storeys reach down from the pivot, so a cabinet is placed by its top and its foot
        // stays low.
        var cabinet = storey.Bounds with { Bottom = -4 * storey.Size.Y, Top = 0 };
        for (float x = -14; x < 440; x += scatter.Between(19, 25))
        {
            // From x 135 on, cabinets are 4 higher, at 7.6 to 12.5, to keep up with the climb to
            // the gallery.
            float top = scatter.Between(3.6f, 8.5f) + (x > 135 ? 4 : 0);
            // The tube starts 1 to 2.2 below the cabinet's top, and the cabinet's order of 1
            // covers that end.
            GlassRun(cliffs.At(x, top - scatter.Between(1, 2.2f)), scatter);
            var cliff = cliffs.Tile(storey, x, top, cabinet, order: 1);
            cliff.Scaled(scatter.Sign(), 1).AddSprite(Art["cornice"], order: 1);
            cliff.AddSprite(Art["ladder"], scatter.Between(-1.2f, 1.2f), -scatter.Between(0.3f, 2), order: 1)
                .Wanders(0.5f, 11, x);
        }
    }

    /// <summary>It runs too high up to be seen from the ground floor.</summary>
    private static void TheSackLine(LevelBuilder level)
    {
        var sacks = Art["sack-line"];
        level.Backdrop(SortLayer.Middle, 0.42f, verticalDistance: 0.67f)
            .Row(sacks, 10.4f, order: 2).Scrolls(sacks.Size.X, 7);
    }

    /// <summary>A tube that leaves a cabinet and turns up into the dark, with a capsule now and then.</summary>
    private static void GlassRun(SceneObject outlet, Chance scatter)
    {
        const float Bend = 3.6f, Rise = 16; // units
        var glass = Art["glass"];
        var upright = glass.Bounds with { Bottom = 0.9f, Top = Rise };
        // The capsule climbs from inside the bend to the top in 2.4 seconds. The rest of the 3 to
        // 5 second loop is the wait before the next one.
        var ascent = new AnimationClip(scatter.Between(3, 5), loops: true).Y("", (0, 0.5f), (2.4f, Rise));
        outlet.AddSprite(Art["capsule"], Bend).Add(new Animator(ascent));
        outlet.AddTiled(glass, upright, Bend);
        outlet.AddSprite(Art["glass-bend"], Bend);
    }

    /// <summary>The gangway behind the hero's own floor, where the clerks sit under their lamps.</summary>
    private static void Balcony(LevelBuilder level, float floor, float from, float to)
    {
        var near = level.Backdrop(SortLayer.Near, BalconyDistance, verticalDistance: 0);
        var rail = Art["railing"];
        // The ends are given in level units but the rail is cut in the sheet's own, so 180 units
        // of level need only 135 of rail.
        float length = (to - from) * (1 - BalconyDistance);
        near.Tile(rail, from, floor, rail.Bounds with { Left = 0, Right = length }, order: -1);

        // Seeded by its end, so that each balcony gets an arrangement of its own.
        var scatter = new Chance((int)to);
        string[] clutter = ["sacks", "bundles", "trolley"];
        // Stopping 8 short leaves room for the lamp, which hangs up to 8 to the right of its
        // clerk.
        for (float x = from + 4; x < to - 8; x += scatter.Between(12, 15))
        {
            Clerk(near.At(x, floor), scatter.Next());
            var hook = near.At(x + scatter.Between(3, 8), Rafters);
            // Measured down from the rafters so that the lamp ends 5.2 to 6.4 above the floor,
            // whatever the floor's height.
            Lamp(hook, drop: Rafters - floor - scatter.Between(5.2f, 6.4f), scatter.Next());
            near.Put(Art[scatter.Pick(clutter)], x + scatter.Between(5, 7.5f), floor)
                .Scaled(scatter.Sign(), 1);
        }
    }

    private static void Clerk(SceneObject desk, float phase)
    {
        desk.AddSprite(Art["clerk"], -0.95f, 1).Sways(2, StampingPress.Period, phase);
        desk.AddSprite(Art["desk"]);
        // Three strokes of the arm to each blow of the presses keep the clerks in the music's
        // tempo, though each starts at a phase of its own.
        desk.AddSprite(Art["clerk-arm"], -0.85f, 1.78f).Turned(14).Sways(16, StampingPress.Period / 3, phase);
        desk.AddGlow(0.62f, 1.85f, 1.1f, GreenLight.WithAlpha(0.45f)).Glimmers(0.8f, 3, phase);
    }

    private static void Lamp(SceneObject hook, float drop, float phase)
    {
        var lamp = hook.AddFlex(drop, sway: 10, period: 7, phase);
        lamp.AddSprite(Art["beam"]);
        lamp.AddGlow(0, -0.1f, 1.3f, GreenLight.WithAlpha(0.55f));
        lamp.AddSprite(Art["shade"]);
    }
}
