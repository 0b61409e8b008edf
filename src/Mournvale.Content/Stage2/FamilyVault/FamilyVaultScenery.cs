using static Mournvale.Content.FamilyVaultScene;

namespace Mournvale.Content;

/// <summary>
/// The family vault: rows of coffins in their niches with name plates and photographs, doilies and flowers, lamps on
/// chains; the great hall, open to the colonnades and lit from above, where the stair climbs to the gallery; the
/// family tree carved over the offerings, a pillar that came down, a mural of a picnic, and at the far end the tea laid
/// out on a sarcophagus.
/// </summary>
internal static class FamilyVaultScenery
{
    private const float WallDistance = 0.45f, WallRise = 0.3f;
    private const float WallFoot = -0.2f; // units: where the back wall's lowest course sits, at eye level
    private const float WallHeight = 16.4f; // units: two storeys of niches, so that the gallery has wall behind it too
    private const float HallFrom = 86, HallTo = 148; // x: where the back wall opens on the great hall
    private const float UrnsEnd = 200, NichesEnd = 236; // x: where the carved wall gives way to niches, and back
    private const float TreeX = 172, MuralX = 258, MuralHeight = 2.2f; // x, x, units up to the mural's foot
    private const float OfferingsX = 172; // x: the offering table, under the family tree
    private const float CandleSpacing = 0.25f, CandleTop = 1.84f; // units between wicks, and up to them
    private const float FlameRise = 0.1f, CandleLight = 0.9f; // units from a wick to its flame's middle; of its glow
    private const float PillarX = 241; // x: the pillar that came down, between the spears and the checkpoint
    private const float StumpOffset = -2.2f; // units from the fallen pillar's middle to the stump that it left
    private const float RoofCrack = 8.6f; // units above the floor, where the roof cracked as the pillar gave way
    private const float ShaftDrop = 9.5f; // units from the roof's vent down past the gallery's floor
    private const float LampDrop = 2.2f; // units of chain from the roof to a lamp
    private const float LampHook = 8.6f; // units above the floor, where a lamp's chain is hooked
    private const float LampLight = 2.6f; // units of radius of a lamp's pool of light
    private const float LidHeight = 1; // units from the floor to the lid of a coffin on its trestles
    private const float PhotoHeight = 3.6f; // units above the floor, where a photograph hangs
    private const float PortraitHeight = 4.6f; // units above the floor, to the middle of the family's portrait
    private const float CupSpread = 0.8f; // units from the teapot to each cup
    private const float TableTop = 1.9f; // units from the floor to the sarcophagus's lid
    private const float ColumnSpacing = 26; // units
    private const float SignHook = 7.4f; // units above the floor, where a sign's chains are hooked

    public static readonly SpriteSheet Art = Assets.Sheet("Stage2/FamilyVault/vault.svg");

    private static readonly SignStyle Plates = new(VisitorsApproachScenery.Props["board"], Palette.Paper)
    {
        SmallPrint = Palette.Paper.WithAlpha(0.85f),
        HeadingSize = 0.5f,
        Height = 1.4f,
    };

    public static void Dress(LevelBuilder level)
    {
        PyramidBackdrop.Depths(level, 0);
        PyramidBackdrop.Colonnade(level, 0);
        TheWall(level);
        PyramidBackdrop.Columns(level, 0, from: -4, to: End, spacing: ColumnSpacing);
        PyramidBackdrop.PassingColumns(level, 0, 26, 142, 262);
        PyramidBackdrop.HangingDust(level);
        TheDoor(level);
        TheRows(level);
        TheHall(level);
        TheOfferings(level);
        TheFallenPillar(level);
        TheTea(level);
        Lamps(level, 4, 30, 56, 80, 96, 116, 140, 164, 196, 222, 250, 286, 304);
    }

    /// <summary>
    /// The back wall, in stretches: niches by the door, open on the great hall, carved stone under the family tree,
    /// niches again, and the mural by the tea; with a pier wherever one stretch meets the next.
    /// </summary>
    private static void TheWall(LevelBuilder level)
    {
        var wall = level.Backdrop(SortLayer.Middle, WallDistance, WallRise);
        (float From, float To, string Tile)[] stretches =
        [
            (-20, HallFrom, "wall-of-niches"), (HallTo, UrnsEnd, "wall-ashlar"), (UrnsEnd, NichesEnd, "wall-of-niches"),
            (NichesEnd, End + 20, "wall-ashlar"),
        ];
        foreach (var (from, to, tile) in stretches)
            wall.Tile(Art[tile], from, WallFoot, new(0, 0, (to - from) * (1 - WallDistance), WallHeight));
        foreach (float x in new[] { HallFrom, HallTo, UrnsEnd, NichesEnd })
            wall.Tile(Art["pier"], x, WallFoot, Art["pier"].Bounds with { Top = WallHeight }, order: 1);
        wall.Put(Art["family-tree"], TreeX, 0, order: 1);
        wall.Put(Art["picnic-mural"], MuralX, MuralHeight, order: 1);
    }

    /// <summary>Coffins on the tiers of the stair and on the gallery, and sunlight falling onto them.</summary>
    private static void TheHall(LevelBuilder level)
    {
        foreach (float x in new[] { 94.5f, 99.5f, 116 })
            level.Prop(Art["coffin-side"], x, level.GroundAt(x), order: -3);
        level.Prop(Art["flowers"], 99.5f + 0.8f, level.GroundAt(99.5f) + LidHeight, order: -2).Sways(2, 4, 0.3f);
        var light = level.Root.AddChild("Light").OnLayer(SortLayer.Scenery);
        foreach (var (x, phase) in new[] { (98f, 0.1f), (112, 0.6f), (130, 0.35f) })
            light.AddShaft(x, Gallery + ShaftDrop, phase);
    }

    /// <summary>The offering table under the family tree, its candles lit.</summary>
    private static void TheOfferings(LevelBuilder level)
    {
        var table = level.Prop(Art["offering-table"], OfferingsX, order: -2);
        for (int i = 0; i < 3; i++)
        {
            float x = CandleSpacing * i;
            table.AddSprite(Art["candle-flame"], x, CandleTop, order: 1).Sways(8, 0.7f + 0.1f * i, i / 3f);
            table.AddGlow(x, CandleTop + FlameRise, CandleLight, Palette.Firelight.WithAlpha(0.3f), order: -1)
                .Glimmers(0.6f, 0.4f, i / 5f);
        }
    }

    /// <summary>A pillar that came down, and the dust that still trickles from where it held up the roof.</summary>
    private static void TheFallenPillar(LevelBuilder level)
    {
        level.Prop(Art["collapsed-pillar"], PillarX, order: -3);
        level.Root.AddChild("Dust").OnLayer(SortLayer.Scenery)
            .AddDustFall(PillarX + StumpOffset, RoofCrack, phase: 0.4f);
    }

    /// <summary>Where visitors come in: a hat stand, the family clock, and a notice.</summary>
    private static void TheDoor(LevelBuilder level)
    {
        level.Prop(Art["hat-stand"], -6, order: -1);
        var clock = level.Prop(Art["clock"], -2.5f, order: -1);
        clock.AddSprite(Art["pendulum"], 0, 1.5f, order: 1).Sways(14, 1.6f);
        clock.AddSprite(Art["clock-hand"], 0, 2.6f, order: 2).Spins(-6);
        level.Sign(Plates, (3.5f, 2.6f), "The Family Vault", "Visitors welcome. Wipe your feet.", hangsFrom: SignHook).Wanders(0.02f, 5);
        Photo(level, 14, "photo");
    }

    /// <summary>Coffins on trestles along the rows, with their photographs over them and doilies on their lids.</summary>
    private static void TheRows(LevelBuilder level)
    {
        foreach (float x in new[] { 20f, 58, 88, 151, 182, 216, 266 })
            level.Prop(Art["coffin-side"], x, order: -3);
        foreach (float x in new[] { 58f, 151 })
            level.Prop(Art["doily"], x, LidHeight, order: -2);
        foreach (float x in new[] { 88f, 216, 266 })
            level.Prop(Art["flowers"], x + 0.8f, LidHeight, order: -2).Sways(2, 4, x / 13);
        Photo(level, 52, "photo-wide");
        Photo(level, 70, "photo");
        Photo(level, 158, "photo");
        Photo(level, 214, "photo-wide");
        level.Sign(Plates, (40, 2.8f), "Lower gallery", "Mind the grinding", hangsFrom: SignHook).Wanders(0.02f, 5, 1);
        level.Sign(Plates, (136.6f, Gallery + 2.8f), "Uncle Ordwin", "Gone, but only just", hangsFrom: Gallery + SignHook)
            .Wanders(0.02f, 5, 2);
        level.Prop(Art["niche"], 167.7f, Niche, order: -3);
        CanopicJar.Aunt.Place(level.Root, 155.5f, Niche + 0.1f);
        level.Prop(Art["niche"], 155.5f, Niche, order: -3);
        CanopicJar.Uncle.Place(level.Root, 228, Niche + 0.1f);
        level.Prop(Art["niche"], 228, Niche, order: -3);
        level.Prop(Art["family-portrait"], 64, PortraitHeight, order: -4).Sways(0.6f, 7);
        level.Prop(Art["coffin-stack"], 160, order: -4);
        level.Prop(Art["coffin-stack"], 271, order: -4).Scaled(-1, 1);
        SandMole.Template.Place(level.Root, 265, 0);
        DesertMouse.Template.Place(level.Root, 30, 0);
    }

    /// <summary>The teapot and two cups, on the sarcophagus at the vault's far end.</summary>
    private static void TheTea(LevelBuilder level)
    {
        level.Prop(Art["sarcophagus"], TeaTable, order: -2);
        level.Prop(Art["doily"], TeaTable, TableTop, order: -1);
        level.Prop(Art["teapot"], TeaTable, TableTop, order: 0);
        level.Prop(Art["cup"], TeaTable - CupSpread, TableTop, order: 0);
        level.Prop(Art["cup"], TeaTable + CupSpread, TableTop, order: 0);
        level.Root.AddChild("Steam", TeaTable + 0.3f, TableTop + 0.9f)
            .Add(new ParticleEmitter(Particles.Smoke with { Rate = 2, Tint = Palette.Bone.WithAlpha(0.3f) }));
        level.Sign(Plates, (TeaTable - 6, 2.8f), "Sunday tea", "Served at four, and every four since", hangsFrom: SignHook).Wanders(0.02f, 5, 3);
    }

    private static void Photo(LevelBuilder level, float x, string which) =>
        level.Prop(Art[which], x, PhotoHeight, order: -2).Sways(1.5f, 6, x / 9);

    private static void Lamps(LevelBuilder level, params float[] xs)
    {
        foreach (float x in xs)
        {
            var hook = level.Root.AddChild("Lamp hook", x, level.GroundAt(x) + LampHook).OnLayer(SortLayer.Scenery);
            var lamp = hook.AddFlex(LampDrop, 6, 4.2f, x / 11);
            lamp.AddSprite(Art["lamp"], order: -1);
            lamp.AddGlow(0, -1.1f, LampLight, Palette.Lamplight.WithAlpha(0.4f), order: -2).Glimmers(0.8f, 0.5f, x / 7);
        }
    }
}
