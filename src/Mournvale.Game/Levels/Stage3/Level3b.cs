namespace Mournvale.Game;

/// <summary>
/// The Rocket Grove: the stage's music plays on, the great tree that he passes takes off into the sky while he looks
/// back at it, and at the far end the Grim Reaper drops in for a word in two parts, which he hears in every life that
/// gets there. In a speed run nobody stops to talk, but the tree flies all the same.
/// </summary>
public sealed class Level3b : StagedLevel
{
    private const float MusicFade = 2; // seconds

    /// <summary>The height that the flying tree rises to, out of the top of the view.</summary>
    public const float FlightTop = 15;

    private const float FlightSeconds = 5;
    private const float FlightShake = 0.03f;
    private const float BeforeTakeOff = 1; // seconds from the roar to the lift-off

    /// <summary>Half the height of the view as the tree takes off: all of it shows between the cinema's bars.</summary>
    public const float TakeOffZoom = 6.6f;

    private const float UsualZoom = Stage.Height / 2;
    private const float ZoomBackSeconds = 1;

    /// <summary>Where the camera looks while the tree takes off: back at it, and up to its nose.</summary>
    private static readonly Vector2 TreeLook = new(-7, 2.2f);

    private const float GrimDistance = 8; // units to the right of the hero
    private const float MarkSeconds = 1.1f;
    private const float BetweenParts = 1; // seconds
    private const float AfterGrim = 1.3f; // seconds from his puff to the hero's release
    private const float ConfusedSeconds = 1.2f;
    private const float LineSeconds = 3;

    /// <summary>Where the camera looks while the Reaper talks: ahead of the hero, and up to the Reaper's hood.</summary>
    private static readonly Vector2 GrimLook = new(6, 1.5f);

    public required SoundClip bgm, sfxRocketTree;
    public required CutScene cutSceneGrimA, cutSceneGrimB;

    /// <summary>The great tree where it stands, and the copy of it that flies; the copy is away until its moment.</summary>
    public required SceneObject originalRivaraTree, flyingRivaraTree;

    /// <summary>Whether the tree has flown in this visit; after that, no life finds it standing.</summary>
    public bool isFlyingRivaraTreeTriggered;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        bgMusicManager.PlayMusic(bgm, 1, MusicFade, MusicFade);
    }

    /// <summary>Each life finds the great tree standing, unless it has flown; the Reaper is away, as in any level.</summary>
    public override void Reset()
    {
        base.Reset();
        originalRivaraTree.Active = !isFlyingRivaraTreeTriggered;
        flyingRivaraTree.Active = false;
    }

    /// <summary>The tree is no conversation, so it flies in a speed run too; but only once in a visit.</summary>
    public void SensorFlyingRivaraTreeTriggered()
    {
        if (isFlyingRivaraTreeTriggered)
            return;
        isFlyingRivaraTreeTriggered = true;
        Run(nameof(FlyingRivaraTreeCo), FlyingRivaraTreeCo());
    }

    /// <summary>The Reaper calls in every life that passes him, except in a speed run.</summary>
    public void SensorCutsceneGrimTriggered()
    {
        if (!Globals.isSpeedRunMode)
            Run(CutSceneGrimCo());
    }

    private IEnumerator<Wait> FlyingRivaraTreeCo()
    {
        var landing = FreezeAndLand();
        camera.StartCinematicMode();
        yield return landing;

        player.isIdleTimeoutEnabled = false;
        camera.StartCinematicMode();
        PlayLevelSFX(sfxRocketTree);
        camera.fixedLookAhead = TreeLook;
        camera.ZoomTo(TakeOffZoom, BeforeTakeOff, stillFollowsPlayer: true);
        yield return Wait.Seconds(BeforeTakeOff);

        player.FaceLeft();
        originalRivaraTree.Active = false;
        flyingRivaraTree.Active = true;
        flyingRivaraTree.GlideToY(FlightTop, new Timing(FlightSeconds, Ease.InExpo));
        camera.Shake(FlightShake, FlightSeconds);
        yield return Wait.Seconds(FlightSeconds);

        LookAhead(0);
        camera.ZoomTo(UsualZoom, ZoomBackSeconds, stillFollowsPlayer: true);
        camera.StopCinematicMode(true);
        gameManager.UnFreezeCharacter();
        player.isIdleTimeoutEnabled = true;
        Say(CharacterDialogue.MARK_CONFUSED, ConfusedSeconds);
    }

    private IEnumerator<Wait> CutSceneGrimCo()
    {
        yield return FreezeAndLand();
        camera.StartCinematicMode();
        camera.fixedLookAhead = GrimLook;
        Summon(GrimDistance);
        Say(CharacterDialogue.MARK_EXCLAMATION, MarkSeconds);
        yield return Wait.Seconds(MarkSeconds);

        yield return Converse(cutSceneGrimA);
        CutScenes.StopCutScene();
        yield return Wait.Seconds(BetweenParts);

        yield return Converse(cutSceneGrimB);
        CutScenes.StopCutScene();
        LookAhead(0);
        Grim.Hide(false);
        yield return Wait.Seconds(AfterGrim);

        camera.StopCinematicMode(true);
        gameManager.UnFreezeCharacter();
        levelManager.CollectMemo("level3b", true);
        Say("level3b", LineSeconds);
    }
}
