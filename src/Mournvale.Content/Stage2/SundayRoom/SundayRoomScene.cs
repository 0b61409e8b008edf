namespace Mournvale.Content;

/// <summary>
/// Level 2f2: a few steps into his grandfather's sitting room, kept as it was inside the tomb, where the Grim Reaper
/// closes the visit and a portal takes him on.
/// </summary>
public sealed class SundayRoomScene() : LevelScene(SundayRoomCatalogue.Level, PyramidTheme.Sandstone)
{
    internal const float Left = -12, Right = 20; // units: the room's walls
    internal const float Ceiling = 7.6f; // units above the floor

    private const float Thickness = 6; // units of stone beyond each wall and over the ceiling
    private const float GrimSensor = 3;
    private const float GrimAhead = 5; // units ahead of the hero, where the script summons the Reaper

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(Left - 2, -2.7f, Right + 2, Ceiling + 2);
        level.Ambience("amb_procession", 0.4f, "sfx_procession_bell");

        level.Course(from: Left - Thickness);
        level.Floor(to: Right + Thickness);
        level.Wall(Left - Thickness, 0, Left, Ceiling + Thickness);
        level.Wall(Right, 0, Right + Thickness, Ceiling + Thickness);
        level.Wall(Left, Ceiling, Right, Ceiling + Thickness);
        level.Start(-8);
        level.Sensor(GrimSensor, nameof(Level2f2.SensorCutSceneGrimTriggered));
        SundayRoomScenery.Dress(level);

        level.ScriptedExit(SceneNames.Ending).faderColor = Palette.Ink;
        return new Level2f2
        {
            grimReaper = level.Root.AddGrim(GrimSensor + GrimAhead, 0),
            cutSceneGrim = level.Root.AddCutScene("2f2_grim"),
            warpPortal = level.Root.AddWarpPortal(ground: 0),
        };
    }
}
