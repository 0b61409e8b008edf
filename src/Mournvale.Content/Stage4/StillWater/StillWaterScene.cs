using static Mournvale.Content.StillWaterScenery;

namespace Mournvale.Content;

/// <summary>
/// Level 4a: Pell wakes afloat in the dark over a lake as still as glass, among the drifting things of his grandfather's
/// house, and learns to float and dash before the three feelings come round to meet him, one at a time.
/// </summary>
public sealed class StillWaterScene() : LevelScene(StillWaterCatalogue.Level, QuietTheme.Afloat)
{
    internal static readonly Rect Area = new(-44, -17, 44, 21);

    private const float DashCooldown = 0.6f; // seconds between dashes

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(Area.Left, Area.Bottom, Area.Right, Area.Top);
        var lockBox = level.Bounds(-20, -12, 20, 12);
        level.StartAfloat(0, 0);
        level.Ambience("amb_still_water", 0.5f, "sfx_still_water_drop");

        Dress(level);
        level.Memento(StillWaterThings.BlackTie, TiePlace);
        level.ScriptedExit(Stage4Catalogue.Stage.Levels[1].SceneName);
        return new Level4a
        {
            feelings = Feelings.AddRing(level),
            levelBounds = level.Manager.levelBounds!,
            levelBoundsLock = lockBox,
            bgmClip = Assets.Music("Music/4a-song.score"),
            dashCooldown = DashCooldown,
            feelingOrbits = Feelings.Orbits(),
            feelingOrbitSpeedup = Assets.Effect("sfx_feelings_speed_up"),
        };
    }
}
