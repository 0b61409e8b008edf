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
    private static readonly SignStyle Tablet = new(Art["tablet"], Color.Hex("#c6d4df")) { SmallPrint = Color.Hex("#9fb3c4") };

    /// <summary>Where the candles stand, the height of the ground under each, and their flames from the knob.</summary>
    private static readonly (float X, float Ground)[] Candles =
        [(-7, 0), (2.8f, 0), (31, 0), (111, 0), (153, 0), (161.5f, 4.5f), (184, 0), (194, 0), (240.5f, 0), (266, 0), (339, 0)];

    private static readonly (float X, float Y)[] Flames = [(-0.26f, 0.7f), (0.01f, 1.01f), (0.27f, 0.57f)];
    private static readonly float[] Flowstones = [-8, 30, 112, 158, 190, 266, 344];
    private static readonly float[] Pools = [9, 182, 338];
    private static readonly float[] LoftHangings = [-4, 12, 24];
    private static readonly float[] ChamberHangings = [168, 180, 192];
    private static readonly (float X, float Size)[] Singers =
        [(166.5f, 0.9f), (169, 1.25f), (171.5f, 0.8f), (183, 1.1f), (186, 1.35f), (189, 0.95f), (192.5f, 1.15f)];
    private static readonly float[] Crystals = [-18, 4.5f, 28, 109, 152, 181, 331, 348];
    private const float NearDistance = 0.3f, ColumnSpacing = 16, ColumnFoot = -2.5f;
    private const int ColumnSeed = 7;
    private const float ChoirEarshot = 16; // units from the middle of the choir
    private const float SingerSeconds = 2.2f; // for a breath of the choir: as slow as the music's bars

    public static void Dress(LevelBuilder level)
    {
        UndertowBackdrop.Caves(level, floor: 0);
        TheNearColumns(level);
        UndertowBackdrop.HangingStone(level, LoftRoof, LoftHangings);
        UndertowBackdrop.HangingStone(level, ChamberRoof, ChamberHangings);
        foreach (float x in Flowstones)
        {
            // Water runs down it still, and catches the light now and then.
            level.Prop(Art["flowstone"], x, order: -3)
                .AddSprite(Art["glint"], 0.35f, 3.6f, order: 1).Glimmers(0, 3.7f, x / 17 % 1).Bobs(-0.8f, 3.7f, x / 17 % 1);
        }
        foreach (float x in Pools)
        {
            level.Prop(Art["pool"], x, order: -1);
            level.Root.AddGlow(x, 0.2f, 1.6f, PoolLight.WithAlpha(0.3f)).Glimmers(0.5f, 2.1f);
        }
        foreach (float x in Crystals)
            TheCrystals(level, x);
        foreach (var (x, ground) in Candles)
            TheCandles(level, x, ground);
        TheHymnBoard(level);
        TheChoir(level);
        TheNotices(level);
    }

    /// <summary>Runs the flutes of an organ pipe down a block or wall whose top left corner is its origin.</summary>
    public static void Flute(SceneObject pipe, float width, float height, float underLip = 0) =>
        pipe.AddTiled(Art["fluting"], new Rect(0, -height, width, -underLip), order: 0);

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

    /// <summary>Columns between the play and the far caves, scattered a little, each passing by a little slower than he does.</summary>
    private static void TheNearColumns(LevelBuilder level)
    {
        var near = level.Backdrop(SortLayer.Near, NearDistance, verticalDistance: 0.1f);
        var scatter = new Chance(ColumnSeed);
        for (float x = LoftFrom; x < End; x += ColumnSpacing * scatter.Between(0.7f, 1.4f))
            near.Put(Art["near-column"], x, ColumnFoot).Scaled(scatter.Between(0.8f, 1.2f), 1).Faded(0.85f);
    }

    /// <summary>Candles on a knob of rock, their flames flickering and a pool of warm light about them.</summary>
    private static void TheCandles(LevelBuilder level, float x, float ground)
    {
        var candles = level.Prop(Art["candles"], x, ground, order: -1);
        foreach (var (index, (fx, fy)) in Flames.Index())
            candles.AddSprite(Art["flame"], fx, fy, order: 1).Sways(8, 0.7f + 0.13f * index, x % 1).Pulses(0.1f, 0.5f);
        candles.AddGlow(0, 0.9f, 2.6f, Palette.Firelight.WithAlpha(0.35f)).Glimmers(0.75f, 0.9f, x % 1);
    }

    /// <summary>The caves' notices, on slate tablets pegged to the rock where they cannot hide a thing.</summary>
    private static void TheNotices(LevelBuilder level)
    {
        Notice(level, -6.5f, 4.6f, "Lost Property", "Wings issued on request");
        Notice(level, 36.5f, 5.2f, "Organ Loft", "Pipes are not to be played");
        Notice(level, 110.5f, 4.4f, "Quiet, please", "Stone at practice");
        Notice(level, 190, 5.6f, "Choir Practice", "Every night since the ice age");
        Notice(level, 269, 3.4f, "Hot Springs", "Bathing by appointment");
        Notice(level, 336, 4.4f, "To the River", "Mind the step");
    }

    private static void Notice(LevelBuilder level, float x, float y, string heading, string smallPrint) =>
        level.Sign(Tablet, (x, y), heading, smallPrint).Wanders(0.02f, 6, x / 11 % 1);

    /// <summary>A cluster of crystals at the foot of the wall, glinting now and then.</summary>
    private static void TheCrystals(LevelBuilder level, float x)
    {
        var crystals = level.Prop(Art["crystals"], x, order: -1).Scaled(x % 2 < 1 ? 1 : -0.8f, x % 2 < 1 ? 1 : 0.8f);
        crystals.AddSprite(Art["glint"], -0.1f, 0.8f, order: 1).Glimmers(0, 1.7f, x / 13 % 1);
        crystals.AddGlow(0, 0.4f, 1.2f, Palette.Teal.WithAlpha(0.35f)).Glimmers(0.5f, 2.9f);
    }

    /// <summary>
    /// The choir that the caves are named for: old stalactites in the chamber's roof, eyes shut, singing, and a note
    /// rising from them now and then. They are well out of his way, and nothing red is on them.
    /// </summary>
    private static void TheChoir(LevelBuilder level)
    {
        level.Root.AddChild("Choir", (Singers[0].X + Singers[^1].X) / 2, ChamberRoof - 2)
            .Add(new NearbyLoop(Assets.Effect("sfx_dripstone_choir_hums"), ChoirEarshot));
        foreach (var (index, (x, size)) in Singers.Index())
        {
            float phase = index * 0.37f % 1;
            var singer = level.Prop(Art["singer"], x, ChamberRoof, order: -2).Scaled(size).Sways(2, 5.3f, phase);
            singer.AddSprite(Art["singer-mouth"], 0, -1.08f, order: 1).Pulses(0.35f, SingerSeconds, phase);
            singer.AddSprite(Art["note"], 0.5f, -1.4f, order: 2).Bobs(0.4f, 3.1f, phase).Glimmers(0, 3.1f, phase);
        }
    }

    /// <summary>A hymn board on the chamber's wall, whose numbers nobody has changed in a very long time.</summary>
    private static void TheHymnBoard(LevelBuilder level)
    {
        var board = level.Prop(Art["hymn-board"], 169, 6.8f, order: -2);
        board.AddSprite(Art["hymn-card"], 0, 0.45f, order: 1).Sways(3, 2.6f);
        board.AddGlow(0, 0.2f, 2.2f, PoolLight.WithAlpha(0.18f)).Glimmers(0.4f, 3.1f);
    }
}
