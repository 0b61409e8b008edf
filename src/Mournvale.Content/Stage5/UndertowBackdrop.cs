namespace Mournvale.Content;

/// <summary>
/// The Undertow behind any level of it. Above ground: a storm sky that flashes, sea cliffs far off, the moor's hills
/// and its leaning stones, and rain. Below: the dark of the caves, columns that pale into it, stone hanging in front,
/// glow-worms and drips.
/// </summary>
public static class UndertowBackdrop
{
    public static readonly SpriteSheet Art = Assets.Sheet("Stage5/undertow-backdrop.svg");

    private const float StoneSink = 0.3f; // units that a standing stone stands below the floor, so its foot never shows
    private const float CliffsRise = 1.5f; // units above the floor, so that the far cliffs show over the moor
    private const float HangingDrop = 0.6f; // units below the top of the view where hanging stone ends

    /// <summary>Rain driven slantwise by the wind, all over the view.</summary>
    public static readonly ParticleStyle Rain = new(Art["raindrop"])
    {
        Rate = 70,
        Area = new(40, 2),
        Seconds = (0.9f, 1.3f),
        Speed = (16, 20),
        Direction = (250, 256),
        Spin = (0, 0),
        Scale = (0.7f, 1.1f),
        Fade = (0.8f, 1),
        IsPrewarmed = true,
    };

    /// <summary>Glow-worms that drift and shine in the dark of the caves.</summary>
    public static readonly ParticleStyle GlowWorms = Particles.Motes with
    {
        Rate = 6,
        Scale = (0.4f, 0.9f),
        Tint = Color.Hex("#9fe0e8").WithAlpha(0.7f),
        IsGlow = true,
    };

    /// <summary>Water dripping from the roof of the caves, here and there.</summary>
    public static readonly ParticleStyle Drips = new(Art["water-drop"])
    {
        Rate = 3,
        Area = new(34, 1),
        Seconds = (1.2f, 1.6f),
        Speed = (7, 9),
        Direction = (270, 270),
        Spin = (0, 0),
        Scale = (0.6f, 1),
        Fade = (0.7f, 1),
        IsPrewarmed = true,
    };

    /// <summary>The storm sky with its clouds and flashes, the far cliffs and the moor, for floors near that height.</summary>
    public static void Storm(LevelBuilder level, float floor, int seed)
    {
        var sky = level.Sky(Art["storm-sky"]);
        sky.AddSprite(Art["storm-cloud"], -5, 3.6f).Wanders(1.2f, 26);
        sky.AddSprite(Art["storm-cloud"], 4.5f, 4.3f).Scaled(-0.8f, 0.8f).Wanders(1.6f, 31, 0.4f);
        sky.AddSprite(Art["storm-cloud"], 0.5f, 2.6f).Scaled(0.6f).Faded(0.7f).Wanders(2, 37, 0.7f);
        sky.Add(new StormFlashes(seed)
        {
            flash = sky.AddSprite(Art["sky-flash"], 0, 2, order: -1).Hidden(),
            bolt = sky.AddSprite(Art["bolt"], 0, 5, order: 1).Hidden(),
        });
        level.Backdrop(SortLayer.Far, 0.9f, verticalDistance: 0.85f).Row(Art["far-cliffs"], floor + CliffsRise);
        level.Backdrop(SortLayer.Middle, 0.65f, verticalDistance: 0.6f).Row(Art["mid-moor"], floor - 0.3f);
        level.Weather(Rain);
    }

    /// <summary>Old stones on the moor near by, between two x, leaning away from the wind.</summary>
    public static void StandingStones(LevelBuilder level, float floor, float from, float to, float spacing, int seed)
    {
        var near = level.Backdrop(SortLayer.Near, 0.3f, verticalDistance: 0.1f);
        var scatter = new Chance(seed);
        for (float x = from; x < to; x += spacing * scatter.Between(0.7f, 1.4f))
        {
            near.Put(Art["standing-stone"], x, floor - StoneSink)
                .Scaled(scatter.Between(0.7f, 1.1f)).Turned(scatter.Between(-12, -4));
        }
    }

    /// <summary>The dark of the caves, and their columns far and near, for floors near that height.</summary>
    public static void Caves(LevelBuilder level, float floor)
    {
        level.Sky(Art["cave-sky"]);
        level.Backdrop(SortLayer.Far, 0.85f, verticalDistance: 0.8f).Row(Art["cave-far"], floor + 2);
        level.Backdrop(SortLayer.Middle, 0.6f, verticalDistance: 0.5f).Row(Art["cave-mid"], floor + 1);
        level.Weather(GlowWorms);
        level.Weather(Drips);
    }

    /// <summary>Dark stone that hangs in front of everything at these x, from a roof at a height.</summary>
    public static void HangingStone(LevelBuilder level, float roof, params float[] xs)
    {
        var fore = level.Backdrop(SortLayer.Foreground, -0.3f, verticalDistance: 0);
        foreach (float x in xs)
            fore.Put(Art["hanging-stone"], x, roof + HangingDrop).Scaled(x % 2 < 1 ? 1 : -1, 1);
    }
}
