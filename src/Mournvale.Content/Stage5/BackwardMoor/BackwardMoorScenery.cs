using static Mournvale.Content.BackwardMoorScene;

namespace Mournvale.Content;

/// <summary>
/// The Backward Moor: the moor after the storm, at dusk. The last clouds go off over the sea and the sun sets under
/// them; the ground shines with puddles, the heather drips, a fingerpost points home both ways, and at the end the
/// hill is gone round to the mouth of the caves.
/// </summary>
internal static class BackwardMoorScenery
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage5/BackwardMoor/props.svg");

    private const float SunHigh = -0.9f, SunGone = -3.4f; // in the sky, over the cliffs and behind them
    private const float Fingerpost = 9; // x, just where he stops short
    private const float CaptionY = -4.62f, CaptionSize = 0.36f, CaptionWidth = 15; // on the lower bar of the letterbox
    private static readonly float[] Puddles = [-30, -8, 20, 47, 80, 108, 178, 201, 236, 330, 352, 398, 478, 513];
    private static readonly float[] Heather = [-36, -20, 4, 31, 58, 92, 133, 170, 190, 212, 262, 322, 343, 366, 392, 422, 486, 506, 528];
    private static readonly float[] FieldWalls = [40, 190, 340, 494];
    private static readonly float[] Stiles = [190, 494];
    private static readonly float[] Sheep = [-24, 2, 52, 178, 206, 348, 477, 514, 532];
    private static readonly float[] BogCotton = [-18, 27, 76, 141, 196, 230, 306, 338, 360, 460, 482, 520];
    private static readonly float[] Waymarks = [150, 300, 484, 508, 536]; // every one turned to point back
    private const float Umbrella = 44; // x: against the first wall
    private const float Cottage = 516, CottageHeight = 0.2f; // on the far moor, during the song
    private const float WindowX = -1.1f, WindowY = 0.62f; // the lit window, from the cottage's foot

    /// <summary>Midges that dance in the last of the light.</summary>
    private static readonly ParticleStyle Midges = Particles.Motes with
    {
        Rate = 5,
        Scale = (0.25f, 0.5f),
        Tint = Color.Hex("#f2c58a").WithAlpha(0.65f),
        IsGlow = true,
    };

    public static void Dress(LevelBuilder level)
    {
        Dusk(level);
        UndertowBackdrop.StandingStones(level, 0, -40, SongWalk, 30, seed: 8);
        level.Prop(Art["fingerpost"], Fingerpost, order: -2);
        foreach (float x in Puddles)
        {
            level.Prop(Art["puddle"], x, level.GroundAt(x) - 0.04f, order: 5).OnLayer(SortLayer.Ground)
                .Scaled(x % 3 > 1.5f ? 1 : -1, 1);
        }
        foreach (float x in Heather)
            level.Prop(Art["heather"], x, order: -1).Sways(3, 2.8f, x / 13).Scaled(x % 2 < 1 ? 1 : -1, 1);
        foreach (float x in FieldWalls)
            level.Prop(Art["field-wall"], x, order: -3);
        foreach (float x in Stiles)
            level.Prop(Art["stile"], x, order: -2);
        foreach (float x in BogCotton)
            level.Prop(Art["bog-cotton"], x, order: -1).Sways(4, 3.1f, x / 7);
        foreach (float x in Waymarks)
            level.Prop(Art["waymark"], x, order: -1);
        foreach (float x in Sheep)
            Graze(level, x);
        level.Prop(Art["umbrella"], Umbrella, order: -2);
        level.Prop(Art["cave-mouth"], CaveMouth - 0.5f, order: -2); // he steps into its dark as the level ends
        var cottage = level.Backdrop(SortLayer.Middle, 0.65f, verticalDistance: 0.6f)
            .Put(Art["cottage"], Cottage, CottageHeight, order: -1);
        cottage.AddGlow(WindowX, WindowY, 0.6f, Palette.Lamplight.WithAlpha(0.5f)).Glimmers(0.7f, 2.3f);
        level.Weather(Midges);
    }

    /// <summary>A sheep that grazes, facing one way or the other, and nods down to the grass now and then.</summary>
    private static void Graze(LevelBuilder level, float x)
    {
        var sheep = level.Prop(Art["sheep-body"], x, order: -1).Scaled(x % 2 < 1 ? 1 : -1, 1);
        sheep.AddSprite(Art["sheep-head"], -0.9f, 0.75f, order: 1).Sways(18, 3.7f + x % 1.3f, x / 17);
    }

    /// <summary>The line that he is saying, written out on the lower bar while the balloon shows.</summary>
    public static CinematicTextCaption RavingCaption(LevelBuilder level)
    {
        var screen = level.Root.AddScreen("Ravings", ScreenOrder.Dialogue);
        var caption = screen.AddChild("Caption", 0, CaptionY);
        var plate = caption.AddAt(0, 0, new BoxView(Rect.Around(Vector2.Zero, Vector2.One)) { Color = Color.Black });
        Label Words(Color color) =>
            caption.AddProse("", 0, 0, CaptionSize).OverScenery().In(color).Wrapped(CaptionWidth);
        return caption.Add(new CinematicTextCaption
        {
            textBackground = plate,
            textDefault = Words(Speaker.Pell.Tint),
            textZovada = Words(Speaker.Zovada.Tint),
            textGrim = Words(Speaker.Grim.Tint),
        });
    }

    /// <summary>A clear evening sky over the sea, the sun going down behind the cliffs, and the storm going away.</summary>
    private static void Dusk(LevelBuilder level)
    {
        var sky = level.Sky(Art["dusk-sky"]);
        var sun = sky.AddSprite(Art["low-sun"], 3, SunHigh, order: -1).Pulses(0.03f, 6);
        sky.AddSprite(Art["rainbow"], -5, -1.2f, order: -1).Faded(0.6f);
        sky.AddSprite(Art["cloud-bank"], -4, 2.8f).Wanders(0.8f, 40);
        sky.AddSprite(Art["cloud-bank"], 5, 3.9f).Scaled(-0.7f, 0.7f).Wanders(1, 47, 0.3f);
        sky.AddSprite(UndertowBackdrop.Art["storm-cloud"], 8.5f, 4.6f).Scaled(0.7f).Faded(0.8f).Wanders(0.6f, 53, 0.6f);
        var night = sky.AddChild("Night");
        night.Add(new SpriteView(Art["night"]) { Area = Rect.Around(default, Stage.Size * 1.35f), Order = 1 });
        night.Opacity = 0;
        sky.Add(new Sundown(level.Camera)
        {
            sun = sun,
            dark = night,
            from = SongWalk,
            to = CaveMouth,
            high = SunHigh,
            low = SunGone,
        });
        level.Backdrop(SortLayer.Far, 0.9f, verticalDistance: 0.85f).Row(UndertowBackdrop.Art["far-cliffs"], 1.5f);
        level.Backdrop(SortLayer.Middle, 0.65f, verticalDistance: 0.6f).Row(UndertowBackdrop.Art["mid-moor"], -0.3f);
    }
}
