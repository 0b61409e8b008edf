/*
 * Dresses the prologue's street from end to end. Dress lays the distant town and the rain first,
 * then sets the shop fronts from west to east at fixed x positions, with street lamps between
 * them. Each shop method places a front, hangs signs and figures on it in the front's own
 * coordinates, and adds light through Lamplight, which works in street coordinates. The x of the
 * post office comes from WetStreetScene, which hangs the falling clock at the same place.
 */
using static Mournvale.Content.WetStreetScene;

namespace Mournvale.Content;

/// <summary>The town in the rain, and the shop fronts that say who Pell is, since he would not.</summary>
internal static class WetStreetScenery
{
    public static readonly SpriteSheet Art = Assets.Sheet("Prologue/wet-street.svg");

    private static readonly SpriteSheet Fronts = Assets.Sheet("Prologue/fronts.svg");
    private static readonly SpriteSheet PostOfficeArt = Assets.Sheet("Prologue/post-office.svg");
    /// <summary>
    /// These colours must stay above the particle styles, which read Chalk while the static fields
    /// are being set.
    /// </summary>
    private static readonly Color ShopPaint = Color.Hex("#e8c07a"), Chalk = Color.Hex("#cfd8e6");

    /// <summary>
    /// With no speed and a growth of 3.5, each ring widens where it lands. At 55 a second and about
    /// half a second each, some 26 show at once. Prewarming means that the road is already wet when
    /// the scene opens.
    /// </summary>
    private static readonly ParticleStyle Ripples = new(HeroEffects.Art["ripple"])
    {
        Rate = 55,
        Area = new(Stage.Width + 4, 1.3f),
        Seconds = (0.35f, 0.6f),
        Speed = (0, 0),
        Scale = (0.14f, 0.26f),
        Growth = 3.5f,
        Fade = (0, 0.8f),
        Tint = Chalk.WithAlpha(0.6f),
        IsPrewarmed = true,
    };

    private static readonly ParticleStyle ChimneySmoke = Particles.Smoke with
    {
        Rate = 1.6f,
        Seconds = (2.5f, 3.5f),
        Speed = (0.4f, 0.6f),
        Direction = (115, 140),
        Scale = (0.5f, 0.8f),
        Growth = 3,
        Spin = (0, 0),
        Fade = (0.15f, 0.8f),
        Tint = Chalk.WithAlpha(0.16f),
        IsPrewarmed = true,
    };

    /// <summary>
    /// The numbers are places on the street, which runs from -7 to 92, so moving a front means
    /// checking its neighbours and the lamps. The middle house is mirrored to look unlike the one
    /// beside it.
    /// </summary>
    public static void Dress(LevelBuilder level)
    {
        TheTown(level);
        TheRain(level);
        DeadLetters(level, -2.5f);
        TheUsualTable(level, 11);
        TheBridge(level, 24);
        Grandfathers(level, 37.5f);
        TheFlorist(level, 45);
        level.Prop(Fronts["house"], 51.6f).AddAt(1.5f, 7.1f, new ParticleEmitter(ChimneySmoke));
        ThePostOffice(level, PostOffice);
        level.Prop(Fronts["house"], 84.4f).Scaled(-1, 1);
        level.Prop(Fronts["house"], 90.4f);
        foreach (float x in new[] { 4.4f, 19.4f, 33, 55.6f, 67.4f, 81 })
            StreetLamp(level, x);
    }

    private static void TheTown(LevelBuilder level)
    {
        level.Sky(Art["sky"]);
        // Distances fall from 0.95 for the low cloud to 0.5 for the terraces, and the nearer
        // layers slide past faster. A vertical distance of 0 gives them no parallax in height,
        // which keeps their feet level with the street.
        level.Backdrop(SortLayer.Sky, 0.95f, verticalDistance: 0).Row(Art["low-cloud"], 7.4f).Scrolls(-12, 110);
        level.Backdrop(SortLayer.Sky, 0.9f, verticalDistance: 0).Row(Art["cloud"], 9).Scrolls(-12, 60);
        level.Backdrop(SortLayer.Far, 0.8f, verticalDistance: 0).Row(Art["far-town"], 0);
        level.Backdrop(SortLayer.Middle, 0.5f, verticalDistance: 0).Row(Art["terraces"], 0);

        // A negative distance puts the bollards in front of the street, where they pass faster
        // than the hero's own surroundings.
        var kerbside = level.Backdrop(SortLayer.Foreground, -0.3f, verticalDistance: 0);
        foreach (float x in new[] { 8, 25, 43, 58, 80 })
            kerbside.Put(Art["bollards"], x, -2);
    }

    private static void TheRain(LevelBuilder level)
    {
        // The area is larger than the stage so that its edges stay out of view. The drops are not
        // local, so they fall through the street and are not dragged along by the camera.
        var rain = OpeningSlides.Rain with
        {
            Area = new(Stage.Width + 6, Stage.Height + 4),
            Rate = 420,
            Most = 220,
            IsLocal = false,
        };
        // Smaller, slower and fainter drops make a farther curtain of rain behind the second,
        // stronger one.
        level.Weather(rain with { Scale = (0.4f, 0.7f), Speed = (8, 10), Tint = Color.White.WithAlpha(0.3f) },
            SortLayer.Near);
        level.Weather(rain with { Tint = Color.White.WithAlpha(0.45f) });
        level.Weather(Ripples).Owner.LocalY = -4.6f;
    }

    private static void DeadLetters(LevelBuilder level, float x)
    {
        // Titles and prose hang on the front and use its coordinates. Lamplight does not, so it
        // needs x added.
        var office = level.Prop(Fronts["dead-letters"], x);
        office.AddTitle("Dead Letter Office", 0.2f, 3.5f, 0.56f).In(ShopPaint);
        office.AddProse("Everybody's\npost answered.\n<i>Ask for Mr Pell</i>", 3.62f, 1.62f, 0.3f).Within(1.7f);
        Lamplight(level, x + 1.2f, 2.72f, radius: 1.5f);
    }

    private static void TheUsualTable(LevelBuilder level, float x)
    {
        // The order of adding matters: the waving arm goes in before the friend it belongs to, and
        // the table comes last, in front of them all. The periods differ so that the friends do
        // not sway in step.
        var cafe = level.Prop(Fronts["cafe"], x);
        cafe.AddSprite(Fronts["friend-with-bun"], -2.55f, 0.92f).Sways(3, 1.3f);
        cafe.AddSprite(Fronts["friend-in-cap"], -1.6f, 0.92f).Sways(2, 2.1f);
        cafe.AddSprite(Fronts["waving-arm"], -0.1f, 1.45f).Sways(16, 0.7f);
        cafe.AddSprite(Fronts["friend-with-curls"], -0.4f, 0.92f);
        cafe.AddSprite(Fronts["table"], -0.9f, 0.9f);
        cafe.AddTitle("The Usual Table", 0, 3.72f, 0.56f).In(ShopPaint);
        level.Prop(Fronts["chalkboard"], x + 5.6f)
            .AddProse("Quiz night\nTeams of <b>4</b>\n<i>(or 3, again)</i>", 0, 1.05f, 0.3f).In(Chalk).Within(1.5f);
        Lamplight(level, x - 0.9f, 1.7f, radius: 3.2f, strength: 0.3f);
        level.Remark(x, CharacterDialogue.MARK_SWT);
    }

    private static void TheBridge(LevelBuilder level, float x)
    {
        // Only the left and right edges are replaced, so the railing keeps its height. Placed at
        // 24, it runs from 2 to 66.
        var railing = Art["railing"];
        level.Root.AddTiled(railing, railing.Bounds with { Left = -22, Right = 42 }, x, order: -1)
            .OnLayer(SortLayer.Scenery);

        var stop = level.Prop(Fronts["bus-stop"], x);
        stop.AddTitle("The Coast", 0, 3.3f, 0.42f);
        stop.AddProse("<i>Any day you like</i>", 0, 2.92f, 0.3f);

        var box = level.Prop(Fronts["telephone-box"], x + 5.6f);
        box.AddTyped("Telephone", 0, 2.72f, 0.24f);
        // The receiver rattles between 9 and -9 degrees every 0.05 seconds, with a zero at 0, 0.5
        // and 1 second. That makes two rings of half a second, then two seconds of quiet before
        // the clip loops.
        box.AddSprite(Fronts["receiver"], 0, 1.72f).Add(new Animator(new AnimationClip(3, loops: true)
            .Angle("", [.. Enumerable.Range(0, 21).Select(i => (i * 0.05f, i % 10 == 0 ? 0f : i % 2 * 18 - 9))])));
        box.Add(new NearbyLoop(Assets.Effect("sfx_unanswered_telephone"), range: 11));
        Lamplight(level, x + 5.6f, 1.8f, radius: 1.9f, strength: 0.3f);
    }

    private static void Grandfathers(LevelBuilder level, float x)
    {
        var house = level.Prop(Fronts["grandfathers"], x);
        house.AddTitle("To Let", -1, 3.72f, 0.46f);
        house.AddProse("<i>Quiet on Sundays</i>", -1, 3.32f, 0.3f);
        // The remark is two units before the middle of the house, since he comes from the west.
        level.Remark(x - 2, CharacterDialogue.MARK_SPEECHLESS);
    }

    private static void TheFlorist(LevelBuilder level, float x)
    {
        level.Prop(Fronts["florist"], x).AddTitle("Say Sorry with Flowers", 0, 3.62f, 0.5f).In(ShopPaint);
        // The word is a child of the sign, so it sways with it.
        level.Prop(Fronts["door-sign"], x + 2.3f, 1.95f).Sways(4, 2.6f).AddTyped("Closed", 0, -0.4f, 0.26f);
        Lamplight(level, x - 1.1f, 1.6f, radius: 2.4f, strength: 0.14f);
    }

    /// <summary>
    /// This x must stay the same as the one passed to PostOfficeClock.Hang, or the clock would fall
    /// away from its building.
    /// </summary>
    private static void ThePostOffice(LevelBuilder level, float x)
    {
        var office = level.Prop(PostOfficeArt["post-office"], x);
        office.AddTitle("Post Office", 5.7f, 3.55f, 0.6f).In(Palette.Gold);
        office.AddTyped("Clock loose.\nWill see to it\nlater.  K.P.", -6.1f, 2.1f, 0.28f).Owner.Turned(3);
        level.Prop(PostOfficeArt["pillar-box"], x - 10.6f, order: 1);
        Lamplight(level, x + 4.4f, 1.7f, radius: 2, strength: 0.3f);
    }

    private static void StreetLamp(LevelBuilder level, float x)
    {
        // Beam and lamp share order 2, which leaves the glow from Lamplight, at order 3, on top.
        level.Prop(Art["beam"], x, order: 2);
        level.Prop(Art["street-lamp"], x, order: 2);
        Lamplight(level, x, 3.45f, radius: 1.7f);
    }

    /// <summary>A glow, and its reflection in a puddle on the road.</summary>
    private static void Lamplight(LevelBuilder level, float x, float y, float radius, float strength = 0.6f)
    {
        // The phase depends on x, so that neighbouring lamps do not flicker together.
        level.Root.AddGlow(x, y, radius, Palette.Lamplight.WithAlpha(strength), order: 3)
            .OnLayer(SortLayer.Scenery).Glimmers(0.8f, 1.7f, x / 7);
        // A wider glow gets a wider puddle: a radius of 1.7 gives 0.925 and a radius of 3.2 gives
        // 1.3.
        var puddle = level.Root.AddSprite(Art["puddle"], x, -1.05f, order: 1).OnLayer(SortLayer.Ground)
            .Scaled(0.5f + radius / 4, 1);
        // The reflection is a child of the puddle and is stretched with it. Its opacity is 0.4
        // more than the strength, so the default of 0.6 already comes to 1, and the florist's 0.14
        // to 0.54.
        puddle.AddSprite(Art["reflection"], order: 2).Faded(0.4f + strength).Wanders(0.05f, 1.3f, x)
            .Glimmers(0.7f, 0.9f, x);
    }
}
