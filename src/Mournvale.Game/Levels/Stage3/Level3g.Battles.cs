namespace Mournvale.Game;

// The three battles, each of which runs until the hero reaches the sensor of the next, and the end.
public sealed partial class Level3g
{
    /// <summary>
    /// Battle 2's volleys, one a row, with an entry for each spawn point from left to right: a seed falls after that
    /// many steps of <see cref="VolleyStep"/>, and -1 leaves it hanging in the branches.
    /// </summary>
    public static readonly int[,] VolleyDelays =
    {
        { 11, -1, -1, -1, 7, 6, 5, 4, 3, 2, 1, 0 },
        { 0, 1, 2, 3, 4, 5, 6, 10, 9, 8, 7, 6 },
        { 0, 1, 2, 3, 4, -1, -1, 4, 3, 2, 1, 0 },
        { 11, 10, 9, -1, -1, -1, 5, 4, 3, 2, 1, 0 },
        { 0, 1, 2, 3, 4, 5, 6, 12, 11, 10, 7, 8 },
        { 2, 3, 4, 5, 6, -1, -1, 6, 5, 4, 3, 2 },
        { 8, 9, 10, 11, 7, 6, 5, 4, 3, 2, 1, 0 },
    };

    /// <summary>Battle 3's beats, one a row, with an entry for each column: 1 rises to <see cref="PatternHeight"/>.</summary>
    public static readonly int[,] ColumnPatterns =
    {
        { 1, 1, 1, 0, 0, 0, 0, 1, 1, 1, 1, 1 },
        { 1, 1, 0, 0, 0, 1, 1, 1, 1, 1, 1, 1 },
        { 1, 0, 0, 0, 0, 0, 1, 1, 0, 0, 1, 1 },
        { 0, 0, 0, 1, 1, 1, 0, 0, 1, 1, 1, 1 },
        { 1, 0, 0, 0, 1, 1, 0, 0, 1, 0, 1, 1 },
        { 1, 0, 0, 0, 0, 0, 0, 0, 0, 1, 1, 1 },
        { 1, 0, 0, 0, 1, 1, 1, 1, 1, 1, 1, 1 },
        { 1, 0, 1, 0, 0, 0, 0, 0, 1, 1, 1, 1 },
        { 1, 0, 1, 1, 1, 1, 0, 0, 0, 0, 1, 1 },
        { 1, 0, 1, 1, 1, 1, 1, 1, 0, 0, 0, 0 },
    };

    /// <summary>Spawn points of a volley, and the units between them, across the container's middle.</summary>
    public const int VolleySize = 12;

    public const float VolleyPitch = 2.4f;

    /// <summary>Units above the container from which the seeds fall, and the world height at which they are gone.</summary>
    public const float VolleyTop = 15, VolleyBottom = -1;

    public const float VolleyStep = 0.15f, SeedFallSeconds = 1.5f, VolleySeconds = 2; // seconds

    /// <summary>The height, in columns' heights, of a column of battle 3 that rises.</summary>
    public const float PatternHeight = 1.8f;

    /// <summary>Seconds between the columns of a wave of battle 1.</summary>
    public const float WaveStep = 0.07f;

    /// <summary>The height, in columns' heights, of the alternate columns of battle 1.</summary>
    private const float AlternateHeight = 0.8f;

    private const float PatternRise = 0.4f, PatternSink = 0.3f, PatternRest = 1; // seconds
    private const float AfterStop = 0.5f, StopSink = 0.4f; // seconds
    private const float CelebrationLook = 0.1f; // units
    private const float EndGlide = 0.5f, AfterGlide = 1; // seconds
    private const float CelebrationVolume = 0.5f;
    private const float EndMusicFade = 4; // seconds

    public void SensorStartBossBattlePhase2Touched()
    {
        if (bossCheckPointIndex <= 0)
            BossBattle1Stop();
        if (Globals.isGoldfishModeRun)
            bossCheckPointIndex = 1;
        levelManager.ChangeLevelBounds(levelBound2b, camera.cameraZoom, BattleGlide);
        Run(nameof(BossBattle2Co), BossBattle2Co());
    }

    public void SensorStartBossBattlePhase3Touched()
    {
        if (bossCheckPointIndex <= 1)
            BossBattle2Stop();
        if (Globals.isGoldfishModeRun)
            bossCheckPointIndex = 2;
        levelManager.ChangeLevelBounds(levelBound2c, camera.cameraZoom, BattleGlide);
        Run(nameof(BossBattle3Co), BossBattle3Co());
    }

    public void SensorEndDuzovadoTouched()
    {
        BossBattle3Stop();
        camera.FollowsPlayer = true;
        Run(PellCelebrationCo());
    }

    /// <summary>Called when a seed's fall ends.</summary>
    public void DestroyProjectile(SceneObject projectile) => Pool.Return(projectile);

    public void PellCelebrate_Complete() => Run(nameof(ShowDuzovadoEndCo), ShowDuzovadoEndCo());

    private void BossBattle1Stop() => Run(nameof(BossBattle1StopCo), BossBattle1StopCo());

    private void BossBattle2Stop() => Run(nameof(BossBattle2StopCo), BossBattle2StopCo());

    private void BossBattle3Stop() => Run(nameof(BossBattle3StopCo), BossBattle3StopCo());

    /// <summary>A wave from the far end, a wave from the near end, then the even columns and the odd, over and over.</summary>
    private IEnumerator<Wait> BossBattle1Co()
    {
        int n = jites1.Count;
        jites1.ForEach(column => column.Owner.Active = true);
        duzovado.talkState = Duzovado.TalkState.Talking;
        yield return Wait.Seconds(0.5f);

        while (true)
        {
            Effects.Play(sfxDuzovadoAttackWave, delay: WaveStep);
            camera.Shake(0.04f, 1.2f);
            for (int j = 0; j < n - 1; j++)
                jites1[j].SetHeight(1, 0.3f, WaveStep * (n - 1 - j));
            yield return Wait.Seconds(0.3f);

            for (int j = 0; j < n - 1; j++)
                jites1[j].SetHeight(0, 0.2f, WaveStep * (n - 1 - j));
            yield return Wait.Seconds(0.9f);

            camera.Shake(0.04f, 1.4f);
            for (int j = 0; j < n - 1; j++)
                jites1[j].SetHeight(1, 0.3f, WaveStep * j);
            yield return Wait.Seconds(0.3f);

            for (int j = 0; j < n - 1; j++)
                jites1[j].SetHeight(0, 0.2f, WaveStep * j);
            yield return Wait.Seconds(1.1f);

            yield return Wait.For(Alternate(n, 0));
            yield return Wait.Seconds(0.1f);
            yield return Wait.For(Alternate(n, 1));
            AllColumnsDown(jites1, n, 0.1f);
            yield return Wait.Seconds(0.2f);
        }
    }

    /// <summary>The columns of one parity rise to the alternate height and the others go down, and then all go down.</summary>
    private IEnumerator<Wait> Alternate(int n, int parity)
    {
        for (int j = 0; j < n - 1; j++)
            jites1[j].SetHeight(j % 2 == parity ? AlternateHeight : 0, 0.1f, 0);
        Shout();
        camera.Shake(0.05f, 0.6f);
        yield return Wait.Seconds(0.5f);

        AllColumnsDown(jites1, n, 0.1f);
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerator<Wait> BossBattle1StopCo()
    {
        StopRoutine(nameof(BossBattle1Co));
        yield return Wait.Frame;

        jites1.ForEach(column => column.SetHeight(0, StopSink, 0));
        yield return Wait.Seconds(AfterStop);
        jites1.ForEach(column => column.Owner.Active = false);
    }

    /// <summary>A volley every two seconds, in the order of the table, falling in sweeps and leaving gaps.</summary>
    private IEnumerator<Wait> BossBattle2Co()
    {
        duzovado.state = Duzovado.State.Attacking;
        minions.ForEach(minion => minion.SetKind(1));
        for (int row = 0; ; row = (row + 1) % VolleyDelays.GetLength(0))
        {
            var volley = new List<SceneObject>(VolleySize);
            for (int j = 0; j < VolleySize; j++)
            {
                var at = new Vector2((j + 0.5f - VolleySize / 2f) * VolleyPitch, VolleyTop);
                volley.Add(Pool.Take(duzovadoProjectilePrefab, at, containerProjectiles));
            }
            Effects.Play(sfxDuzovadoProjectile);
            for (int j = 0; j < VolleySize; j++)
            {
                var seed = volley[j];
                int delay = VolleyDelays[row, j];
                if (delay >= 0)
                {
                    seed.GlideToY(VolleyBottom, new Timing(SeedFallSeconds, Ease.Linear)
                    {
                        Delay = delay * VolleyStep,
                        Then = () => DestroyProjectile(seed),
                    });
                }
                allProjectiles.Add(seed);
            }
            yield return Wait.Seconds(VolleySeconds);
        }
    }

    /// <summary>The seeds in the air fall on and go; those that hang stay until the next life.</summary>
    private IEnumerator<Wait> BossBattle2StopCo()
    {
        StopRoutine(nameof(BossBattle2Co));
        yield break;
    }

    /// <summary>On every beat the columns of one row rise out of reach, and sink again.</summary>
    private IEnumerator<Wait> BossBattle3Co()
    {
        int n = jites3.Count;
        duzovado.state = Duzovado.State.Idle;
        duzovado.talkState = Duzovado.TalkState.Talking;
        minions.ForEach(minion => minion.SetKind(1));
        jites3.ForEach(column => column.Owner.Active = true);
        yield return Wait.Seconds(0.5f);

        for (int row = 0; ; row = (row + 1) % ColumnPatterns.GetLength(0))
        {
            Shout();
            camera.Shake(0.05f, 0.5f);
            for (int j = 0; j < n - 1; j++)
                jites3[j].SetHeight(ColumnPatterns[row, j] * PatternHeight, PatternRise, 0);
            yield return Wait.Seconds(PatternRise);

            AllColumnsDown(jites3, n, PatternSink);
            yield return Wait.Seconds(PatternRest);
        }
    }

    private IEnumerator<Wait> BossBattle3StopCo()
    {
        StopRoutine(nameof(BossBattle3Co));
        minions.ForEach(minion => minion.SetKind(0));
        isBossBattle = false;
        yield return Wait.PhysicsStep;

        BossBar.Hide(true);
        jites3.ForEach(column => column.SetHeight(0, StopSink, 0));
        yield return Wait.Seconds(AfterStop);
        jites3.ForEach(column => column.Owner.Active = false);
    }

    private IEnumerator<Wait> PellCelebrationCo()
    {
        LookAhead(CelebrationLook);
        camera.StartCinematicMode();
        bgMusicManager.PlayMusic(bgmBossAudio, CelebrationVolume, 2, 2);
        player.DoCelebration(PellCelebrate_Complete);
        yield break;
    }

    /// <summary>He turns back to the tree, which has its last word; then the way on, to the level's own music.</summary>
    private IEnumerator<Wait> ShowDuzovadoEndCo()
    {
        if (Globals.isSpeedRunMode)
            camera.StopCinematicMode(true);
        else
        {
            gameManager.FreezeCharacter();
            camera.StartCinematicMode();
            duzovado.state = Duzovado.State.Idle;
            LookAhead(0);
            player.FaceLeft();
            levelManager.ChangeLevelBounds(levelBound3, RevealZoom, EndGlide);
            yield return Wait.Seconds(EndGlide);
            yield return Wait.Seconds(AfterGlide);

            duzovado.talkState = Duzovado.TalkState.Idle;
            yield return Converse(cutSceneDuzoVadoEnd);
            CutScenes.StopCutScene();
            duzovado.talkState = Duzovado.TalkState.Idle;
            camera.StopCinematicMode(true);
            gameManager.UnFreezeCharacter();
        }
        levelManager.ChangeLevelBounds(levelBound4, FightZoom, 1);
        bgMusicManager.PlayMusic(bgmDefault, 1, EndMusicFade, EndMusicFade);
    }

    /// <summary>Columns 0 to n - 2 go down; the last never rose.</summary>
    private static void AllColumnsDown(List<DuzovadoRudiAttack> columns, int n, float seconds)
    {
        for (int j = 0; j < n - 1; j++)
            columns[j].SetHeight(0, seconds, 0);
    }

    private void Shout() => Effects.Play(Chance.Pick(sfxDuzovadoAttacks));
}
