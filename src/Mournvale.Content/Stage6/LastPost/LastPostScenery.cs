using static Mournvale.Content.LastPostScene;

namespace Mournvale.Content;

/// <summary>
/// The Last Post: the town by night from its roofs. Chimneys still warm, aerials, skylights, somebody's washing and the
/// cat who owns the ridge; the post office's clock going again; a roof garden; the church; the viaduct over the river
/// with the whole town lit below it; and at the top of the hill his own house, with the light he left on.
/// </summary>
internal static class LastPostScenery
{
    public static readonly SpriteSheet Roofing = Assets.Sheet("Stage6/LastPost/roofs.svg");

    private static readonly SpriteSheet Night = Assets.Sheet("Stage6/LastPost/night.svg");
    private static readonly SpriteSheet Art = Assets.Sheet("Stage6/LastPost/props.svg");

    private const float ConstellationScale = 1.1f;
    private const float ClockTower = 146, Spire = 306, RoofGarden = 204, Stargazer = 256;
    private const float TownScale = 1.5f, TownFoot = -2.5f; // the town below, larger than the far roofs, and its foot
    private const float FallingStarHeight = 6.5f; // units above the view's middle
    private const float ArchSpan = 8.4f; // units from one pier of the viaduct to the next

    /// <summary>
    /// The constellations, with where they hang beside the view's middle and at what height, and when in the song they
    /// come out and go in again: one for each thing he has been through, and last of all her letter. Those that come
    /// out once the view has drawn back are drawn larger.
    /// </summary>
    private static readonly (string Name, float X, float Y, float Appears, float Vanishes, float Scale)[] Constellations =
    [
        ("envelope", 8, 7.9f, 6, 28, 1),
        ("lift", 1, 7.6f, 18, 40, 1),
        ("bull", 9, 8.4f, 32, 52, 1),
        ("pyramid", 2, 7.8f, 46, 66, 1),
        ("kite", 10, 7.4f, 60, 84, 1),
        ("jite", 4, 8.2f, 68, 90, 1),
        ("boat", 11, 8, 82, 104, 1),
        ("children", 5, 15, 100, 134, 1.6f),
        ("open-letter", -4, 17, 114, 200, 1.6f),
    ];

    /// <summary>Now and then a star that falls, high over the roofs.</summary>
    private static readonly ParticleStyle FallingStars = new(Night["falling-star"])
    {
        Rate = 0.12f,
        Area = new(Stage.Width, 2),
        Seconds = (0.7f, 0.9f),
        Speed = (14, 18),
        Direction = (203, 203),
        Angle = (23, 23),
        Fade = (0, 0.6f),
    };

    private static readonly ParticleStyle ChimneySmoke = Particles.Smoke with
    {
        Rate = 1.4f,
        Seconds = (2.5f, 3.5f),
        Speed = (0.4f, 0.6f),
        Direction = (95, 120),
        Scale = (0.4f, 0.7f),
        Growth = 3,
        Spin = (0, 0),
        Fade = (0.15f, 0.8f),
        Tint = Color.Hex("#9fb3e8").WithAlpha(0.14f),
        IsPrewarmed = true,
    };

    private static readonly float[] Chimneys = [4, 22, 36, 58, 88, 104, 126, 184, 222, 250, 280, 312];
    private static readonly float[] Aerials = [12, 30, 64, 96, 190, 262, 296];
    private static readonly float[] Skylights = [-6, 44, 100, 160, 214, 244, 288];
    private static readonly float[] Tanks = [238, 270];

    /// <summary>Dresses the town, and returns the star sky that the script keeps over the view.</summary>
    public static BackgroundSkyLevel6a Dress(LevelBuilder level)
    {
        var sky = level.Sky(Night["sky"]);
        sky.AddSprite(Night["moon"], -6.2f, 3.1f).Bobs(0.08f, 9);
        level.Backdrop(SortLayer.Sky, 0.97f).Tile(Night["stars"], 0, 10, new Rect(-40, -2, 600, 30)).Glimmers(0.75f, 5);
        level.Backdrop(SortLayer.Far, 0.8f, verticalDistance: 0.5f).Row(Night["far-town"], -1);
        level.Backdrop(SortLayer.Middle, 0.5f, verticalDistance: 0.3f).Row(Night["roofline"], -1.2f);

        TheChimneys(level);
        TheWashing(level, 74);
        TheCat(level, 84);
        ThePostOffice(level, ClockTower);
        TheRoofGarden(level, RoofGarden);
        level.Prop(Art["spire"], Spire, order: -3);
        TheStargazer(level, Stargazer);
        TheArches(level);
        TheHouse(level);
        level.Weather(FallingStars, SortLayer.Sky).Owner.LocalY = FallingStarHeight;
        level.Weather(Particles.Motes with { Rate = 2, Tint = Color.Hex("#dfe6ff").WithAlpha(0.35f) });
        return TheStarSky(level);
    }

    /// <summary>The glow over the town and the town itself, which the view draws back to show.</summary>
    public static SceneObject TheTownBelow(LevelBuilder level)
    {
        var town = level.Backdrop(SortLayer.Far, 0.55f, verticalDistance: 0.4f);
        return town.Row(Night["town-below"], TownFoot).Scaled(TownScale).Parent!;
    }

    private static BackgroundSkyLevel6a TheStarSky(LevelBuilder level)
    {
        var holder = level.Root.AddChild("Star sky").OnLayer(SortLayer.Sky);
        List<SceneObject> stars = [];
        foreach (var (name, x, y, _, _, scale) in Constellations)
        {
            var constellation = holder.AddSprite(Night[name], x, y, order: 1);
            constellation.Scale = Vector2.One * (ConstellationScale * scale);
            stars.Add(constellation.Glimmers(0.7f, 3.3f, x / 7));
        }
        var citySky = level.Sky(Night["town-sky"]);
        return holder.Add(new BackgroundSkyLevel6a
        {
            citySky = citySky,
            constellations = stars,
            constellationsTiming = [.. Constellations.Select(c => new Vector2(c.Appears, c.Vanishes))],
        });
    }

    private static void TheChimneys(LevelBuilder level)
    {
        foreach (float x in Chimneys)
            level.Prop(Art["chimney"], x, order: -2).AddAt(-0.1f, 2.4f, new ParticleEmitter(ChimneySmoke));
        foreach (float x in Aerials)
            level.Prop(Art["aerial"], x, order: -3).Sways(1.5f, 4.1f, x / 13);
        foreach (float x in Skylights)
        {
            var skylight = level.Prop(Art["skylight"], x, order: -1);
            skylight.AddGlow(0, 0.4f, 1.3f, Palette.Lamplight.WithAlpha(0.3f)).Glimmers(0.7f, 2.6f, x / 9);
        }
        foreach (float x in Tanks)
            level.Prop(Art["water-tank"], x, order: -3);
        foreach (float x in new float[] { 52, 196, 266 })
            level.Prop(Art["pigeon"], x, order: 1).Bobs(0.04f, 0.9f, x / 5);
    }

    /// <summary>A line of washing strung between two posts: his scarf's twin among somebody's shirts.</summary>
    private static void TheWashing(LevelBuilder level, float x)
    {
        const float Width = 7, Height = 2.1f;
        level.Prop(Art["line-post"], x - Width / 2, order: -2);
        level.Prop(Art["line-post"], x + Width / 2, order: -2);
        float top = level.GroundAt(x) + Height;
        var line = level.Root.AddChild("Washing line", x, top).OnLayer(SortLayer.Scenery);
        line.AddSprite(Art["line"], 0, 0, order: -2);
        (string Sprite, float X)[] washing = [("shirt", -2.4f), ("sock", -1.2f), ("shirt", -0.2f), ("scarf", 1.3f), ("sock", 2.6f)];
        foreach (var (sprite, along) in washing)
            line.AddSprite(Art[sprite], along, 0, order: -1).Sways(6, 2.2f, along);
    }

    /// <summary>The cat on the ridge, watching him go by, its tail going.</summary>
    private static void TheCat(LevelBuilder level, float x)
    {
        var cat = level.Prop(Art["cat"], x, order: 1);
        cat.AddSprite(Art["cat-tail"], 0.28f, 0.05f, order: -1).Sways(14, 1.9f);
    }

    /// <summary>The post office's clock, back up and going, with the right time on it at last.</summary>
    private static void ThePostOffice(LevelBuilder level, float x)
    {
        var tower = level.Prop(Art["clock-tower"], x, order: -4);
        tower.AddSprite(Art["hand-short"], 0, 4.3f, order: 1).Spins(-0.5f);
        tower.AddSprite(Art["hand-long"], 0, 4.3f, order: 2).Spins(-6);
        tower.AddGlow(0, 4.3f, 2.2f, Palette.Lamplight.WithAlpha(0.25f));
    }

    private static void TheRoofGarden(LevelBuilder level, float x)
    {
        level.Prop(Art["roof-garden"], x, order: -1);
        var lights = level.Prop(Art["fairy-lights"], x, level.GroundAt(x) + 2.4f, order: -1);
        lights.Glimmers(0.6f, 1.4f);
        lights.AddGlow(0, 0, 3.2f, Palette.Firelight.WithAlpha(0.18f));
    }

    /// <summary>An old man on his roof with his telescope, who has the constellations by heart.</summary>
    private static void TheStargazer(LevelBuilder level, float x)
    {
        var gazer = level.Prop(Art["stargazer"], x, order: -1);
        gazer.AddSprite(Art["telescope"], 0.1f, 1.25f, order: 1);
    }

    /// <summary>The piers and arches under the deck, and its lamps.</summary>
    private static void TheArches(LevelBuilder level)
    {
        for (float x = ViaductFrom + ArchSpan / 2; x < ViaductTo; x += ArchSpan)
            level.Prop(Art["arch"], x, Deck - 0.3f, order: -5);
        for (float x = ViaductFrom + 6; x < ViaductTo; x += 16)
        {
            var lamp = level.Prop(Art["deck-lamp"], x, Deck, order: -1);
            lamp.AddGlow(0, 2.65f, 1.6f, Palette.Lamplight.WithAlpha(0.45f)).Glimmers(0.8f, 1.7f, x / 10);
        }
    }

    /// <summary>His own house at the top of the hill, and the post box at his gate.</summary>
    private static void TheHouse(LevelBuilder level)
    {
        var home = level.Prop(Art["home"], Home, Deck, order: -2);
        home.AddGlow(0, 4.65f, 1.4f, Palette.Lamplight.WithAlpha(0.5f)).Glimmers(0.75f, 3.1f);
        level.Prop(Art["pillar-box"], Home - 6, Deck, order: -1);
        level.Prop(Art["chimney"], Home + 4.2f, Deck + 3.8f, order: -3);
    }
}
