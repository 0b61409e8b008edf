namespace Mournvale.Game;

// The arena: the gates, the bridges that rise out of the pit, the snakes coming out of their door, and the way out.
public sealed partial class Level2d
{
    /// <summary>The number of bridges, which the pattern tables index from 0.</summary>
    public const int NUM_GRID = 14;

    /// <summary>Units below their raised height at which the bridges wait, and to which the last ones sink.</summary>
    public const float BridgeDrop = 6;

    /// <summary>Half the height of the view while the snakes are out.</summary>
    public const float FightZoom = 10.8f;

    private const float IntroZoomSpeed = 0.2f;
    private const float BridgeRiseSeconds = 0.6f, BridgeStagger = 0.075f, BridgeSinkSeconds = 0.7f;
    private const float BridgesHeardAfter = 0.6f; // seconds
    private const float QuakeShake = 0.08f, QuakeShakeSeconds = 2.8f;
    private const float GateShake = 0.05f, GateShakeSeconds = 0.4f;

    public required Template<Animator> snake1Prefab, snake2Prefab;
    public required SceneObject voderudurContainer, daziravuzContainer;

    /// <summary>The door behind which the snakes wait.</summary>
    public required Animator snakeDoor;

    /// <summary>Only the left gate opens again, once the fight is over.</summary>
    public required Animator gateLeft, gateRight;

    /// <summary>Index 0 to <see cref="NUM_GRID"/> - 1, from left to right.</summary>
    public required List<SceneObject> bridges;

    public required SceneObject bossTitle;
    public required SoundClip audioBridges, voVoderudur, voDaziravuz;

    /// <summary>The boss sensor has fired in this life.</summary>
    private readonly ObstacleProperties startProps;

    private float _initialBridgePositionY;

    /// <summary>Whether the earthquake, the rising bridges and the title are still to come in this visit.</summary>
    private bool isBossFirstTime = true;

    private SoundSource? audioSourceBridges;

    /// <summary>Voderudur, who should have; a new one in every life.</summary>
    public Animator voderudur { get; private set; } = null!;

    /// <summary>Daziravuz, who could have, facing his brother.</summary>
    public Animator daziravuz { get; private set; } = null!;

    public void SensorStartBossTouched()
    {
        if (!startProps.TryLatch())
            return;
        gameManager.FreezeCharacter();
        camera.StartCinematicMode();
        voderudur.Owner.Active = daziravuz.Owner.Active = true;
        if (isBossFirstTime)
            RunThisLife(nameof(Boss_PreGameCo), Boss_PreGameCo());
        else
            RunThisLife(nameof(Boss_PreGame_EndCo), Boss_PreGame_EndCo());
    }

    private void CreateArena()
    {
        _initialBridgePositionY = bridges[0].Position.Y;
        CreateProjectiles();
    }

    private void PutSnakesBack()
    {
        if (voderudur is not null)
            Pool.Return(voderudur.Owner);
        if (daziravuz is not null)
            Pool.Return(daziravuz.Owner);
        voderudur = Pool.Take(snake1Prefab, parent: voderudurContainer);
        daziravuz = Pool.Take(snake2Prefab, parent: daziravuzContainer);
        var scale = daziravuz.Owner.Scale;
        daziravuz.Owner.Scale = scale with { X = -Math.Abs(scale.X) };

        // Switched off and on, the door starts its animation over, shut.
        snakeDoor.Owner.Active = false;
        snakeDoor.Owner.Active = true;
        audioSourceBridges?.Stop();
    }

    private void LowerBridges()
    {
        HideProjectiles();
        foreach (var bridge in bridges)
        {
            bridge.StopTweens();
            bridge.Active = true;
            bridge.Teleport(new(bridge.Position.X, _initialBridgePositionY - BridgeDrop));
        }
    }

    /// <summary>The earthquake, the gates and the bridges: only the first time in a visit.</summary>
    private IEnumerator<Wait> Boss_PreGameCo()
    {
        (camera.ZoomSpeed, camera.MaximumZoom, camera.MinimumZoom) = (IntroZoomSpeed, FightZoom, FightZoom);
        yield return Wait.Seconds(1.2f);

        Say(CharacterDialogue.MARK_EXCLAMATION, 2);
        PlayLevelSFX(sfxEarthquake);
        camera.Shake(QuakeShake, QuakeShakeSeconds);
        gateLeft.Owner.Active = gateRight.Owner.Active = true;
        Effects.Play(sfxGate);
        yield return Wait.Seconds(0.8f);

        audioSourceBridges = Effects.Play(audioBridges, delay: BridgesHeardAfter);
        // The last rises first, and bridge 0 last.
        int n = bridges.Count;
        foreach (var (i, bridge) in bridges.Index())
        {
            var rise = new Timing(BridgeRiseSeconds, Ease.InQuad) { Delay = (n - i) * BridgeStagger };
            bridge.GlideToY(_initialBridgePositionY, rise);
        }
        PlayMusic(bgmBossSnake);
        yield return Wait.Seconds(2);

        StopLevelSFX();
        RunThisLife(nameof(Boss_PreGame_EndCo), Boss_PreGame_EndCo());
    }

    /// <summary>The snakes come out; every attempt after the first begins here, with the bridges up at once.</summary>
    private IEnumerator<Wait> Boss_PreGame_EndCo()
    {
        camera.cameraZoom = FightZoom;
        gateLeft.Owner.Active = gateRight.Owner.Active = true;
        foreach (var bridge in bridges)
        {
            if (bridge.Position.Y >= _initialBridgePositionY - BridgeDrop)
                bridge.Teleport(new(bridge.Position.X, _initialBridgePositionY));
        }
        snakeDoor.Set("isOpen", true);

        // The fight has its own music however often it is begun, and not only after the earthquake.
        PlayMusic(bgmBossSnake);
        yield return Wait.Seconds(0.4f);

        voderudur.Set("isIn", true);
        Effects.Play(voVoderudur);
        yield return Wait.Seconds(1.2f);

        daziravuz.Set("isIn", true);
        Effects.Play(voDaziravuz);
        yield return Wait.Seconds(0.6f);

        if (isBossFirstTime)
        {
            yield return Wait.For(AnnounceCo(bossTitle));
            isBossFirstTime = false;
        }

        Say("level2d", 2);
        BossBar.Show(HealthBarBoss.Kind.VoderudurDaziravuz, true);
        BossBar.SetValue(0, false);
        BossBar.SetValue(1, true);
        BossBar.SetValue2(0, false);
        BossBar.SetValue2(1, true);
        camera.StopCinematicMode(true);
        gameManager.UnFreezeCharacter();
        isBossFirstTime = false;
        DoSnakeGame();
    }

    /// <summary>The snakes go back, their door shuts, the left gate opens, and what bridges are left sink.</summary>
    private IEnumerator<Wait> DoSnakeGameEndCo()
    {
        BossBar.Hide(true);
        voderudur.Set("isIn", false);
        daziravuz.Set("isIn", false);
        player.isIdleTimeoutEnabled = true;
        yield return Wait.Seconds(0.25f);

        snakeDoor.Set("isOpen", false);
        yield return Wait.Seconds(0.5f);

        gateLeft.Set("isOpen", true);
        Effects.Play(sfxGate);
        camera.Shake(GateShake, GateShakeSeconds);
        Say(CharacterDialogue.MARK_SPEECHLESS, 2);
        yield return Wait.Seconds(0.5f);

        foreach (var bridge in bridges.Where(bridge => bridge.IsRunning))
            bridge.GlideToY(bridge.Position.Y - BridgeDrop, BridgeSinkSeconds);
    }
}
