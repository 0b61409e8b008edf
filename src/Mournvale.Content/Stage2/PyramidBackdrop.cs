namespace Mournvale.Content;

/// <summary>
/// The inside of the pyramid, for any level of it: the glow of its depths, halls beyond halls, colonnades, columns,
/// torches with their pools of light, sunlight through the shafts and the dust that hangs in it.
/// </summary>
public static class PyramidBackdrop
{
    public static readonly SpriteSheet Art = Assets.Sheet("Stage2/pyramid-backdrop.svg");

    private const float TorchLight = 2.3f; // units of radius
    private const float FlameHeight = 0.1f; // units above the bowl's mouth

    private static readonly AnimationClip Flicker = new AnimationClip(0.6f, loops: true)
        .ScaleY("", (0, 1), (0.12f, 1.16f), (0.26f, 0.9f), (0.42f, 1.1f), (0.6f, 1))
        .Angle("", (0, -3), (0.3f, 4), (0.6f, -3));

    /// <summary>The glow of the depths and the far halls, behind a level whose floors are near that height.</summary>
    public static void Depths(LevelBuilder level, float floor)
    {
        level.Sky(Art["sky"]);
        level.Backdrop(SortLayer.Far, 0.9f, verticalDistance: 0.85f).Row(Art["far-halls"], floor - 1);
    }

    /// <summary>A colonnade that runs the length of the level at a middle distance.</summary>
    public static Backdrop Colonnade(LevelBuilder level, float floor)
    {
        var colonnade = level.Backdrop(SortLayer.Middle, 0.6f, verticalDistance: 0.5f);
        colonnade.Row(Art["colonnade"], floor - 0.6f);
        return colonnade;
    }

    /// <summary>Columns near by, with a torch on every other one, between two x.</summary>
    public static Backdrop Columns(LevelBuilder level, float floor, float from, float to, float spacing)
    {
        var near = level.Backdrop(SortLayer.Near, 0.3f, verticalDistance: 0);
        for (float x = from; x < to; x += spacing)
        {
            var column = near.Put(Art["column"], x, floor);
            if ((int)((x - from) / spacing) % 2 == 0)
                column.AddTorch(0, 5.2f, phase: x / 7);
        }
        return near;
    }

    /// <summary>Dark columns that pass close by the camera, in front of everything, at these x.</summary>
    public static void PassingColumns(LevelBuilder level, float floor, params float[] xs)
    {
        var fore = level.Backdrop(SortLayer.Foreground, -0.3f, verticalDistance: 0);
        foreach (float x in xs)
            fore.Put(Art["fore-column"], x, floor - 2.5f);
    }

    /// <summary>A torch on whatever it is put on, with the pool of light that it throws and a dancing flame.</summary>
    public static SceneObject AddTorch(this SceneObject parent, float x, float y, float phase)
    {
        var torch = parent.AddSprite(Art["torch"], x, y);
        torch.AddGlow(0, 0.3f, TorchLight, Palette.Firelight.WithAlpha(0.42f), order: -2)
            .Glimmers(0.72f, 0.37f, phase);
        var flame = torch.AddSprite(Art["flame"], 0, FlameHeight, order: 1);
        flame.Add(new Animator(Flicker) { Speed = 0.85f + 0.3f * (phase % 1) });
        flame.AddAt(0, 0.7f, new ParticleEmitter(Particles.Embers with { Rate = 4, Area = new(0.3f, 0) }));
        return torch;
    }

    /// <summary>Sunlight falling from a vent in the roof, and dust turning in it.</summary>
    public static SceneObject AddShaft(this SceneObject parent, float x, float top, float phase)
    {
        var shaft = parent.AddSprite(Art["shaft"], x, top).Glimmers(0.7f, 6, phase);
        shaft.AddMotes(new Rect(-1.5f, -8.5f, 1.5f, -1), Palette.Lamplight.WithAlpha(0.8f), perSecond: 3);
        return shaft;
    }

    /// <summary>A thread of sand that trickles from a crack in the ceiling.</summary>
    public static SceneObject AddDustFall(this SceneObject parent, float x, float top, float phase) =>
        parent.AddSprite(Art["dust-fall"], x, top).Glimmers(0.5f, 2.2f, phase).Wanders(0.05f, 3, phase);

    /// <summary>Specks of dust in the air wherever the camera goes.</summary>
    public static void HangingDust(LevelBuilder level) =>
        level.Weather(Particles.Motes with { Rate = 10, Tint = Palette.Lamplight.WithAlpha(0.45f) });
}
