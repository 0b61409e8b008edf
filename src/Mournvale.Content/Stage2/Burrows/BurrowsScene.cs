using static Mournvale.Content.BurrowsThings;
using static Mournvale.Content.SandsHazards;

namespace Mournvale.Content;

/// <summary>
/// Level 2b: down the relations' tunnels under the pyramid, where cousins come up through the sand, into the gallery
/// that opens wide under falls of sand, over its chasm on the sand-sled, and out by the far tunnel.
/// </summary>
public sealed class BurrowsScene() : LevelScene(BurrowsCatalogue.Level, PyramidTheme.Sandstone)
{
    internal const float Step = 1.2f, Walk = 3.4f, FarSide = 2;
    internal const float Landing = Walk + Rise, Terrace = Landing + Rise, Cliff = Terrace + CliffStep;
    internal const float ChasmBottom = FarSide - ChasmDepth;
    internal const float Headroom = 5.4f; // units from a tunnel's floor to its roof
    internal const float GalleryStart = 128, ChasmStart = 228, ChasmEnd = 268, FarTunnel = 272, End = 322;
    internal const float GalleryRoof = 17;
    internal const float TunnelRoof = Step + Headroom, FarRoof = FarSide + Headroom;

    private const float Behind = -10; // units: the furthest back that he and the view can go
    private const float ViewBottom = -2.7f; // units: the lowest that the view goes, a quarter of it under the floor
    private const float RoofShown = 1; // units of the gallery's roof that the view can show
    private const float Rise = 2.2f; // units of each of the gallery's steps
    private const float CliffStep = 1.6f; // units from the top of the steps up to the cliff
    private const float RoofThickness = 30; // units, so that no top of it shows
    private const float NookStart = 56, NookEnd = 63; // units along the tunnel where its roof rises over a shelf
    private const float NookHeadroom = 2; // units by which the nook's roof is higher than the tunnel's
    private const float Shelf = 3.4f; // units above the floor of the ledge in the nook
    private const float Underfoot = 0.75f; // units above a floor of the middle of a hero who stands on it
    private const float Aimed = 4.5f; // units from a line to the hole that it opens: he arrives as the worm does
    private const float Leap = 5.5f; // units that a worm's way bulges over a floor between holes 7 apart
    private const float RoofDrop = -6.2f; // units that the worm from the roof hangs down between its holes
    private const float SpearSpacing = 1.2f; // units
    private const float SpearStagger = 0.15f; // seconds by which each thrusts after the one before it
    private const float LowCenser = 1.9f; // units up to the middle of a censer that reaches a walker at its foot
    private const float CenserChain = 5; // units
    private const float ScarabHeight = 2.4f; // units above the floor of the scarab's hub, so he can pass under a blade
    private const float ScarabSpin = 60; // degrees a second, anticlockwise, so the blade ahead of him rises
    private const float CrumblingRise = 0.8f; // units above the walk of the ledges that crumble over its pit
    private const float HighShelf = 4.4f; // units above the walk of the ledge with the key
    private const float ChasmDepth = 4; // units below the far side
    private const float SledWidth = 3; // units
    private const float SledSpeed = 6; // units a second
    private const float SledGap = 0.3f; // units between the cliff and the sled, which he steps over
    private const float SledLanding = 0.3f; // units from the end of the sled's ride to the far side
    private const float ChasmWormFrom = 22, ChasmWormTo = 28; // units past the chasm's edge of its holes
    private const float ChasmWormLeap = 14; // units, high over the rope, so that it is back down before the sled comes
    private const float ChasmWormLine = 8; // units past the chasm's edge, which the sled passes at its own pace
    private const float ExitInset = 6; // units before the end, where the tunnel is dark
    private const float HourglassDrop = 4; // units between the line at which it falls and where it falls
    private const float HourglassHeight = 4.4f, HourglassHook = 5.4f; // units above the floor

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(Behind, ViewBottom, End, ViewBottom + Stage.Height);
        var gallery = level.Bounds(Behind, ViewBottom, End, GalleryRoof + RoofShown);
        level.Ambience("amb_burrows", 0.6f, "sfx_burrows_trickle");

        TheWayDown(level);
        var wormUp = TheCousins(level);
        TheGallery(level);
        var sled = TheChasm(level);
        TheWayOut(level);
        BurrowsScenery.Dress(level);

        level.Exit(End - ExitInset, FamilyVaultCatalogue.Level.SceneName);
        return new Level2b
        {
            wormUp = wormUp.As<MovingObstacle>(),
            levelBound1 = gallery,
            glider = sled,
            ambiencePyramid = Assets.Music("Music/pyramid.score"),
            ambiencePyramidWider = Assets.Music("Music/pyramid-wide.score"),
            sfxGlider = Assets.Effect("sfx_glider"),
        };
    }

    /// <summary>He starts in a low tunnel; a pit, and a cousin who comes up well ahead of him to have a look.</summary>
    private static void TheWayDown(LevelBuilder level)
    {
        level.Course(from: -12);
        level.Floor(to: 18);
        level.Start(0);
        DesertMouse.Template.Place(level.Root, 9, 0);
        level.Pit(to: 22, SundayCactus);
        level.Floor(to: 50);
        level.DistantCousin(from: (40, 0), 90, to: (47, 0), 270, Leap).WhenHeroReaches(26);
        SandMole.Template.Place(level.Root, 33, 0);
        level.Wall(-12, Headroom, 50, Headroom + RoofThickness);
    }

    /// <summary>One comes up where he is going, then one drops out of the roof, then an urn will not keep still.</summary>
    private static PlacedHazard TheCousins(LevelBuilder level)
    {
        level.Floor(to: 86, top: Step);
        level.Wall(50, TunnelRoof, NookStart, TunnelRoof + RoofThickness);
        level.Wall(NookStart, TunnelRoof + NookHeadroom, NookEnd, TunnelRoof + RoofThickness);
        level.Ledge(NookStart + 1, NookEnd - 1, top: Step + Shelf);
        level.Memento(FamilyAlbum, ((NookStart + NookEnd) / 2, Step + Shelf + Underfoot));
        level.GoldfishCheckpoint(53, Step);
        level.DistantCousin(from: (71, Step), 90, to: (78, Step), 270, Leap).WhenHeroReaches(71 - Aimed);

        level.Pit(to: 90, SundayCactus);
        level.Floor(to: GalleryStart + 18, top: Step);
        var wormUp = level.DistantCousin(from: (97, TunnelRoof), 270, to: (104, TunnelRoof), 90, RoofDrop)
            .WhenHeroReaches(91);
        level.Place(RestlessRelative, 121).Paces(to: (108, Step), speed: 4);
        level.Checkpoint(125, Step);
        level.Wall(NookEnd, TunnelRoof, GalleryStart, TunnelRoof + RoofThickness);
        return wormUp;
    }

    /// <summary>
    /// The roof goes up and out of sight: spears, a step, a pit under crumbling ledges, then steps up to the cliff, with
    /// a scarab to pass under and two censers swinging over the way.
    /// </summary>
    private static void TheGallery(LevelBuilder level)
    {
        level.Sensor(GalleryStart + 2, nameof(Level2b.SensorBoundTriggered));
        level.Wall(GalleryStart, GalleryRoof, FarTunnel, GalleryRoof + RoofThickness);
        Spears(level, 136, count: 3);

        level.Floor(to: 160, top: Walk);
        level.Pit(to: 179, SundayCactus);
        level.Platform(164, 167, top: Walk + CrumblingRise).Crumbles();
        level.Platform(171, 174, top: Walk + CrumblingRise).Crumbles();
        level.Floor(to: 186, top: Walk);
        level.GoldfishCheckpoint(182, Walk);

        // Up the gallery's steps, with the chasm and the top of its rope ahead.
        level.Floor(to: 204, top: Landing);
        level.Place(LuckyScarab, (194, Landing + ScarabHeight)).Spins(ScarabSpin);
        level.Ledge(199, 202, top: Landing + HighShelf);
        level.Memento(Latchkey, (200.5f, Landing + HighShelf + Underfoot));
        level.Floor(to: 221, top: Terrace);
        level.Place(AirFreshener, (210, Terrace + LowCenser)).Swings(degrees: 30, period: 3.2f, length: CenserChain);
        level.Place(AirFreshener, (217, Terrace + LowCenser))
            .Swings(degrees: 30, period: 3.2f, length: CenserChain, phase: 0.5f);
        level.Floor(to: ChasmStart, top: Cliff);
        level.Checkpoint(222.5f, Cliff);
    }

    /// <summary>Down over the chasm on the sand-sled, while a cousin leaps up out of its depths, over the rope ahead.</summary>
    private static KovPathFollow TheChasm(LevelBuilder level)
    {
        level.Pit(to: ChasmEnd, SundayCactus, depth: ChasmDepth, rim: FarSide);
        const float From = ChasmStart + SledGap, To = ChasmEnd - SledLanding;
        var sled = level.Platform(From, From + SledWidth, top: Cliff);
        var look = sled.Body.Find<SpriteView>()!;
        (look.Sprite, look.Area) = (BurrowsScenery.Props["sled"], BurrowsScenery.Props["sled"].Bounds);
        var ride = sled.Body.Add(new KovPathFollow
        {
            Path = level.Path((From + SledWidth / 2, Cliff), (To - SledWidth / 2, FarSide)).nodes,
            Speed = SledSpeed,
        });
        var boarding = sled.Body.AddAt(0, 0,
            new FootSensor { handlerFunctionName = nameof(Level2b.GliderTriggered), isContinueChecking = true });
        boarding.Owner.Add(new Collider(Collider.Box(SledWidth, 0.4f)) { IsTrigger = true });
        BurrowsScenery.Rope(level, (From + SledWidth / 2, Cliff), (To - SledWidth / 2, FarSide));

        level.DistantCousin(from: (ChasmStart + ChasmWormFrom, ChasmBottom), 90, to: (ChasmStart + ChasmWormTo, ChasmBottom), 270,
            ChasmWormLeap).WhenHeroReaches(ChasmStart + ChasmWormLine);
        return ride;
    }

    /// <summary>Into the far tunnel: a cousin out of the wall that he climbs, spears, and an hourglass to see him out.</summary>
    private static void TheWayOut(LevelBuilder level)
    {
        level.Floor(to: 280, top: FarSide);
        level.GoldfishCheckpoint(273, FarSide);
        level.Floor(to: 284, top: FarSide + 2);
        level.Floor(to: End + 4, top: FarSide);
        level.DistantCousin(from: (284, FarSide + 1), 0, to: (292, FarSide), 270, 1.5f).WhenHeroReaches(276);
        Spears(level, 297, count: 3);
        level.Place(SpareHour, (306, FarSide + HourglassHeight)).HangsFrom(FarSide + HourglassHook)
            .FallsWhenHeroReaches(306 - HourglassDrop).HiddenInGoldfishRuns();
        level.Wall(FarTunnel, FarRoof, End + 4, FarRoof + RoofThickness);
    }

    /// <summary>They thrust one after another, away from the hero, so that he can follow the gap.</summary>
    private static void Spears(LevelBuilder level, float from, int count)
    {
        for (int i = 0; i < count; i++)
        {
            level.Place(PointedRemark, from + SpearSpacing * i)
                .Beats(shown: 1.1f, hidden: 1.5f, after: SpearStagger * i);
        }
    }
}
