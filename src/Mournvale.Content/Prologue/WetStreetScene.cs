namespace Mournvale.Content;

/// <summary>
/// The prologue: from the Dead Letter Office, past all that Pell has put off, to a few doors short of home.
/// </summary>
public sealed class WetStreetScene() : LevelScene(WetStreetCatalogue.Level, Cobbles)
{
    internal const float WestEnd = -7, PostOffice = 70, EastEnd = 92;

    private const float WalkingSpeed = 3.5f; // units a second
    private const float ClockHeight = 6.15f; // units
    private const float OutOfSight = 1; // units of street beyond each end

    private static Theme Cobbles => new()
    {
        Sky = Color.Hex("#39465e"),
        Stone = Color.Hex("#171b26"),
        WallEdge = Color.Hex("#171b26"),
        TopEdge = Color.Hex("#97a3b8"),
        Masonry = WetStreetScenery.Art["cobbles"],
        Frieze = WetStreetScenery.Art["kerb"],
        Ledge = Stage1Theme.Hall.Ledge,
        Chain = Stage1Theme.Hall.Chain,
        Footsteps = FootSteps.Wet,
    };

    protected override Level Compose(LevelBuilder level)
    {
        level.Manager.PlayerPrefab = Heroes.OnFoot(HeroFeel.Moves with { WalkSpeed = WalkingSpeed, RunSpeed = WalkingSpeed });
        level.HasJumpButton = false;
        level.Camera.CameraOffset = new(2.8f, 2);
        level.Bounds(WestEnd, -1.9f, EastEnd, 12);
        level.Floor(WestEnd - OutOfSight, EastEnd + OutOfSight);
        level.Start(-0.6f);
        level.Ambience("amb_rain", 0.9f, "sfx_far_thunder");
        level.Root.AddHints(1.5f, -1.05f, (Control.LeftRight, "Walk home")).OnPlate().OnLayer(SortLayer.Speech);

        WetStreetScenery.Dress(level);
        PostOfficeClock.Hang(level, PostOffice, ClockHeight, WalkingSpeed);
        return new Level0 { bgm = Assets.Music("Music/prologue.score") };
    }
}
