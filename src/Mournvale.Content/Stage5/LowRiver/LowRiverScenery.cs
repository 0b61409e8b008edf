using static Mournvale.Content.LowRiverScene;

namespace Mournvale.Content;

/// <summary>
/// The Low River: the dark of the caves over a river that runs beside the path and in front of it, its far bank, the
/// glints of the glow-worms on it, lamps on posts along the way, a boat tied up, and under the low roof stone that
/// hangs. In the river hall the roof lifts away to curtains of glow-worms, and the path ends at a landing stage.
/// </summary>
internal static class LowRiverScenery
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage5/LowRiver/props.svg");

    private const float WaterLine = -1.95f; // the river's surface in front of the path: below the bottom of any inlet
    private const float BackWater = 0.1f; // the river's surface behind the path
    private const float Deep = -9; // below the lowest view
    private const float RoofRow = 7.6f;
    private const float CurtainTop = 11.5f; // where the glow-worms hang from in the river hall
    private const float HintHeight = 3.3f; // units above the bank
    private const float HintScale = 1.6f, PaperBoatScale = 1.5f; // to be read and seen in the wide view
    private const float BoatAt = -31, MooringPost = -27.6f;
    private const float HallBoat = 60, FarLight = 98;
    private const float PaperBoatOut = 3.4f; // units out from the hint, past the landing stage on the open water
    private static readonly SignStyle Plates = new(Art["board"], Palette.Bone)
    {
        Post = Art["post"],
        SmallPrint = Palette.Bone.WithAlpha(0.8f),
        HeadingSize = 0.5f,
        Height = 1.4f,
    };

    private static readonly Vector2 LanternHook = new(0.36f, 2.3f); // from the foot of a lamp post
    private static readonly Vector2 PoolSize = new(2.6f, 0.45f); // of the light that a lantern throws on the path
    private const float PoolLift = 0.05f; // units above the path

    private static readonly float[] Lamps = [-49.5f, -12, 18, 48, 71.5f];
    private static readonly float[] Hangings = [-58, -30, -2, 26];
    private static readonly float[] Curtains = [50, 64, 80, 94];

    public static void Dress(LevelBuilder level)
    {
        UndertowBackdrop.Caves(level, floor: 0);
        TheFarBank(level);
        TheRiverInFront(level);
        TheLowRoof(level);
        TheBank(level);
        TheRiverHall(level);
    }

    /// <summary>
    /// The Reaper's figure at the start, where the script puts him beside the hero, at the height that he follows at.
    /// </summary>
    public static SceneObject FloatingReaper(LevelBuilder level, float height)
    {
        var grim = level.Root.AddGrimFigure(0, height).OnLayer(SortLayer.Scenery);
        grim.GroupOrder = 1;

        // He floats too high above the path for a shadow.
        grim.FindAll<SpriteView>().First(part => part.Sprite == GrimPuppet.Art["shadow"]).Owner.Active = false;
        return grim;
    }

    /// <summary>The hint at the water's edge, with the paper boat on the water beside it, both hidden.</summary>
    public static SceneObject LetGoNote(LevelBuilder level, float x)
    {
        var note = level.Root.AddChild("Let go", x, HintHeight).Hidden();
        note.AddHints(0, 0, (Control.Action, "Let go")).OnPlate().OnLayer(SortLayer.Speech).Scaled(HintScale)
            .Bobs(0.06f, 2.4f);
        note.AddSprite(Art["paper-boat"], PaperBoatOut, BackWater - HintHeight).OnLayer(SortLayer.Scenery)
            .Scaled(PaperBoatScale).Bobs(0.05f, 1.7f).Wanders(0.3f, 9);
        return note;
    }

    /// <summary>The far shore across the water, and the water behind the path with its glints.</summary>
    private static void TheFarBank(LevelBuilder level)
    {
        var far = level.Backdrop(SortLayer.Near, 0.35f, verticalDistance: 0.2f);
        far.Row(Art["far-bank"], BackWater + 0.3f);
        var water = level.Backdrop(SortLayer.Near, 0.15f, verticalDistance: 0.1f);
        water.Row(Art["river"], BackWater, order: 1);
        water.Row(Art["glints"], BackWater - 0.1f, order: 2).Bobs(0.04f, 2.2f);
        water.Put(Art["rowing-boat"], BoatAt, BackWater + 0.15f, order: 3).Bobs(0.05f, 3.1f).Sways(1.5f, 3.7f);
        water.Put(Art["mooring-post"], MooringPost, BackWater + 0.2f, order: 3);
    }

    /// <summary>The river along the front of the path, and the open water where the bank gives out.</summary>
    private static void TheRiverInFront(LevelBuilder level)
    {
        var front = level.Backdrop(SortLayer.Foreground, 0);
        var deep = Art["open-water"];
        front.Tile(deep, -90, WaterLine, deep.Bounds with { Left = 0, Right = End + 100, Bottom = Deep - WaterLine });
        front.Row(Art["open-water-top"], WaterLine, order: 1).Bobs(0.05f, 2.6f);

        // Where the bank gives out, the water behind the path comes round in front of the landing stage's posts.
        var round = level.Backdrop(SortLayer.Near, 0);
        round.Tile(deep, BankEnd, BackWater, deep.Bounds with { Left = 0, Right = End - BankEnd + 20, Bottom = WaterLine - BackWater }, order: 4);
        round.Tile(Art["open-water-top"], BankEnd, BackWater, Art["open-water-top"].Bounds with { Left = 0, Right = End - BankEnd + 20 }, order: 5);
    }

    /// <summary>The low roof over the path as far as the hall, with dark stone hanging in front of it here and there.</summary>
    private static void TheLowRoof(LevelBuilder level)
    {
        var roof = Art["roof"];
        level.Root.AddChild("Roof", -90, RoofRow).OnLayer(SortLayer.Scenery)
            .Add(new SpriteView(roof) { Area = roof.Bounds with { Left = 0, Right = HallFrom + 90 }, IsTiled = true });
        level.Prop(Art["roof-end"], HallFrom, RoofRow);
        UndertowBackdrop.HangingStone(level, Roof + 2, Hangings);
    }

    /// <summary>Lamps on posts along the bank, and a little cairn where he gets up.</summary>
    private static void TheBank(LevelBuilder level)
    {
        foreach (float x in Lamps)
        {
            var lamp = level.Prop(Art["lamp-post"], x, order: -2);
            var lantern = lamp.AddSprite(Art["lantern"], LanternHook.X, LanternHook.Y, order: 1).Sways(7, 2.6f, x / 17);
            lantern.AddGlow(0, -0.5f, 1.5f, Palette.Lamplight.WithAlpha(0.4f)).Glimmers(0.6f, 1.1f);

            // Where its light falls on the path.
            level.Root.AddGlow(x + LanternHook.X, PoolLift, 1, Palette.Lamplight.WithAlpha(0.3f))
                .Scaled(PoolSize.X, PoolSize.Y).OnLayer(SortLayer.Effects);
        }
        level.Prop(Art["stone-cairn"], -57, order: -2);
        level.Signpost(Plates, -44.5f, "The Low River", "Towpath. Walk, do not wade");
        level.Signpost(Plates, -23, "Inlets", "Herrings are not to be taken seriously");
        level.Signpost(Plates, 58, "Landing stage", "Last collection: when you are ready");
    }

    /// <summary>The hall where the roof lifts: glow-worms in curtains high up, and the landing stage at the bank's end.</summary>
    private static void TheRiverHall(LevelBuilder level)
    {
        var high = level.Backdrop(SortLayer.Middle, 0.3f, verticalDistance: 0.2f);
        foreach (float x in Curtains)
            high.Put(Art["glow-curtain"], x, CurtainTop).Sways(1, 6, x / 13);

        // Far down the river, where it goes on without them, a light.
        var far = level.Backdrop(SortLayer.Far, 0.7f, verticalDistance: 0.5f);
        far.At(FarLight, 1.2f).AddGlow(0, 0, 2.4f, Palette.Lamplight.WithAlpha(0.35f)).Glimmers(0.7f, 2.3f);

        level.Prop(Art["landing"], BankEnd, -Planks, order: 1);
        var front = level.Backdrop(SortLayer.Foreground, 0);
        front.Put(Art["rowing-boat"], HallBoat, WaterLine + 0.1f).Scaled(-1.2f, 1.2f).Bobs(0.06f, 3.4f).Sways(2, 4.1f);
        front.Put(Art["mooring-post"], HallBoat - 2.6f, WaterLine - 0.6f);
    }
}
