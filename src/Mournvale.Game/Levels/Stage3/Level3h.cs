namespace Mournvale.Game;

/// <summary>
/// Above the Canopy: the last of the Overgrowth, where clouds form under the hero's feet a few steps ahead of him and
/// dissolve once he has left them behind. The Grim Reaper meets him twice where the clouds begin; near the end the
/// stage's song takes over, the view draws back over the sky and there is nothing left to jump, and the Reaper's last
/// word opens the portal out of the stage.
/// </summary>
public sealed class Level3h : StagedLevel
{
    /// <summary>Half the height of the view on the clouds.</summary>
    public const float WalkZoom = 8.1f;

    /// <summary>Half the height of the view once it has drawn back for the song.</summary>
    public const float SongZoom = 18;

    /// <summary>The height at which every cloud forms.</summary>
    public const float CloudHeight = 1;

    /// <summary>Units behind him beyond which a cloud may dissolve, and beyond which it dissolves at once.</summary>
    public const float LingersBehind = 3, GoneBehind = 6;

    /// <summary>Units: no cloud forms this near another.</summary>
    public const float CloudSpacing = 1.5f;

    private const float MusicVolume = 0.7f, MusicFade = 2; // seconds
    private const float PullBackSeconds = 5;
    private const float TitleHideSeconds = 0.2f, TitleFadeIn = 0.5f, TitleFadeOut = 1;
    private static readonly Vector2 TitleOutOfSight = new(-100, -100);

    private const int SpawnTries = 5; // a frame
    private const float SpawnScatter = 0.5f; // units either side of him
    private const float SpawnReach = 5; // units ahead of him, beyond the scatter
    private const float DissolveChance = 1 / 75f; // a frame, for a cloud that lingers: 1.25 s on average

    private const float LookUnits = 2;
    private const float FirstGrimDistance = 8; // units to the right of the hero
    private const float GrimWalksTo = -73; // world x, where the clouds begin
    private const float GrimWalkSeconds = 3;
    private const float MarkSeconds = 1.1f;
    private const float GrimPause = 1.5f, AfterTalk = 0.5f, BeforeLastTalk = 0.8f; // seconds
    private const float PortalAhead = 0.8f; // units to the right of the hero

    public required CutScene cutSceneGrim1, cutSceneGrim2, cutSceneGrim3;
    public required SceneObject warpPortal;

    /// <summary>Where the clouds are kept while they stand.</summary>
    public required SceneObject containerCloud;

    /// <summary>The sky's scenery, which slides more slowly than the camera.</summary>
    public required SceneObject background;

    public required Template<CloudPlatform> CloudPlatformPrefab;
    public readonly List<CloudPlatform> clouds = [];

    /// <summary>World x between which clouds form, neither at nor beyond either.</summary>
    public float cloudsFrom = -76, cloudsTo = 160.5f;

    /// <summary>The camera's range, which the background's range follows.</summary>
    public float cameraMinX = -94, cameraMaxX = 178, backgroundMinX = -64, backgroundMaxX = 141;

    /// <summary>The level's music, the stage's song (heard once) and the loop that follows it.</summary>
    public required SoundClip bgm, ost, bgmDefault;

    /// <summary>The song's caption, on the screen, and the seconds for which it stays.</summary>
    public required SceneObject songTitle;

    public float songTitleDuration = 5;

    private const float BackgroundStartX = -55;
    private Vector2 songTitlePosition, backgroundPosition;

    public Level3h()
    {
        Scripted(() => warpPortal);

        // Cut-scene 2 leaves the camera looking ahead for the rest of the visit.
        isLookAheadKeptAfterDeath = true;
    }

    /// <summary>
    /// Every life begins at the walk's width, with the hero's jump and the screen's corners given back, since a life
    /// that begins before the song must be a whole one; the clouds of the life before stay where they are.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        camera.StopTimedWork();
        (camera.ZoomSpeed, camera.cameraZoom) = (0, WalkZoom);
        player.Parameters.CanJump = true;
        player.isTurning = false;
        Screens.GUI.StopCinematicMode(false);
    }

    public void SensorCutsceneGrim1Triggered()
    {
        if (!Globals.isSpeedRunMode)
            Run(CutSceneGrim1Co());
    }

    public void SensorCutsceneGrim2Triggered()
    {
        if (!Globals.isSpeedRunMode)
            Run(CutsceneGrim2Co());
    }

    /// <summary>Runs in every mode, since the Reaper's portal is the way out of the stage.</summary>
    public void SensorCutsceneGrim3Triggered() => Run(CutSceneGrim3Co());

    /// <summary>He falls silent and the song begins; the view draws back, and he can only walk on.</summary>
    public void SensorStartMonumentalTouched()
    {
        player.Mute();
        bgMusicManager.PlayMusic(ost, bgmDefault, 1, MusicFade, MusicFade);
        Run(ShowSongTitleCo());
        Screens.GUI.StartCinematicMode(false);
        camera.StartCinematicMode();
        player.Parameters.CanJump = false;
        camera.ZoomTo(SongZoom, PullBackSeconds, stillFollowsPlayer: true);
    }

    public void PellTurnAreaEnter() => player.isTurning = true;

    public void PellTurnAreaExit() => player.isTurning = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        camera.Owner.X = cameraMinX;
        background.X = BackgroundStartX;
        backgroundPosition = background.Position;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        isStopMusicOnDestroy = false;
        bgMusicManager.PlayMusic(bgm, MusicVolume, MusicFade, MusicFade);
        songTitlePosition = songTitle.Position;
        songTitle.Position = TitleOutOfSight;
        songTitle.FadeTo(0, new Timing(TitleHideSeconds));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        float share = Math.Clamp((camera.Owner.X - cameraMinX) / (cameraMaxX - cameraMinX), 0, 1);
        background.Position = backgroundPosition with { X = float.Lerp(backgroundMinX, backgroundMaxX, share) };
        DissolveCloudsBehind();
        FormCloudsAhead();
    }

    /// <summary>A cloud well behind him may go at any moment, and one far behind goes at once.</summary>
    private void DissolveCloudsBehind()
    {
        for (int i = clouds.Count - 1; i >= 0; i--)
        {
            float behind = Behind(clouds[i]);
            if (behind > LingersBehind && Chance.Next() < DissolveChance || behind > GoneBehind)
            {
                clouds[i].Hide();
                clouds.RemoveAt(i);
            }
        }
    }

    /// <summary>A few tries at places under and ahead of him; each forms a cloud where there is none yet.</summary>
    private void FormCloudsAhead()
    {
        float hero = player.Position.X, ahead = player.isFacingRight ? 1 : -1;
        for (int i = 0; i < SpawnTries; i++)
        {
            float x = hero + Chance.Between(-SpawnScatter, SpawnScatter) + ahead * Chance.Between(0, SpawnReach);
            if (x <= cloudsFrom || x >= cloudsTo || HasCloudNear(x))
                continue;
            var cloud = Pool.Take(CloudPlatformPrefab, parent: containerCloud);
            cloud.Show(x, CloudHeight);
            clouds.Add(cloud);
        }
    }

    /// <summary>Units by which a cloud lies behind the way he faces; negative ahead of him.</summary>
    private float Behind(CloudPlatform cloud) =>
        (player.Position.X - cloud.Position.X) * (player.isFacingRight ? 1 : -1);

    private bool HasCloudNear(float x)
    {
        foreach (var cloud in clouds)
        {
            if (Math.Abs(cloud.Position.X - x) <= CloudSpacing)
                return true;
        }
        return false;
    }

    /// <summary>The Reaper greets him where the treetop ends, and strolls off to wait where the clouds begin.</summary>
    private IEnumerator<Wait> CutSceneGrim1Co()
    {
        yield return FreezeAndLand();
        player.FaceRight();
        camera.StartCinematicMode();
        LookAhead(LookUnits);
        Summon(FirstGrimDistance);
        Say(CharacterDialogue.MARK_EXCLAMATION, MarkSeconds);
        yield return Wait.Seconds(GrimPause);

        yield return Converse(cutSceneGrim1);
        CutScenes.StopCutScene();
        yield return Wait.Seconds(AfterTalk);

        Say(CharacterDialogue.MARK_SPEECHLESS, MarkSeconds);
        Grim.Owner.Scale = new(-1, 1);
        Grim.Owner.GlideToX(GrimWalksTo, new Timing(GrimWalkSeconds, Ease.Linear));
        yield return Wait.Seconds(GrimWalkSeconds);

        // He stays where he stopped, for the word that follows.
        Grim.Owner.Scale = Vector2.One;
        LookAhead(0);
        camera.StopCinematicMode(true);
        gameManager.UnFreezeCharacter();
    }

    /// <summary>A word about the tree of grudges, a puff, and the memo; the camera goes on looking ahead.</summary>
    private IEnumerator<Wait> CutsceneGrim2Co()
    {
        yield return FreezeAndLand();
        player.FaceRight();
        camera.StartCinematicMode();
        LookAhead(LookUnits);
        yield return Converse(cutSceneGrim2);
        CutScenes.StopCutScene();

        Grim.Hide(false);
        camera.StopCinematicMode(true);
        gameManager.UnFreezeCharacter();
        levelManager.CollectMemo("level3h1", true);
    }

    /// <summary>The Reaper's last word, and his portal out of the stage.</summary>
    private IEnumerator<Wait> CutSceneGrim3Co()
    {
        yield return FreezeAndLand();
        camera.StartCinematicMode();
        LookAhead(LookUnits);
        yield return Wait.Seconds(BeforeLastTalk);

        yield return Converse(cutSceneGrim3);
        CutScenes.StopCutScene();
        yield return Wait.For(WarpOutCo(warpPortal, PortalAhead));
        levelManager.CollectMemo("level3h2", false);
    }

    private IEnumerator<Wait> ShowSongTitleCo()
    {
        songTitle.Position = songTitlePosition;
        songTitle.FadeTo(1, new Timing(TitleFadeIn));
        yield return Wait.Seconds(songTitleDuration);
        songTitle.FadeTo(0, new Timing(TitleFadeOut));
    }
}
