using static Mournvale.Content.DripstoneCavesScene;

namespace Mournvale.Content;

/// <summary>
/// The Dripstone Caves: the dark under the moor, columns fading into it, flowstone run like candle wax, glow-worms,
/// pools that catch the drips, and the old hymn board that somebody nailed up in the chamber where the stone sings.
/// </summary>
internal static class DripstoneCavesScenery
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage5/DripstoneCaves/props.svg");

    private static readonly Color PoolLight = Color.Hex("#9fe0e8");
    private static readonly float[] Flowstones = [-8, 30, 112, 158, 190, 266, 344];
    private static readonly float[] Pools = [9, 182, 338];
    private static readonly float[] LoftHangings = [-4, 12, 24];
    private static readonly float[] ChamberHangings = [168, 180, 192];

    public static void Dress(LevelBuilder level)
    {
        UndertowBackdrop.Caves(level, floor: 0);
        UndertowBackdrop.HangingStone(level, LoftRoof, LoftHangings);
        UndertowBackdrop.HangingStone(level, ChamberRoof, ChamberHangings);
        foreach (float x in Flowstones)
            level.Prop(Art["flowstone"], x, order: -3);
        foreach (float x in Pools)
        {
            level.Prop(Art["pool"], x, order: -1);
            level.Root.AddGlow(x, 0.2f, 1.6f, PoolLight.WithAlpha(0.3f)).Glimmers(0.5f, 2.1f);
        }
        TheHymnBoard(level);
    }

    /// <summary>The figure of him standing in the loft until the wings come; its animator takes "fly".</summary>
    public static SceneObject PowerUpFigure(LevelBuilder level) =>
        PellWinged.PowerUpFigure.Place(level.Root, 0, LevelBuilder.HeroLift).Hidden();

    /// <summary>The light of his rising, which the level moves to him; placed at its offset from him.</summary>
    public static PellPowerUpFly PowerUpLight(LevelBuilder level)
    {
        var light = PellWinged.PowerUpFly.Place(level.Root, 0, 0);
        light.Owner.Active = false;
        return light;
    }

    /// <summary>A hymn board on the chamber's wall, whose numbers nobody has changed in a very long time.</summary>
    private static void TheHymnBoard(LevelBuilder level)
    {
        var board = level.Prop(Art["hymn-board"], 172, 3.2f, order: -2);
        board.AddSprite(Art["hymn-card"], 0, 0.45f, order: 1).Sways(3, 2.6f);
        board.AddGlow(0, 0.2f, 2.2f, PoolLight.WithAlpha(0.18f)).Glimmers(0.4f, 3.1f);
    }
}
