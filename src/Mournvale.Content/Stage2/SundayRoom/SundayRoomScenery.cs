using static Mournvale.Content.SundayRoomScene;

namespace Mournvale.Content;

/// <summary>
/// Grandfather's sitting room at dusk: papered walls, a window on the sunset, two chairs and two cups, a clock that
/// still goes, and a game of chess that waits for Pell's move.
/// </summary>
internal static class SundayRoomScenery
{
    private const float DadoHeight = 1.2f; // units of panelling above the floor
    private const float WindowX = 1, WindowHeight = 4.4f; // units
    private const float FrameHeight = 4.6f; // units above the floor
    private const float PendulumHeight = 3.4f; // units up the clock to the pendulum's pivot
    private const float LampLight = 3.7f; // units up the lamp to its shade
    private const float SteamHeight = 1.45f; // units up the tea table to the teapot's spout

    private static readonly SpriteSheet Art = Assets.Sheet("Stage2/SundayRoom/room.svg");

    private static readonly ParticleStyle Steam = Particles.Smoke with
    {
        Rate = 3,
        Speed = (0.2f, 0.4f),
        Scale = (0.15f, 0.3f),
        Growth = 2,
        Tint = Palette.Bone.WithAlpha(0.25f),
    };

    public static void Dress(LevelBuilder level)
    {
        var room = level.Root.AddChild("Room").OnLayer(SortLayer.Scenery);
        room.AddTiled(Art["wallpaper"], new(Left, DadoHeight, Right, Ceiling), 0, order: -6);
        room.AddTiled(Art["dado"], new(Left, 0, Right, DadoHeight), 0, order: -6);

        level.Prop(Art["door"], Left + 2.2f, 0, order: -5);
        level.Prop(Art["window"], WindowX, WindowHeight, order: -5);
        level.Prop(Art["frame"], -4.5f, FrameHeight, order: -5).Sways(1, 6);
        level.Prop(Art["frame"], 13.5f, FrameHeight - 0.3f, order: -5).Scaled(-0.8f, 0.8f).Sways(1, 7, 0.3f);
        level.Prop(Art["rug"], 6, 0, order: -4);

        level.Prop(Art["armchair"], 3.6f, 0, order: -3);
        level.Prop(Art["cardigan"], 3.3f, 1.6f, order: -2).Sways(2, 5);
        level.Prop(Art["armchair"], 8.4f, 0, order: -3).Scaled(-1, 1);
        level.Prop(Art["tea-table"], 6, 0, order: -2)
            .AddAt(0.2f, SteamHeight, new ParticleEmitter(Steam));
        level.Prop(Art["chess-table"], 11.8f, 0, order: -2);

        var clock = level.Prop(Art["clock"], -1.8f, 0, order: -3);
        clock.AddSprite(Art["pendulum"], 0, PendulumHeight, order: 1).Scaled(1, -1).Sways(14, 2);
        var lamp = level.Prop(Art["standard-lamp"], 15.6f, 0, order: -3);
        lamp.AddGlow(0, LampLight, 3.2f, Palette.Lamplight.WithAlpha(0.55f), order: -1).Glimmers(0.85f, 2.4f);
        level.Root.AddGlow(WindowX, WindowHeight, 3.4f, Palette.Firelight.WithAlpha(0.3f), order: -4)
            .OnLayer(SortLayer.Scenery).Pulses(0.05f, 8);
        level.Root.AddMotes(new(Left, 0, Right, Ceiling), Palette.Lamplight.WithAlpha(0.4f));
    }
}
