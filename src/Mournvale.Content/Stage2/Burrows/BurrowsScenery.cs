using static Mournvale.Content.BurrowsScene;

namespace Mournvale.Content;

/// <summary>
/// The relations' tunnels of packed earth, hung with roots, portraits and teacups; the gallery beyond, with its columns,
/// its falls of sand and its light; and the rope that the sled rides on.
/// </summary>
internal static class BurrowsScenery
{
    private const float RopeHeight = 2.62f; // units from the top of the sled to its pulleys
    private const float RopeBeyond = 3; // units past each end of the ride to the rope's anchors
    private const float PostHeight = 2.44f; // units from the foot of an anchor's post to the anchor
    private const float TorchHeight = 3.2f; // units above a tunnel's floor
    private const float PortraitHeight = 3.4f, ShelfHeight = 2.3f; // units above a tunnel's floor
    private const float GloomLength = 9; // units at the far tunnel's end into which the light does not reach
    private const float EdgeOverlap = 0.3f; // units by which a tunnel's ragged edge reaches over the gallery
    private const float GalleryFloor = Walk;

    public static readonly SpriteSheet Props = Assets.Sheet("Stage2/Burrows/props.svg");

    /// <summary>Grains that run down a fall of sand, so that it is seen to pour.</summary>
    private static readonly ParticleStyle Pouring = new(Atmosphere.Art["mote"])
    {
        Rate = 10,
        Area = new(0.3f, 0),
        Seconds = (1, 1.6f),
        Speed = (4, 6),
        Direction = (268, 272),
        Scale = (0.4f, 0.8f),
        Tint = Color.Hex("#f6d7a2"),
    };

    /// <summary>Sand that jumps where a fall lands.</summary>
    private static readonly ParticleStyle Splashing = new(Atmosphere.Art["puff"])
    {
        Rate = 6,
        Area = new(0.8f, 0),
        Seconds = (0.4f, 0.7f),
        Speed = (0.6f, 1.4f),
        Direction = (30, 150),
        Acceleration = new(0, -3),
        Scale = (0.4f, 0.8f),
        Tint = Color.Hex("#eab277").WithAlpha(0.7f),
    };

    private static readonly SignStyle Signs = new(Props["board"], Palette.Paper)
    {
        Post = Props["post"],
        PostHeight = 2.3f,
        SmallPrint = Palette.Paper.WithAlpha(0.85f),
        HeadingSize = 0.46f,
        Height = 1.3f,
    };

    public static void Dress(LevelBuilder level)
    {
        PyramidBackdrop.Depths(level, floor: GalleryFloor);
        PyramidBackdrop.Colonnade(level, floor: GalleryFloor);
        TheTunnels(level);
        TheGallery(level);
        Landmarks(level);
        PyramidBackdrop.HangingDust(level);
    }

    /// <summary>The sled's rope, from an anchor on one side of the chasm to one on the other, above its ride.</summary>
    public static void Rope(LevelBuilder level, Spot from, Spot to)
    {
        var lift = new Vector2(0, RopeHeight);
        var way = Vector2.Normalize((Vector2)to - from);
        var start = (Vector2)from + lift - way * RopeBeyond;
        var end = (Vector2)to + lift + way * RopeBeyond;
        float length = Vector2.Distance(start, end);
        var rope = level.Root.AddChild("Rope", start.X, start.Y).OnLayer(SortLayer.Scenery).Turned(way.Angle() - 90);
        rope.AddTiled(level.Theme.Chain, level.Theme.Chain.Bounds with { Bottom = 0, Top = length }, order: 1);
        foreach (var anchor in new[] { start, end })
        {
            level.Prop(Props["post"], anchor.X, anchor.Y - PostHeight, order: -1);
            level.Prop(Props["anchor"], anchor.X, anchor.Y, order: 2);
        }
    }

    /// <summary>Packed earth behind both tunnels, with torches in it, and roots through the roof.</summary>
    private static void TheTunnels(LevelBuilder level)
    {
        var earth = level.Root.AddChild("Earth").OnLayer(SortLayer.Scenery);
        earth.AddTiled(Props["earth-wall"], new(-12, 0, GalleryStart, TunnelRoof + 2), order: -6);
        earth.AddTiled(Props["earth-wall"], new(FarTunnel, FarSide, End + 4, FarRoof), order: -6);
        var edge = Props["earth-edge"];
        earth.AddTiled(edge, edge.Bounds with { Bottom = 0, Top = TunnelRoof + 2 }, GalleryStart + EdgeOverlap, order: -5);
        earth.AddTiled(edge, edge.Bounds with { Bottom = 0, Top = FarRoof - FarSide }, FarTunnel - EdgeOverlap, FarSide,
            order: -5).Scaled(-1, 1);

        var gloom = Props["gloom"];
        earth.AddSprite(gloom, End - GloomLength, FarSide - 1, order: 3)
            .Scaled(GloomLength / gloom.Size.X, (FarRoof - FarSide + 2) / gloom.Size.Y);
        earth.Add(new BoxView(new(End, FarSide - 1, End + 4, FarRoof + 1)) { Color = Palette.Ink, Order = 3 });

        var lights = level.Root.AddChild("Lights").OnLayer(SortLayer.Scenery);
        foreach (var (x, floor) in new[] { (-4f, 0f), (12, 0), (30, 0), (46, 0), (66, Step), (84, Step), (110, Step),
                     (121, Step), (278, FarSide), (302, FarSide) })
            lights.AddTorch(x, floor + TorchHeight, phase: x / 7);

        var chance = new Chance(2026);
        for (float x = -8; x < GalleryStart - 2; x += chance.Between(5, 9))
        {
            float roof = x < 50 ? Headroom : x is > 56 and < 63 ? TunnelRoof + 2 : TunnelRoof;
            level.Prop(Props["roots"], x, roof, order: -2).Sways(3, chance.Between(4, 6), x / 13);
        }
        for (float x = FarTunnel + 2; x < End; x += chance.Between(5, 9))
            level.Prop(Props["roots"], x, FarRoof, order: -2).Sways(3, chance.Between(4, 6), x / 13);
    }

    /// <summary>Columns and their torches, sand falling from cracks in the roof, sunlight from a vent, and dark pillars.</summary>
    private static void TheGallery(LevelBuilder level)
    {
        PyramidBackdrop.Columns(level, GalleryFloor - 3, GalleryStart + 6, ChasmEnd, spacing: 14);
        foreach (var (x, floor) in new[] { (141f, Step), (152, Walk), (176, Walk - LevelBuilder.PitDepth), (190, Landing),
                     (206, Landing), (237, ChasmBottom), (255, ChasmBottom) })
            SandFall(level, x, floor);
        level.Root.AddChild("Light").OnLayer(SortLayer.Scenery).AddShaft(240, GalleryRoof, phase: 0.3f);
        PyramidBackdrop.PassingColumns(level, GalleryFloor, 150);
    }

    /// <summary>Sand that pours from a crack in the gallery's roof onto a heap on the floor.</summary>
    private static void SandFall(LevelBuilder level, float x, float floor)
    {
        var fall = level.Root.AddChild("Sand fall", x, floor).OnLayer(SortLayer.Scenery);
        fall.AddTiled(Props["sandfall"], Props["sandfall"].Bounds with { Bottom = 0, Top = GalleryRoof - floor }, order: -4)
            .Glimmers(0.8f, 1.6f, x / 11);
        fall.AddAt(0, GalleryRoof - floor, new ParticleEmitter(Pouring));
        fall.AddSprite(Props["sand-heap"], order: -3);
        fall.AddAt(0, 0.1f, new ParticleEmitter(Splashing));
    }

    private static void Landmarks(LevelBuilder level)
    {
        level.Signpost(Signs, 4, "The Burrows", "Relations only. All relations welcome.");
        level.Prop(Props["portrait"], 16, PortraitHeight, order: -1);
        level.Prop(Props["teacup-shelf"], 27, ShelfHeight, order: -1);
        CanopicJar.Aunt.Place(level.Root, 36.5f, 0);
        level.Prop(Props["portrait"], 68, Step + PortraitHeight, order: -1).Scaled(-1, 1);
        CanopicJar.Uncle.Place(level.Root, 82, Step);
        level.Prop(Props["teacup-shelf"], 100, Step + ShelfHeight, order: -1);
        DesertMouse.Template.Place(level.Root, 113, Step);
        level.Prop(Props["portrait"], 118, Step + PortraitHeight, order: -1);
        level.Signpost(Signs, 225.5f, "The chasm", "Please keep to the rope", ground: Cliff);
        SandMole.Template.Place(level.Root, 189, Landing);
        CanopicJar.Cousin.Place(level.Root, 270.5f, FarSide);
        level.Prop(Props["portrait"], 288, FarSide + PortraitHeight, order: -1);
        level.Signpost(Signs, 311, "Way out", "Do call again. Do.", ground: FarSide);
    }

}
