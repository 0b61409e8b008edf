namespace Mournvale.Content;

/// <summary>
/// Level 3e0: after Vivar, he drags himself a few steps along a bough high in the canopy, drops onto the moss and
/// gets his breath back, while the woods go on around him. Then the next level begins by itself.
/// </summary>
public sealed class OutOfBreathScene() : LevelScene(OutOfBreathCatalogue.Level, JungleTheme.Undergrowth)
{
    internal const float BoughFrom = -9.5f, BoughTo = 13.5f; // units: where the bough can be stood on
    internal const float Start = -1; // units: he drags himself on from here before he drops

    private const float BoughDepth = 1; // units of wood under the top of the bough
    private const float TreeRoom = 3; // units of the view beyond each end of the bough
    private const float ViewBottom = -2.7f, ViewHeight = 10.8f; // units

    protected override Level Compose(LevelBuilder level)
    {
        level.Bounds(BoughFrom - TreeRoom, ViewBottom, BoughTo + TreeRoom, ViewBottom + ViewHeight);
        level.Ambience("amb_drawn_woods", 0.4f, "sfx_woods_bird");

        level.Solid(BoughFrom, -BoughDepth, BoughTo, 0);
        level.Start(Start, ground: 0);
        OutOfBreathScenery.Dress(level);

        level.ScriptedExit(FallingLeafCatalogue.Level.SceneName);
        return new Level3e0();
    }
}
