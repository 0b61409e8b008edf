namespace Mournvale.Game;

/// <summary>
/// The Sunday Room: a few steps into his grandfather's sitting room, where the Grim Reaper closes the visit and a
/// portal takes him on. The stage's song carries on from the avenue and into whatever comes next.
/// </summary>
public sealed class Level2f2 : StagedLevel
{
    private const float GrimDistance = 5; // units to the right of the hero
    private const float LookAheadUnits = 2.5f;
    private const float SettleSeconds = 0.5f, PopInSeconds = 0.2f, MarkSeconds = 0.2f;

    public required CutScene cutSceneGrim;
    public required SceneObject warpPortal;

    public Level2f2() => Scripted(() => warpPortal);

    /// <summary>Has no latch, since the visit ends the level: no life goes on past it.</summary>
    public void SensorCutSceneGrimTriggered() => Run(CutSceneGrimCo());

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        isStopMusicOnDestroy = false;
    }

    private IEnumerator<Wait> CutSceneGrimCo()
    {
        yield return FreezeAndLand();
        camera.StartCinematicMode();
        LookAhead(LookAheadUnits);
        yield return Wait.Seconds(SettleSeconds);
        Summon(GrimDistance);
        yield return Wait.Seconds(PopInSeconds);
        Say(CharacterDialogue.MARK_EXCLAMATION, 1.1f);
        yield return Wait.Seconds(MarkSeconds);

        player.FaceRight();
        yield return Converse(cutSceneGrim);
        CutScenes.StopCutScene();
        levelManager.CollectMemo("level2f", false);
        yield return Wait.For(WarpOutCo(warpPortal));
    }
}
