using static Mournvale.Content.PellClips;
using static Mournvale.Content.PellPose;
using static Mournvale.Content.ZovadasLandingScene;

namespace Mournvale.Content;

/// <summary>
/// The undercroft: dark caves hung with glow-worm threads, a veil of roots over the chimney to the room that nobody
/// shows him, and at the far end a landing of a block of flats grown into the rock, with wallpaper, a bulb on its flex,
/// her wellies on the mat, and her door.
/// </summary>
internal static class ZovadasLandingScenery
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage5/ZovadasLanding/props.svg");

    private static readonly Color Glow = Color.Hex("#9fe0e8");
    private static readonly (float X, float Ground)[] Crystals =
        [(8, Entry), (44, Entry), (98.5f, 0), (106.5f, 0), (128.5f, Pocket), (135, Pocket), (153, HallFloor), (162, HallFloor),
         (175, HallFloor), (193, HallFloor), (207, HallFloor), (216, HallFloor), (263, HallFloor)];

    private static readonly float[] Threads = [12, 27, 53, 64, 79, 96, 118, 134, 160, 176, 193, 224, 238, 252];

    /// <summary>The roofs of the caves, from one x to another at a height, under which pale dripstone hangs.</summary>
    private static readonly (float From, float To, float Roof)[] Roofs =
    [
        (-8, Chimney, Roof), (ChimneyEnd, Mouth, Roof), (Gallery, Passage, GalleryRoof), (Passage, Hall, PassageRoof),
        (Hall, LowHall, HallRoof), (LowHall, Landing, LowHallRoof),
    ];

    /// <summary>Grit and pebbles that rain down where the way in falls shut behind him.</summary>
    private static readonly ParticleStyle Grit = new(Art["pebble"])
    {
        Rate = 40,
        Area = new(6, 0.5f),
        Seconds = (0.7f, 1.1f),
        Speed = (4, 9),
        Direction = (262, 278),
        Acceleration = new(0, -12),
        Spin = (-300, 300),
        Scale = (0.15f, 0.4f),
        Fade = (0.8f, 1),
    };

    public static void Dress(LevelBuilder level)
    {
        UndertowBackdrop.Caves(level, floor: 0);
        foreach (var (from, to, roof) in Roofs)
            level.Root.AddTiled(Art["fringe"], Art["fringe"].Bounds with { Left = 0, Right = to - from }, from, roof)
                .OnLayer(SortLayer.Scenery);
        foreach (float x in Threads)
            GlowThreads(level, x);
        level.Prop(Art["rubble"], -6.5f, Entry, order: 2);
        foreach (var (x, y) in Crystals)
            Crystal(level, x, y);
        foreach (float x in (float[])[74, 80, 87])
            level.Prop(Art["pool"], x, 0, order: 1);
        TheChimneyVeil(level);
        TheSecretRoom(level);
        TheLanding(level);
    }

    /// <summary>The rockfall at the way in: grit, dust and a tumble of stones, while the cave shakes.</summary>
    public static SceneObject Rockfall(LevelBuilder level)
    {
        var fall = level.Root.AddChild("Rockfall", -5, Roof - 0.2f).OnLayer(SortLayer.Effects);
        fall.Add(new ParticleEmitter(Grit));
        fall.AddAt(0, -Roof + 0.5f, new ParticleEmitter(Particles.Dust with
        {
            Rate = 10,
            Area = new(5, 1),
            Tint = Color.Hex("#6f7f96").WithAlpha(0.6f),
        }));
        fall.Add(new ParticleEmitter(Grit with { Rate = 5, Speed = (1, 3), Scale = (0.6f, 1.1f), Seconds = (1, 1.3f) }));
        return fall;
    }

    /// <summary>The hint at the door, over his head.</summary>
    public static SceneObject DoorHint(LevelBuilder level) =>
        level.Root.AddHints(DoorX - 1.9f, 3.7f, (Control.Action, "Open the door")).OnPlate().OnLayer(SortLayer.Speech)
            .Bobs(0.06f, 1.8f);

    /// <summary>Her door in its frame, shut; its animator's "isOpen" sets it ajar, with her lamplight in the gap.</summary>
    public static Animator Door(LevelBuilder level)
    {
        var door = level.Root.AddChild("ZovadasDoor", DoorX, 0).OnLayer(SortLayer.Scenery);
        door.AddSprite(Art["door-light"], 0, 0, order: 0, name: "Light");
        door.AddSprite(Atmosphere.Art["glow"], 0, 1.2f, order: 1, name: "Spill").Scaled(2.4f)
            .Tinted(Palette.Lamplight.WithAlpha(0.55f));
        door.AddSprite(Art["door-leaf"], -0.75f, 0, order: 2, name: "Leaf");
        door.AddSprite(Art["door-frame"], 0, 0, order: 3);
        door.AddSprite(Art["doormat"], -0.2f, 0, order: 4);
        var open = new AnimationClip(1.8f).ScaleX("Leaf", (0, 1), (0.25f, 0.96f), (1.8f, 0.72f))
            .Shown("Light", (0, true)).Shown("Spill", (0, true)).Opacity("Spill", (0, 0), (1.8f, 1));
        var shut = new AnimationClip(1).ScaleX("Leaf", (0, 1)).Shown("Light", (0, false)).Shown("Spill", (0, false));
        return door.Add(new Animator(new AnimationGraph()
            .State("Shut", shut).State("Ajar", open)
            .Go("Shut", "Ajar", a => a.Is("isOpen"), blend: 0)
            .GoFromAny("Shut", a => !a.Is("isOpen"), blend: 0)));
    }

    /// <summary>His figure at the door, which reaches out and lays a hand on it, and waits.</summary>
    public static SceneObject PellAtTheDoor(LevelBuilder level)
    {
        var figure = level.Root.AddChild("PellOpenDoor", DoorSensor, LevelBuilder.HeroLift).OnLayer(SortLayer.Hero);
        var reaching = Standing with { Lean = 8, Nod = 6, FrontArm = (96, 8), BackArm = (4, 12) };
        figure.AddPell(0, 0, new AnimationGraph()
            .State("Reach", Once((0, Standing), (0.5f, Standing with { Nod = 8 }), (1.2f, reaching)))
            .State("Wait", Loop(2.4f, (0, reaching), (1.2f, reaching with { Stretch = 1.02f, Nod = 0, Tuft = 6 })))
            .GoAtEnd("Reach", "Wait"));
        return figure.Hidden();
    }

    /// <summary>A cluster of crystals on the floor, in a glow of their own.</summary>
    private static void Crystal(LevelBuilder level, float x, float ground)
    {
        var cluster = level.Prop(Art["crystals"], x, ground, order: -1).Scaled(x % 3 < 1.5f ? 1 : -1, 1);
        cluster.AddGlow(0, 0.7f, 1.8f, Glow.WithAlpha(0.3f)).Glimmers(0.6f, 2.7f, x / 11);
    }

    /// <summary>Threads of glow-worms hanging from a roof, which catch the light and sway.</summary>
    private static void GlowThreads(LevelBuilder level, float x)
    {
        float roof = x switch
        {
            < Gallery => Roof,
            < Passage => GalleryRoof,
            < Hall => PassageRoof,
            < LowHall => HallRoof,
            _ => LowHallRoof,
        };
        var threads = level.Prop(Art["glow-threads"], x, roof, order: -1).Sways(3, 3.1f, x / 13);
        threads.AddGlow(0, -1.2f, 1.4f, Glow.WithAlpha(0.25f)).Glimmers(0.5f, 2.3f, x / 7);
    }

    /// <summary>Roots and a glimmer where the chimney goes up, which hide it and give it away.</summary>
    private static void TheChimneyVeil(LevelBuilder level)
    {
        float middle = (Chimney + ChimneyEnd) / 2;
        level.Root.AddSprite(Art["roots"], middle, Roof + 0.6f).OnLayer(SortLayer.Foreground).Sways(2, 4.2f);
        level.Root.AddMotes(new Rect(Chimney, Roof - 2, ChimneyEnd, SecretFloor + 2), Glow.WithAlpha(0.8f), 3);
    }

    /// <summary>The room up the chimney: a candle stub on a shelf and a nail in the rock, where the key hangs.</summary>
    private static void TheSecretRoom(LevelBuilder level)
    {
        var shelf = level.Prop(Art["shelf"], 20, SecretFloor, order: -1);
        shelf.AddGlow(0.3f, 1.5f, 1.6f, Palette.Firelight.WithAlpha(0.45f)).Glimmers(0.6f, 0.7f);
        level.Prop(Art["drawing"], 14, SecretFloor + 2.4f, order: -1).Turned(-4);
        level.Prop(Art["crate"], 11.5f, SecretFloor, order: -1);
    }

    /// <summary>
    /// Where the rock gives way to her block of flats: wallpaper, a banister at the top of the stairs, a bulb on its
    /// flex, her wellies, a fern, and the jite that she drew for him, pinned up by the door.
    /// </summary>
    private static void TheLanding(LevelBuilder level)
    {
        for (float x = Landing + 10; x < RoomEnd; x += Art["wallpaper"].Size.X)
            level.Prop(Art["wallpaper"], x, 0, order: -4);
        level.Prop(Art["banister"], Landing + 6, 0, order: -2);
        foreach (float x in (float[])[Changing + 2, Room + 8, DoorX - 5])
        {
            var lamp = level.Root.AddChild("Bulb", x, LandingRoof).OnLayer(SortLayer.Scenery).AddFlex(1.4f, 6, 3.4f, x / 9);
            lamp.AddSprite(Art["bulb"]);
            lamp.AddGlow(0, -0.2f, 2.6f, Palette.Lamplight.WithAlpha(0.35f)).Glimmers(0.85f, 1.9f, x / 5);
        }
        level.Prop(Art["radiator"], Room + 6, 0, order: -1);
        level.Prop(Art["coat-hooks"], Room + 14, 1.4f, order: -1);
        level.Prop(Art["wellies"], DoorX - 3.3f, 0, order: -1);
        level.Prop(Art["fern"], DoorX - 5.6f, 0, order: -1).Sways(2, 3.6f);
        level.Prop(Art["drawing"], DoorX - 5.8f, 3.5f, order: -1).Turned(3);
    }
}
