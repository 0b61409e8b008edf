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

    private const float Fingerpost = 9; // x, just where he stops short
    private const float MistBelow = -3.4f; // units under the middle of the view: on the ground
    private const float CaptionY = -4.62f, CaptionSize = 0.36f, CaptionWidth = 15; // on the lower bar of the letterbox
    private static readonly float[] Puddles = [-8, 22, 47, 80, 108, 178, 201, 236, 330, 352, 398, 470, 505];
    private static readonly float[] Heather = [-20, 4, 31, 58, 92, 133, 170, 190, 212, 262, 322, 343, 366, 392, 414, 478, 498, 520];
    private static readonly float[] FieldWalls = [40, 190, 340];
    private static readonly float[] Stiles = [60, 210];

    /// <summary>Mist that lies over the wet ground and drifts a little.</summary>
    private static readonly ParticleStyle Mist = Particles.Vapour with
    {
        Rate = 3,
        Area = new(34, 0.6f),
        Seconds = (5, 8),
        Speed = (0.15f, 0.4f),
        Direction = (-10, 10),
        Scale = (1.2f, 2.2f),
        Growth = 1.2f,
        Spin = (-5, 5),
        Tint = Color.Hex("#b9aedb").WithAlpha(0.1f),
    };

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
        UndertowBackdrop.StandingStones(level, 0, -20, SongWalk, 30, seed: 8);
        level.Prop(Art["fingerpost"], Fingerpost, order: -2);
        foreach (float x in Puddles)
            level.Prop(Art["puddle"], x, level.GroundAt(x) + 0.02f, order: 2).Scaled(x % 3 > 1.5f ? 1 : -1, 1);
        foreach (float x in Heather)
            level.Prop(Art["heather"], x, order: -1).Sways(3, 2.8f, x / 13).Scaled(x % 2 < 1 ? 1 : -1, 1);
        foreach (float x in FieldWalls)
            level.Prop(Art["field-wall"], x, order: -3);
        foreach (float x in Stiles)
            level.Prop(Art["stile"], x, order: -2);
        level.Prop(Art["cave-mouth"], CaveMouth + 6, order: -2);
        level.Weather(Mist, SortLayer.Near).Owner.LocalY = MistBelow;
        level.Weather(Midges);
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
        sky.AddSprite(Art["low-sun"], 3, -0.9f, order: -1).Pulses(0.03f, 6);
        sky.AddSprite(Art["cloud-bank"], -4, 2.8f).Wanders(0.8f, 40);
        sky.AddSprite(Art["cloud-bank"], 5, 3.9f).Scaled(-0.7f, 0.7f).Wanders(1, 47, 0.3f);
        sky.AddSprite(UndertowBackdrop.Art["storm-cloud"], 8.5f, 4.6f).Scaled(0.7f).Faded(0.8f).Wanders(0.6f, 53, 0.6f);
        level.Backdrop(SortLayer.Far, 0.9f, verticalDistance: 0.85f).Row(UndertowBackdrop.Art["far-cliffs"], 1.5f);
        level.Backdrop(SortLayer.Middle, 0.65f, verticalDistance: 0.6f).Row(UndertowBackdrop.Art["mid-moor"], -0.3f);
    }
}
