/*
 * Draws the surroundings of the boiler floor, from the sky to the valves in front of the play. The
 * scene calls Dress after laying the course, because the stokers ask for the height of the ground
 * under them. Dress gives each depth its own method: boilers in the middle distance, girders and
 * lamps nearer, landmarks beside the path. AddFallingGrit stands apart and returns an emitter that
 * waits to be started. Many positions repeat numbers from BoilerOfficeScene, so a change to the
 * course may have to be made here too.
 */
using static Mournvale.Content.BoilerOfficeScene;

namespace Mournvale.Content;

/// <summary>The boilers that heat the Office, rank behind rank, and the stokers and notices along the way.</summary>
internal static class BoilerOfficeScenery
{
    /// <summary>
    /// Top is six units above the scene's Roof of 24, so girders, flues and hanging signs run on
    /// past the level's upper bound. LastSeen takes the rear rank 30 units beyond End, to 432.
    /// </summary>
    private const float Top = 30, LastSeen = End + 30;

    /// <summary>
    /// Has to stay above IronPlate, which reads it: static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly SpriteSheet Works = Assets.Sheet("Stage1/BoilerOffice/boilers.svg");

    public static readonly SignStyle IronPlate = new(Works["plate"], Palette.Gilt);

    private static readonly ParticleStyle Leak =
        Particles.Vapour with { Rate = 2, Seconds = (2, 3), Speed = (0.5f, 0.9f), Tint = Color.Hex("#d9b8d844") };

    /// <summary>
    /// Both channels end on the angles they began with, 12 and 20, so the loop closes without a
    /// jerk.
    /// </summary>
    private static readonly AnimationClip Shovelling = new AnimationClip(1.8f, loops: true)
        .Angle("", (0, 12), (0.7f, 16), (1.1f, -8), (1.3f, 4), (1.8f, 12))
        .Angle("shovel", (0, 20), (0.7f, 24), (1.1f, -30), (1.3f, -10), (1.8f, 20));

    public static void Dress(LevelBuilder level)
    {
        level.Sky(Works["sky"]);
        level.Backdrop(SortLayer.Far, 0.85f, verticalDistance: 0.92f).Row(Works["far-works"], 0.6f);
        TheBoilers(level);
        TheIronwork(level);
        Landmarks(level);
        level.Weather(Particles.Motes with
        {
            Rate = 8,
            Speed = (0.4f, 1),
            Direction = (65, 115),
            Tint = Palette.Firelight,
        });

        // The depth factors fall from 0.85 through 0.55 and 0.25 as the layers come nearer, and go
        // below zero here, in front of the play.
        var front = level.Backdrop(SortLayer.Foreground, -0.25f, verticalDistance: 0);
        // The floor heights are written out, not looked up. At 141 the floor is BoilerTop, 11, so
        // that valve is put at 8.3.
        foreach (var (x, floor) in new[] { (-5f, 0f), (33, 0), (64, 0), (116, 0), (141, BoilerTop), (219, 0), (284, 0) })
            front.Put(Works["front-valve"], x, floor - 2.7f);
    }

    /// <summary>What the earthquake shakes out of the ceiling, wherever the camera is.</summary>
    public static ParticleEmitter AddFallingGrit(LevelBuilder level) =>
        level.Camera.Owner.AddChild("Grit", 3, 4.8f).OnLayer(SortLayer.Play).Add(new ParticleEmitter(Particles.Vapour with
        {
            Rate = 70,
            Area = new(28, 0),
            Seconds = (0.8f, 1.3f),
            Direction = (265, 275),
            Scale = (0.12f, 0.45f),
            Acceleration = new(0, -9),
            Tint = Color.Hex("#d8c9b499"),
        })
        { PlaysAtOnce = false });

    private static void TheBoilers(LevelBuilder level)
    {
        var rank = level.Backdrop(SortLayer.Middle, 0.55f, verticalDistance: 0.7f);
        // One scatter supplies the spacing, the wheel speeds and the phases, so an extra draw in
        // the loop would rearrange the machines after it.
        var scatter = new Chance(310);
        int count = 0;
        for (float x = -30; x < LastSeen; x += scatter.Between(13, 16))
        {
            var machine = rank.At(x, 0);
            // The count gives a pattern of eight: tall, long, flywheel, long, tall, long,
            // flywheel, tall. The test for a remainder of 7 makes the last one tall, where the
            // pattern would otherwise repeat after four.
            if (count % 4 == 2)
                Flywheel(machine, scatter.Between(14, 26));
            else if (count % 2 == 0 || count % 8 == 7)
                Boiler(machine, "boiler-tall", dial: new(0, 3.1f), fire: new(0, 0.9f), scatter.Next());
            else
                Boiler(machine, "boiler-long", dial: new(-0.8f, 2.4f), fire: new(0.74f, 2.36f), scatter.Next());
            count++;
        }
        var plinth = rank.Row(Works["plinth"], 0);
        // Fills the space below the plinth down to -8, starting ten units left of the first
        // machine, so that the rank doesn't float.
        plinth.Add(new BoxView(new(-40, -8, LastSeen, Works["plinth"].Bounds.Bottom)) { Color = Color.Hex("#3a2a58") });
    }

    /// <summary>
    /// Dial and fire come as offsets because the two shells carry them in different places. The
    /// phase also enters the timing figures, which keeps neighbours out of step: 0.5 gives 3.5 for
    /// the needle and 1.6 for the fire.
    /// </summary>
    private static void Boiler(SceneObject machine, string shell, Vector2 dial, Vector2 fire, float phase)
    {
        machine.AddTiled(Works["flue"], Works["flue"].Bounds with { Bottom = 4, Top = 16 });
        machine.AddSprite(Works[shell]);
        machine.AddSprite(Works["needle"], dial.X, dial.Y).Turned(-30).Sways(45, 2 + 3 * phase, phase);
        machine.AddGlow(fire.X, fire.Y, 1.7f, Palette.Firelight.WithAlpha(0.45f)).Glimmers(0.5f, 1.1f + phase, phase);
        machine.AddAt(1.26f, 4.5f, new ParticleEmitter(Leak));
    }

    private static void Flywheel(SceneObject machine, float degreesPerSecond)
    {
        machine.AddSprite(Works["flywheel"], 0, 2.7f).Spins(degreesPerSecond);
        // At 0.45 of the size it turns faster by the same ratio, and the other way, so both rims
        // move at one speed: 18 degrees a second on the large wheel makes -40 here.
        machine.AddSprite(Works["flywheel"], 2.3f, 0.7f).Scaled(0.45f).Spins(-degreesPerSecond / 0.45f);
        machine.AddSprite(Works["trestle"]);
    }

    private static void TheIronwork(LevelBuilder level)
    {
        var near = level.Backdrop(SortLayer.Near, 0.25f, verticalDistance: 0);
        var scatter = new Chance(311);
        // Stops at Gate, where the panelling of the office begins.
        for (float x = -12; x < Gate; x += scatter.Between(15, 21))
        {
            near.Tile(Works["girder"], x, 0, Works["girder"].Bounds with { Bottom = -4, Top = Top });
            near.Put(Works[scatter.Next() < 0.6f ? "coal-heap" : "file-cart"], x + scatter.Between(3, 8), 0);
            float floor = x is > 118 and < 150 ? BoilerTop : x is > 150 and < 196 ? 4 : 0;
            // Taking the floor off the drop leaves the lamp 5.2 to 6.2 above it. Over the great
            // boiler, 30 - 11 - 5.7 makes a drop of 13.3 and a lamp at 16.7.
            CagedLamp(near.At(x + 9, Top), drop: Top - floor - scatter.Between(5.2f, 6.2f), scatter.Next());
        }
    }

    private static void CagedLamp(SceneObject hook, float drop, float phase)
    {
        var lamp = hook.AddFlex(drop, sway: 14, period: 5, phase);
        lamp.AddGlow(0, -0.1f, 1.9f, Palette.Lamplight.WithAlpha(0.45f));
        lamp.AddSprite(Works["caged-lamp"]);
    }

    private static void Landmarks(LevelBuilder level)
    {
        level.Sign(IronPlate, (2, 5.4f), "Boiler floor", "Staff may let off steam in turn", hangsFrom: Top);
        level.Sign(IronPlate, (56, 5.6f), "Suggestions", "Post in the furnace provided", hangsFrom: Top);
        level.Sign(IronPlate, (171, 9.2f), "Ash pit", "Formerly Personnel", hangsFrom: Top);
        level.Sign(IronPlate, (217.5f, 5.2f), "Earthquake drill", "Keep running. It is not a drill", hangsFrom: Top);
        foreach (var (x, facing) in new[] { (-7.6f, 1), (16.6f, -1), (108.6f, 1), (203.6f, 1) })
            Stoker(level, x, facing);

        var chute = level.Prop(SortingFloorLandmarks.Art["chute"], -3.4f);
        chute.AddTiled(Works["flue"], Works["flue"].Bounds with { Bottom = 3.8f, Top = Top }, order: -1);

        // Centred on the solid block that FurnaceRow lays from 76 to 81. This is just its picture,
        // so the two have to move together.
        var furnace = level.Prop(Works["furnace"], 78.5f, order: 4).OnLayer(SortLayer.Ground);
        furnace.AddGlow(-1.6f, 0.8f, 2.6f, Palette.Firelight.WithAlpha(0.45f), order: 5).Glimmers(0.4f, 1.8f);
        furnace.AddSprite(Works["needle"], 1.5f, 2.4f, order: 5).Sways(80, 1.8f);

        // Lies on the side of the great boiler, which runs from 126 to 158 and is 11 high, and is
        // drawn over it by its order.
        var door = level.Prop(Works["great-door"], 130.6f, 5, order: 4).OnLayer(SortLayer.Ground);
        door.AddSprite(Works["needle"], 0, 0.7f, order: 5).Scaled(2.8f).Turned(-100).Sways(9, 0.4f);
        door.AddGlow(0, -1.7f, 2.4f, Palette.Firelight.WithAlpha(0.4f), order: 5).Glimmers(0.5f, 1.4f);
    }

    private static void Stoker(LevelBuilder level, float x, int facing)
    {
        var ghost = level.Root.AddChild("Stoker", x, level.GroundAt(x) + 0.15f).OnLayer(SortLayer.Scenery);
        // A facing of -1 mirrors the man, and his shovel with him, since it is a child of the
        // figure.
        var figure = ghost.Scaled(facing, 1).Faded(0.55f).AddSprite(Works["stoker"]);
        figure.AddSprite(Works["shovel"], -0.2f, 0.62f);
        figure.Add(new Animator(Shovelling));
    }
}
