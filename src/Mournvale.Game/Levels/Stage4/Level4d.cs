namespace Mournvale.Game;

/// <summary>
/// The Lines, the last of the Quiet: a short chase inside the ring of kind looks, and then, on the same song, the view
/// locks ahead of Pell and he hops between five rows as the wires sweep in from the right on the beat. The wire phase
/// restarts at times of the song, and at its end the feelings come to rest and the pin drops.
/// </summary>
public sealed partial class Level4d : Level4
{
    /// <summary>The phase mark of the wires, past the chase's last node.</summary>
    public const int WirePhaseMark = 100;

    public const float wirePhaseMusicTimeOffset = 19.2f; // seconds of the song at the wires' beat 0

    /// <summary>Seconds of the song at which the wires stop and the finish begins.</summary>
    public const float WiresEnd = 145;

    /// <summary>Where the rows and their view wait before the wire phase, out of everything's way.</summary>
    public static readonly Vector2 Parked = new(-1000, -1000);

    private const float ViewAhead = 21; // units to the right of the hero, where the rows are seen from
    private const float ViewLockSeconds = 0.5f;
    private const int MiddleRow = 2; // the mask's character of the hero's own row
    private const float SpawnX = 60; // world units, off the view
    private const float LookAheadSeconds = 2; // how early a pattern's pieces are spawned
    private const float RestartMargin = 0.6f; // seconds after a restart time before a pattern is spawned
    private const float GoneBehind = 20; // units behind the hero at which a piece is given back
    private const float HintUntil = 21.7f; // seconds of the song
    private const float WideZoom = 16.2f;
    private const float ChaseLeadBeats = 2; // the ring waits for him this long at each start
    private const float LaterChaseFadeIn = 1; // seconds
    private const float RingThrowHealth = 10; // of its full hit points: the ring swells out of the way of the rows
    private const float RingThrowSpeed = 3.5f; // scale a second
    private const float RingThrownScale = 10; // at once, on a restart of the rows
    private const float ChaseDecay = 0.2f; // hit points a second

    /// <summary>The parent of the live wires, set ahead of the hero in the wire phase.</summary>
    public required SceneObject wiresContainer;

    public required Template<Wire> wirePrefab;

    public List<Wire> wires = [];

    /// <summary>Units a second at which the wires come at him.</summary>
    public float wireSpeed = 50;

    public List<VectorFloatString> wirePatterns = [];

    /// <summary>Seconds of the song at which the wire phase may restart, and the goldfish run's others.</summary>
    public List<float> wirePhaseCheckPointTimes = [], wirePhaseCheckPointGoldfishTimes = [];

    /// <summary>The borders above and below the rows, which crackle while he lives.</summary>
    public List<Animator> wireBorderAnimators = [];

    /// <summary>Of <see cref="wirePhaseCheckPointTimes"/>, the last passed; it outlasts a death.</summary>
    public int wirePhaseCheckPointIndex;

    public Vector2 wirePosition;

    private static readonly float[] RestartTimes = [17.4f, 40.8f, 53.8f, 73.8f, 92.4f, 114, 141];
    private static readonly float[] GoldfishRestartTimes = [26.4f, 33.6f, 47.8f, 62.4f, 96, 106.8f, 121.4f, 129.6f];

    public Level4d() => Scripted(() => wiresContainer, isActive: true);

    private DeathCircle Ring => deathCircle!;

    private int LastNode => pathPath.nodes.Count - 1;

    /// <summary>Each life begins before the chase, waiting for the token, or in the rows at the last restart.</summary>
    public override void Reset()
    {
        base.Reset();
        StopRoutine(nameof(DeathCircleMovingCo));
        StopRoutine(nameof(DoPhaseWiresCo));
        camera.ZoomTo(WideZoom, 0, false);
        feelings.StartOrbitting();
        bgMusicManager.StopMusic(2);

        Ring.Reset();
        Ring.ChangePosition(Vector2.Zero);
        Ring.items.ForEach(item => item.CloseEye());
        Ring.eyeBall.OpenEye();

        wires.ForEach(wire => Pool.Return(wire.Owner));
        wires = [];

        if (pathIndexOffset == 0)
        {
            Screens.GUIControl.Show(GUIControl.Kind.MoveDash);
            wiresContainer.Teleport(Parked);
            levelBoundsLock.UpdatePosition(Parked);
            if (bgmPreClip is not null)
                bgMusicManager.PlayMusic(bgmPreClip, 1, 0, 0);
        }
        else if (pathIndexOffset >= LastNode)
        {
            player.Owner.Teleport(pathPath.nodes[LastNode]);
            DoPhaseWires(false);
        }
        wireBorderAnimators.ForEach(border => border.Speed = 1);
    }

    public override void KillPlayer()
    {
        base.KillPlayer();
        StopRoutine(nameof(DeathCircleMovingCo));
        wireBorderAnimators.ForEach(border => border.Speed = 0);
        wires.ForEach(wire => wire.Dissolve());
    }

    /// <summary>The first token starts the chase and the song; the others give the ring its width back.</summary>
    public void TokenTouched(FeelingToken token)
    {
        if (token != tokens[0])
        {
            Ring.HP = Ring.maxHP;
            return;
        }
        if (bgmClip is not null)
            bgMusicManager.PlayMusic(bgmClip, 1, 0, 1);
        DoPhaseDeathCircle();
        Screens.GUIControl.Hide();
    }

    public void DoPhaseDeathCircle()
    {
        feelings.ToGameMode();
        tokens[0].Hide();
        (Ring.HP, Ring.decayHP) = (Ring.maxHP, ChaseDecay);
        Ring.eyeBall.Show();
        movementSnap = MovementSnap.None;
        levelManager.ChangeLevelBounds(levelBounds, 0);
        RunThisLife(nameof(DeathCircleMovingCo), DeathCircleMovingCo(pathIndexOffset));
    }

    /// <summary>Locks the view ahead of him and starts the rows, straight from the chase or at a restart.</summary>
    public void DoPhaseWires(bool isFromPrevPhase)
    {
        feelings.ToGameMode();
        if (bgmClip is not null)
            bgMusicManager.PlayMusic(bgmClip, 1, 0, 0);
        if (isFromPrevPhase)
        {
            wirePhaseCheckPointIndex = 0;
        }
        else
        {
            if (bgMusicManager.music is { } song)
                song.Position = wirePhaseCheckPointTimes[wirePhaseCheckPointIndex];
            Ring.ChangePosition(pathPath.nodes[LastNode]);
            (Ring.HP, Ring.currentScale) = (Ring.maxHP * RingThrowHealth, RingThrownScale);
        }

        pathIndexOffset = WirePhaseMark;
        Ring.DisableDirection();
        (Ring.HP, Ring.scaleChangeSpeed, Ring.decayHP) = (Ring.maxHP * RingThrowHealth, RingThrowSpeed, 0);
        Ring.eyeBall.Hide();

        (movementSnap, movementSnapLaneId, movementSnapOffset) = (MovementSnap.Horizontal, 0, player.Position.Y);
        var ahead = player.Position + new Vector2(ViewAhead, 0);
        wiresContainer.Teleport(ahead);
        levelBoundsLock.UpdatePosition(ahead);
        levelManager.ChangeLevelBounds(levelBoundsLock, camera.cameraZoom, ViewLockSeconds);
        RunThisLife(nameof(DoPhaseWiresCo), DoPhaseWiresCo());
    }

    /// <summary>The pieces of one pattern, far to the right, each run of them capped at both ends.</summary>
    public void CreateWire(VectorFloatString pattern)
    {
        string mask = pattern.y;
        for (int i = 0; i < mask.Length; i++)
        {
            if (mask[i] == ' ')
                continue;
            wirePosition = new(SpawnX, wiresContainer.Position.Y - (i - MiddleRow) * RowHeight);
            var wire = Pool.Take(wirePrefab, parent: wiresContainer);
            wire.Owner.Teleport(wirePosition);
            wire.Owner.Active = true;
            wire.time = DueAt(pattern);
            wire.topPart.Active = i == 0 || mask[i - 1] == ' ';
            wire.botPart.Active = i == mask.Length - 1 || mask[i + 1] == ' ';
            wire.Init(Vector2.Zero);
            wires.Add(wire);
        }
    }

    /// <summary>Whether a restart time is one of the goldfish run's own.</summary>
    public bool IsCheckPointGoldfish(float time) => IsOneOf(wirePhaseCheckPointGoldfishTimes, time);

    protected override void OnCreate()
    {
        base.OnCreate();
        wirePatterns = [.. Patterns];
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        wirePhaseCheckPointTimes = [.. RestartTimes];
        wirePhaseCheckPointGoldfishTimes = [.. GoldfishRestartTimes];
        if (Globals.isGoldfishModeRun)
            wirePhaseCheckPointTimes.AddRange(wirePhaseCheckPointGoldfishTimes);
        wirePhaseCheckPointTimes.Sort();
        (pathIndexOffset, wirePhaseCheckPointIndex) = (0, 0);
        dashCooldown = 7.5f / pathBPM; // a hop takes an eighth of a beat
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (bgMusicManager.music is not { } song)
            return;
        float now = song.Position;
        var hero = player.Position;
        for (int i = wires.Count - 1; i >= 0; i--)
        {
            var wire = wires[i];
            float x = hero.X + (wire.time - now) * wireSpeed;
            if (x < hero.X - GoneBehind)
            {
                Pool.Return(wire.Owner);
                wires.RemoveAt(i);
                continue;
            }
            wire.Owner.Position = new(x, wire.Owner.Position.Y);
        }
    }

    private float DueAt(VectorFloatString pattern) => BeatSeconds * pattern.x + wirePhaseMusicTimeOffset;

    private IEnumerator<Wait> DeathCircleMovingCo(int pathIndex)
    {
        var nodes = pathPath.nodes;
        float beatsBefore = pathNodes.Take(pathIndex).Sum(entry => MathF.Floor(entry.Y));
        if (bgmClip is not null)
            bgMusicManager.PlayMusic(bgmClip, 1, pathIndex == 0 ? 0 : LaterChaseFadeIn, 1);
        if (bgMusicManager.music is { } song)
            song.Position = BeatSeconds * beatsBefore;
        Ring.items.ForEach(item => item.OpenEye());

        int prevNode = pathIndex - 1;
        float total = pathPath.distance / pathSpeed;
        float travelled = 0;
        for (int node = 0; node < pathIndex; node++)
            travelled += Vector2.Distance(nodes[node], nodes[node + 1]);
        float t = travelled / pathPath.distance * total;
        Ring.ChangePosition(pathPath.GetPosition(t / total));
        yield return Wait.RealSeconds(ChaseLeadBeats * BeatSeconds);

        Ring.OpenEye();
        while (t < total)
        {
            t = Math.Min(t + Clock.Delta, total);
            MoveRingAlong(Ring, t, total, ref prevNode);
            yield return Wait.PhysicsStep;
        }
        if (isPlayerDead)
            yield break;
        DoPlayerCheckpointEffect(false);
        DoPhaseWires(true);
    }

    private IEnumerator<Wait> DoPhaseWiresCo()
    {
        int lastIndex = -1;
        bool isHintShown = false;
        if (wirePhaseCheckPointIndex == 0)
        {
            Screens.GUIControl.Show(GUIControl.Kind.ChangeLaneVer);
            isHintShown = true;
        }
        while (bgMusicManager.music is { } song && song.Position < WiresEnd)
        {
            float now = song.Position, restart = wirePhaseCheckPointTimes[wirePhaseCheckPointIndex];
            for (int i = lastIndex + 1; i < wirePatterns.Count; i++)
            {
                float due = DueAt(wirePatterns[i]);
                if (due <= now + LookAheadSeconds && due > restart + RestartMargin)
                {
                    CreateWire(wirePatterns[i]);
                    lastIndex = Math.Max(lastIndex, i);
                }
            }

            int passed = wirePhaseCheckPointIndex;
            for (int i = wirePhaseCheckPointIndex + 1; i < wirePhaseCheckPointTimes.Count; i++)
            {
                if (now > wirePhaseCheckPointTimes[i])
                    passed = i;
            }
            if (passed != wirePhaseCheckPointIndex)
            {
                wirePhaseCheckPointIndex = passed;
                DoPlayerCheckpointEffect(IsCheckPointGoldfish(wirePhaseCheckPointTimes[passed]));
            }

            if (isHintShown && now > HintUntil)
            {
                Screens.GUIControl.Hide();
                isHintShown = false;
            }
            yield return Wait.Frame;
        }

        // A death stops the song: then the rows are tried again, and nothing is finished.
        if (isPlayerDead || bgMusicManager.music is null)
            yield break;
        wiresContainer.Active = false;
        DoFinishAnimation(pathPath.nodes[^2]);
        levelManager.CollectMemo("level4d", false);
    }
}
