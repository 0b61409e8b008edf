using static Mournvale.Content.OfficeHazards;
using static Mournvale.Content.SortingFloorThings;

namespace Mournvale.Content;

/// <summary>Level 1c: in time with the presses, up the pigeonholes, past the bongo team and out by tray.</summary>
public sealed class SortingFloorScene() : LevelScene(SortingFloorCatalogue.Level, SortingFloorTheme.Drawers)
{
    internal const float Gallery = 13, Corridor = 8, Dispatch = 10, Rafters = 32;

    /// <summary>Units of headroom under a resting press that he has to jump beneath.</summary>
    private const float OverAJump = 4.6f;

    private const float Cliff = 160; // the foot of the pigeonholes
    private const float ParcelHeight = 5.8f; // units above the floor at which a parcel hangs until it drops
    private const float HornInPit = -0.5f; // the height at which a tube's horn opens, below the rim of a pit
    private const float UpperStep = 3.4f, LowerStep = 1.8f; // units above the corridor
    private const float Shelf = 2.2f; // units above the corridor

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(-10, -2.7f, 411, 30);
        level.Ambience("amb_machines", 0.4f);

        var propellerSensor = UnderTheShaft(level);
        FirstClass(level);
        TheTubes(level);
        UpThePigeonholes(level);
        TheAnvils(level);
        var bongoLead = TheCorridor(level);
        TheOutTray(level);
        LastCollection(level);
        SortingFloorBackdrop.Dress(level);
        SortingFloorLandmarks.Dress(level);

        level.Exit(405, BoilerOfficeCatalogue.Level.SceneName);
        return new Level1c
        {
            propellerSensor = propellerSensor,
            bongoLead = bongoLead,
            liftDorure = DorureLift.Template.Place(level.Root, 393, Dispatch),
            cutSceneDorure = level.Root.AddCutScene("1c_dorure"),
            bgm = Assets.Music("Music/sorting-floor.score"),
            sfxLift = Assets.Effect("sfx_desk_bell"),
        };
    }

    /// <summary>The air mail's propeller follows him down, hops over anyone who stays put, and digs in.</summary>
    private static SceneObject UnderTheShaft(LevelBuilder level)
    {
        level.Course(from: -12);
        level.Floor(to: 60);
        level.Start(0);
        level.Stack(22.5f, sizeOfEach: new(2, 1.2f), SortingFloorLandmarks.Art["hamper"]);

        Vector2 shaft = new(-3.6f, 9.5f), first = new(-3.6f, 0.9f), second = new(6, 0.9f), last = new(14.5f, 0.4f);
        var hops = level.Path([shaft, .. Hop(first, second, height: 4), .. Hop(second, last, height: 2.6f), last]);
        var clang = Assets.Effect("sfx_propeller_clang");
        hops.SFXClips = [.. hops.nodes.Select(node => node.Position == first || node.Position == second ? clang : null)];
        var propeller = level.Place(Propeller, shaft).MovesAlong(speed: 13, hops).Warns(0.9f, at: (shaft.X, 3));
        return level.Sensor(new Rect(-1, 0, 1, 4), under: propeller.Owner).Owner;
    }

    /// <summary>A press safely overhead; then one, then two in turn, then a wave to run with.</summary>
    private static void FirstClass(LevelBuilder level)
    {
        const float Counter = 2.5f;
        level.Ledge(27.5f, 34.5f, top: Counter, hangsFrom: Rafters);
        level.Press(31, beat: 0, lift: 2.4f, on: Counter);
        level.Memento(Postcard, (31, 3.6f));
        level.Sensor(35, nameof(Level1c.SensorSWTTriggered));

        level.Press(41, beat: 0);
        level.GoldfishCheckpoint(45.5f);
        level.Press(50, beat: 0);
        level.Press(55, beat: 0.5f);
        level.Pit(to: 64, PaperSpikes);
        level.Floor(to: 116);
        for (int i = 0; i < 4; i++)
            level.Press(70 + 2.4f * i, beat: i / 6f);
        level.Checkpoint(84);
    }

    /// <summary>The same beat from other directions: along the floor, then down through the gaps.</summary>
    private static void TheTubes(LevelBuilder level)
    {
        level.FloorTube(mouth: 107, horn: 90, beat: 0);
        TubeIntoPit(level, to: 120.5f, mouth: 5.4f, beat: 0);
        level.Floor(to: 125);
        TubeIntoPit(level, to: 129.5f, mouth: 5.4f, beat: 0.5f);
        level.Floor(to: 133, top: 1);
        TubeIntoPit(level, to: 138, mouth: 6.2f, beat: 0, rim: 0);
        level.Floor(to: Cliff);
        level.GoldfishCheckpoint(141.5f);
    }

    /// <summary>The presses lie on their sides here, and clear the shelves next to the cliff.</summary>
    private static void UpThePigeonholes(LevelBuilder level)
    {
        level.Floor(to: 187, top: Gallery);
        level.Ledge(148.5f, 152.5f, top: 2.3f, hangsFrom: Rafters);
        SweptShelf(level, top: 4.6f, beat: 0);
        level.Ledge(148.5f, 152.5f, top: 7.2f);
        SweptShelf(level, top: 9.6f, beat: 0.5f);

        level.Platform(143.5f, 146, top: 10, hangsFrom: Rafters).Crumbles();
        level.Ledge(135.9f, 141, top: 12.4f, hangsFrom: Rafters);
        level.Memento(PotatoStamp, (139.2f, 14));
        level.Checkpoint(164);
    }

    /// <summary>The only footing over the pit is what the presses strike.</summary>
    private static void TheAnvils(LevelBuilder level)
    {
        // Each bank is a gap and then an anvil, with a press over the anvil's middle.
        const float Gap = 3.2f, Bank = 7.4f, Anvil = 5.3f; // units from where the bank begins
        level.Place(HeavyParcel, (174, Gallery + ParcelHeight)).HangsFrom(Rafters).FallsWhenHeroReaches(167);
        Openers(level, 179.5f, count: 3, beat: 0);

        float bank = level.CourseEnd;
        for (int i = 0; i < 3; i++, bank += Bank)
        {
            level.Pit(to: bank + Gap, PaperSpikes);
            level.Floor(to: bank + Bank);
            level.Press(bank + Anvil, beat: i / 2f, lift: OverAJump);
        }
        level.Pit(to: 212.4f, PaperSpikes);
        level.Floor(to: 219.5f);
        level.GoldfishCheckpoint(216.5f);
    }

    /// <summary>Flat, and with a step behind that hides the team. The shelves are for the timid.</summary>
    private static SceneObject TheCorridor(LevelBuilder level)
    {
        level.Floor(to: 223, top: Corridor + UpperStep);
        level.Floor(to: 226.5f, top: Corridor + LowerStep);
        level.Floor(to: 292, top: Corridor);
        level.Sensor(229, nameof(Level1c.SensorChatTriggered));
        level.Sensor(240, nameof(Level1c.SensorBongoTeamTriggered));
        level.Ledge(250, 253, top: Corridor + Shelf, hangsFrom: Rafters);
        level.Ledge(280, 283, top: Corridor + Shelf, hangsFrom: Rafters);
        level.Floor(to: 302, top: Dispatch);
        level.Checkpoint(297);
        return level.AddBongoTeam(223, Corridor);
    }

    /// <summary>He is the post now: the tray sets the pace, and he has only its length to dodge in.</summary>
    private static void TheOutTray(LevelBuilder level)
    {
        // A beat and a half from one hazard to the next, so that each is met at the same point of its stroke.
        const float Speed = 8 / (1.5f * StampingPress.Period);
        float near = level.CourseEnd;
        level.Pit(to: 340, PaperSpikes);
        var tray = level.Platform(302.2f, 308.8f, top: Dispatch).Ferries(Speed, (336.5f, Dispatch));
        tray.Body.AddSprite(SortingFloorLandmarks.Art["tray"], order: -1);
        SortingFloorLandmarks.TrayRail(level, from: near, to: level.CourseEnd);
        level.Press(313, beat: 0, on: Dispatch);
        level.DropTube(321, mouth: Dispatch + 5, horn: Dispatch - 0.7f, beat: 0.5f)
            .ForEach(canister => canister.HiddenInGoldfishRuns());
        level.Press(329, beat: 0, on: Dispatch);
        level.Floor(to: 413);
        level.GoldfishCheckpoint(342.5f);
    }

    /// <summary>Presses and canisters together, and one more parcel for whoever thinks it is over.</summary>
    private static void LastCollection(LevelBuilder level)
    {
        level.FloorTube(mouth: 364, horn: 347.5f, beat: 0).ForEach(canister => canister.HiddenInGoldfishRuns());
        level.Press(351.5f, beat: 0.25f, lift: OverAJump);
        level.Press(367.3f, beat: 0, on: Dispatch + PneumaticTube.Height);
        Openers(level, 374, count: 2, beat: 0.5f);
        level.Place(HeavyParcel, (381.5f, Dispatch + ParcelHeight)).HangsFrom(Rafters).FallsWhenHeroReaches(376.5f)
            .HiddenInGoldfishRuns();
        level.Sensor(385.5f, nameof(Level1c.SensorDorureTriggered));
    }

    /// <summary>A pit in the course on to an x, and a tube that drops canisters from the rafters into its middle.</summary>
    private static void TubeIntoPit(LevelBuilder level, float to, float mouth, float beat, float? rim = null)
    {
        float middle = (level.CourseEnd + to) / 2;
        level.Pit(to: to, PaperSpikes, rim: rim);
        level.DropTube(middle, mouth, HornInPit, beat);
    }

    /// <summary>A shelf at the foot of the cliff, which a press in the cliff sweeps.</summary>
    private static void SweptShelf(LevelBuilder level, float top, float beat)
    {
        level.Ledge(155.2f, Cliff, top: top);
        level.WallPress(wall: Cliff, ledge: top, reach: 4.9f, beat);
    }

    /// <summary>The points of a bounce, but for the one where it lands.</summary>
    private static IEnumerable<Spot> Hop(Vector2 from, Vector2 to, float height) => Enumerable.Range(0, 12)
        .Select(step => step / 12f)
        .Select(share => (Spot)(Vector2.Lerp(from, to, share) + new Vector2(0, 4 * height * share * (1 - share))));

    private static void Openers(LevelBuilder level, float from, int count, float beat)
    {
        const float Period = StampingPress.Period, Shown = 0.4f * Period;
        for (int i = 0; i < count; i++)
            level.Place(LetterOpener, from + i).Beats(Shown, Period - Shown, after: (beat + i / 16f) * Period);
    }
}
