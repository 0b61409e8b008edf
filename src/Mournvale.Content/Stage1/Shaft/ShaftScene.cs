using static Mournvale.Content.OfficeHazards;
using static Mournvale.Content.ShaftThings;

namespace Mournvale.Content;

/// <summary>
/// Level 1b: twelve storeys down a lift shaft under an umbrella, from the roof at height 0 to the sorting chute.
/// </summary>
/// <remarks>
/// The hero cannot wait, so a life is the same from every lamp only because each lies a whole number of beats below the
/// roof. He cannot steer at a prompt either: nothing reaches him for more than four seconds below a lamp, and what lies
/// that close below a goldfish's bowl is hidden in its runs. The walls are the only solids that he can touch.
/// </remarks>
public sealed class ShaftScene() : LevelScene(ShaftCatalogue.Level, Stage1Theme.Hall)
{
    internal const float Side = 5, Storey = 4.8f, Bottom = -12 * Storey;
    internal const float ChuteLeft = -0.9f, ChuteRight = 3.1f;

    private const float LeftLane = -3.3f, MiddleLane = 0, RightLane = 3.3f;
    private const float Beat = 4; // seconds of every endless motion
    private const float DraughtSpeed = 2; // units a second
    private const float PotWarning = 1.2f, LiftWarning = 1.5f; // seconds

    // Where pots and cars come from and go to: out of sight above and below the height that his feet set them off at.
    private const float PotsAbove = 6.3f, PotsBelow = 11; // units
    private const float CarsAbove = 6.4f, CarsBelow = 9.4f; // units
    private const float DownCarRunOut = 2; // units further down that a car goes than one comes up from

    private const float DraughtReach = 0.8f; // units above and below a fan
    private const float LampInWall = 1.1f; // units beyond the side of the shaft

    private enum Going { Down = -1, Up = 1 }

    protected override Level Compose(LevelBuilder level)
    {
        level.Manager.PlayerPrefab = Heroes.Umbrella;
        level.Manager.deadBodyPrefab = PellRemains.BodyAndUmbrella;
        level.HasJumpButton = false;
        level.Camera.CameraOffset = new(0, -0.8f);
        level.Bounds(-Stage.Width / 2, Bottom - 3.2f, Stage.Width / 2, 6);
        level.Ambience("amb_shaft", 0.7f);
        level.Bedrock = Bottom - 4;
        foreach (float left in new[] { -2 * Side, Side })
        {
            level.Floor(left, left + Side);
            level.Solid(left, 0, left + Side, 6);
        }
        level.Start(0, ground: 0);

        TapeAndTiles(level);
        TheRushHour(level);
        TheGates(level);
        TheChute(level);
        ShaftScenery.Dress(level);
        ShaftOffices.Furnish(level);

        return new Level1b { bgm = Assets.Music("Music/shaft.score"), sfxFinish = Assets.Effect("sfx_posted") };
    }

    /// <summary>Right, left, away from what the helicopter has loosened, and then the first wind.</summary>
    private static void TapeAndTiles(LevelBuilder level)
    {
        Tape(level, -4.4f, from: -Side, to: 1);
        Tape(level, -7.8f, from: Side, to: -1);
        Landing(level, -2 * Storey, isGoldfishOnly: true);
        Pots(level, at: -9.4f, interval: 0.35f, -4.3f, -3, -1.7f, -0.4f);
        level.Memento(LeftMitten, (-4, -12.3f));
        Fan(level, (3.65f, -15.4f));
        level.Row(PaperSpikes, (-Side, -13.4f), (-Side, -17.4f));
    }

    /// <summary>One car to learn the bell by, then two at a time, and the weights that they hang from.</summary>
    private static void TheRushHour(LevelBuilder level)
    {
        Landing(level, -4 * Storey);
        Lift(level, at: -23, MiddleLane, Going.Up);
        Lift(level, at: -25.4f, LeftLane, Going.Down);
        Lift(level, at: -25.4f, RightLane, Going.Down);
        Lift(level, at: -27.8f, MiddleLane, Going.Down).HiddenInGoldfishRuns();
        Lift(level, at: -27.8f, RightLane, Going.Up).HiddenInGoldfishRuns();

        Landing(level, -6 * Storey, isGoldfishOnly: true);
        Weight(level, LeftLane, top: -33.2f, phase: 0.7f);
        Weight(level, MiddleLane, top: -33.2f, phase: 0.2f);
        level.Memento(SpareKey, (-0.2f, -33.1f));
    }

    /// <summary>Openings that will not keep still.</summary>
    private static void TheGates(LevelBuilder level)
    {
        Landing(level, -8 * Storey);
        Gates(level, -43.2f, opening: 4.6f, from: -1.8f, to: 1.8f, phase: 0);
        Tape(level, -46.2f, from: -Side, to: -4.1f);
        Tape(level, -46.2f, from: Side, to: -1);
        Pots(level, at: -47.7f, interval: 0.2f, -3.4f, -2.2f);
        Landing(level, -10 * Storey, isGoldfishOnly: true);
        Gates(level, -52.1f, opening: 4.4f, from: -1.3f, to: 2.7f, phase: 0.75f);
    }

    /// <summary>He has to post himself, across the wind.</summary>
    private static void TheChute(LevelBuilder level)
    {
        // The spikes overhang the brink, so that there is no corner to sit on.
        const float Overhang = 0.25f;
        Fan(level, (-3.65f, Bottom + 2.3f)).HiddenInGoldfishRuns();
        level.Wall(-Side, level.Bedrock, ChuteLeft, Bottom);
        level.Wall(ChuteRight, level.Bedrock, Side, Bottom);
        level.Row(PaperSpikes, -Side, ChuteLeft + Overhang, on: Bottom);
        level.Row(PaperSpikes, ChuteRight - Overhang, Side, on: Bottom);

        level.Sensor(new Rect(ChuteLeft, Bottom - 1, ChuteRight, Bottom - 0.2f), nameof(Level1b.SensorFinishTriggered));
        level.Exit(new Rect(ChuteLeft, level.Bedrock, ChuteRight, Bottom - 1.7f), SortingFloorCatalogue.Level.SceneName);
    }

    /// <summary>
    /// The lamp stands on a landing in the wall and the hero respawns beside it, in the middle of the shaft.
    /// </summary>
    private static void Landing(LevelBuilder level, float y, bool isGoldfishOnly = false)
    {
        Rect zone = new(-Side, -0.3f, Side, 0);
        var checkpoint = isGoldfishOnly
            ? level.GoldfishCheckpoint(0, y, zone: zone).Owner
            : level.Checkpoint(0, y, zone: zone).Owner;
        checkpoint.FindChild("Lamp")!.OnLayer(SortLayer.Ground).X = Side + LampInWall;
        checkpoint.AddSprite(ShaftScenery.Art["bunting"], 0, -LevelBuilder.HeroLift).OnLayer(SortLayer.Scenery)
            .Bobs(0.03f, 2.2f);
    }

    /// <summary>Tape from a reel on a wall to a drawing pin.</summary>
    private static void Tape(LevelBuilder level, float y, float from, float to)
    {
        var tape = level.Row(RedTape, (Math.Min(from, to), y), (Math.Max(from, to), y));
        tape.Picture.Bobs(0.015f, 0.12f);
        level.Root.AddSprite(Art["tape-holder"], from, y, order: 1).Scaled(-Math.Sign(from), 1);
        level.Root.AddSprite(Art["pin"], to, y, order: 1);
    }

    /// <summary>Chimney pots that come down one after another once his feet are at a height.</summary>
    private static void Pots(LevelBuilder level, float at, float interval, params float[] columns)
    {
        PlacedHazard? previous = null;
        foreach (float x in columns)
        {
            var pot = level.Place(ChimneyPot, (x, at + PotsAbove)).MovesTo((x, at - PotsBelow), speed: 9)
                .Unseen().Vanishes().Warns(PotWarning).SignalsWith(ShaftScenery.AddTrickle(level, x, at))
                .HiddenInGoldfishRuns();
            previous = previous is null ? pot.WhenHeroSinksTo(at) : pot.Follows(previous, interval);
        }
    }

    /// <summary>A fan by a wall, which blows across the shaft.</summary>
    private static PlacedHazard Fan(LevelBuilder level, Spot at)
    {
        int way = -Math.Sign(at.X);
        var fan = level.Place(ExtractorFan, at);
        level.Zone(new(-Side, at.Y - DraughtReach, Side, at.Y + DraughtReach), under: fan.Owner)
            .Add(new Draught { speed = way * DraughtSpeed });
        ShaftScenery.AddWind(fan.Owner, way);
        return fan;
    }

    /// <summary>
    /// A car that rings, lights its lane, and shoots past from off the screen once his feet are at a height.
    /// </summary>
    private static PlacedHazard Lift(LevelBuilder level, float at, float lane, Going going)
    {
        float above = at + CarsAbove, below = at - CarsBelow;
        var (from, to) = going == Going.Up ? (below, above) : (above, below - DownCarRunOut);
        var car = level.Place(ExpressLift, (lane, from));
        car.Body.GroupOrder = 3;
        return car.MovesTo((lane, to), speed: 10).Unseen().Vanishes().Warns(LiftWarning)
            .SignalsWith(ShaftScenery.AddLaneSignal(level, lane, at, (int)going)).WhenHeroSinksTo(at);
    }

    private static void Weight(LevelBuilder level, float lane, float top, float phase)
    {
        const float Travel = 3, Headroom = 1.9f; // units
        var weight = level.Place(Counterweight, (lane, top)).Patrols((lane, top - Travel), Beat, phase);
        weight.Carrier.AddRod(Travel + Headroom, Travel + Headroom, thickness: 0.7f);
        weight.Owner.Clip = new(-2, -Travel - 2, 2, Headroom);
        level.Prop(Art["pulley-beam"], lane, top + Headroom);
        level.Prop(Art["pulley"], lane + 0.42f, top + Headroom).Sways(170, Beat, phase - 0.25f);
    }

    /// <summary>A gate from each wall, with an opening between them whose middle slides from one x to another.</summary>
    private static void Gates(LevelBuilder level, float y, float opening, float from, float to, float phase)
    {
        float half = opening / 2;
        level.Place(LatticeGate, (from - half, y)).Patrols((to - half, y), Beat, phase);
        level.Place(LatticeGate, (from + half, y)).Mirrored().Patrols((to + half, y), Beat, phase);
    }
}
