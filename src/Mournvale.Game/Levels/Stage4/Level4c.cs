namespace Mournvale.Game;

/// <summary>
/// The Rain Inside. The view is held still while Pell hops between five columns and tears fall on him to the beat of
/// the song, 82 handfuls of them; at 78 s the tears stop, the ring closes in to its usual size, and two seconds later
/// it sets off on its beat path with the rest of the same song, and he must keep up with it.
/// </summary>
/// <remarks>
/// The tears' phase keeps its own restarts as times of the song; once the chase has begun, every death restarts the
/// chase, at its start or on its last stretch.
/// </remarks>
public sealed class Level4c : Level4
{
    private const char TearMark = 'x';
    private const int MiddleColumn = 2; // of a pattern's five characters
    private const float ColumnWidth = 6; // units, as the hero's columns are
    private const float TearsFrom = 25; // units above the columns
    private const float SpawnAhead = 1; // seconds of the song before a tear is due
    private const float RestartMargin = 0.4f, GoldfishRestartMargin = 1.2f; // seconds after a restart with no tears
    private const float TearDue = 0.5f; // of a beat after its due time at which a tear's lead reaches his height
    private const float TearLead = 3; // units by which a tear crosses his height before it
    private const float TearsGoneBelow = 20; // units under him
    private const float TearsEnd = 78; // seconds of the song
    private const float BreakSeconds = 2;
    private const float ChaseSongFrom = 80; // seconds of the song, at the chase's first node
    private const int LeadInBeats = 2; // that the ring waits for him at its first node
    private const float ChaseFadeIn = 1; // seconds, after a restart on the way
    private const float SongFadeOut = 1, DeathFadeOut = 2;
    private const int HopsABeat = 8; // a hop takes an eighth of a beat, and another can follow it at once
    private const float WideZoom = 16.2f;
    private const float WaitingRing = 1.3f, TearsRing = 2; // of the ring's full health and size
    private const float ChaseDecay = 0.2f; // hit points a second
    private const float ChaseViewSeconds = 0.5f;
    private const float DashHintSeconds = 4;

    private static readonly float[] RestartTimes = [0, 22.4f, 46];
    private static readonly float[] GoldfishRestartTimes = [13.6f, 30.4f, 59.2f];

    /// <summary>The due beats and columns of the tears, in the order in which they fall.</summary>
    private static readonly VectorFloatString[] Patterns =
    [
        new(1, ".x.x."), new(2, "..xx."), new(4, ".x.x."), new(6, "x.x.x"),
        new(6.5f, ".x.x."), new(7, "x.x.x"), new(7.5f, ".x.x."), new(8, "x.x.x"),
        new(10, "xx..."), new(12.25f, "..x.."), new(14, ".x.x."), new(14.5f, "x.x.x"),
        new(15, "xx.xx"), new(15.5f, "..x.."), new(16, "xx.xx"), new(18, "x.x.x"),
        new(19.5f, "x...x"), new(20, ".x.x."), new(22, "x.x.x"), new(24, "xx.xx"),
        new(26, "x.x.."), new(27.5f, "x...x"), new(28, "xx.xx"), new(29.25f, "..x.."),
        new(30.25f, ".x.x."), new(32, "x.x.x"), new(34, ".x.x."), new(34.5f, "x.x.x"),
        new(35, "xx.xx"), new(35.5f, "x.x.x"), new(36, ".xxx."), new(38, "x.x.x"),
        new(40, ".xxx."), new(42, "...xx"), new(42.5f, "x.xxx"), new(43, "xx.xx"),
        new(43.5f, "xxx.x"), new(44, "xxxx."), new(46, "x...x"), new(47.5f, "x...."),
        new(47.75f, "xx..x"), new(48, "...xx"), new(50, "x.x.x"), new(52, "x...x"),
        new(54, "x...x"), new(55.5f, "x.x.x"), new(56, ".x.x."), new(60, "..xxx"),
        new(60.5f, "x..xx"), new(61, "xx..x"), new(61.5f, "xxx.."), new(63.5f, "....x"),
        new(63.75f, "...x."), new(64, "..x.."), new(66, ".x.x."), new(68, "xxx.."),
        new(68.5f, "xx..x"), new(69, "x..xx"), new(69.5f, "..xxx"), new(71.5f, "x...."),
        new(71.75f, ".x..."), new(72, "..x.."), new(74, ".x.x."), new(76, "x.x.x"),
        new(76.5f, ".x.x."), new(77, "x.x.x"), new(77.5f, ".x.x."), new(79.5f, "x...x"),
        new(79.75f, ".x.x."), new(80, "x...x"), new(82, "x...x"), new(84, "x.x.x"),
        new(86, ".x.x."), new(87, "x...x"), new(88, "xxx.x"), new(90, "xxxx."),
        new(91.5f, "xxx.x"), new(92, "xx.xx"), new(94, "x.xxx"), new(95.5f, "x...."),
        new(95.75f, "..x.."), new(96, "....x"),
    ];

    /// <summary>What the live tears hang under; its x is the middle column's.</summary>
    public required SceneObject tearsContainer;

    public required Template<TearDrop> tearDropPrefab;
    public List<TearDrop> tears = [];

    /// <summary>Units a second at which the tears fall past him.</summary>
    public float tearSpeed = 19;

    /// <summary>The nodes of the path at which the chase may begin again.</summary>
    public List<int> checkPointIndexes = [];

    public List<VectorFloatString> tearPatterns = [];

    /// <summary>Seconds of the song at which the tears may begin again, in order, and those only a goldfish run has.</summary>
    public List<float> tearPhaseCheckPointTimes = [], tearPhaseCheckPointGoldfishTimes = [];

    /// <summary>The last restart of the tears passed, and the last of the chase's; deaths keep both.</summary>
    public int tearPhaseCheckPointIndex, checkPointIndex;

    public Vector2 tearPosition;

    private FeelingToken FirstToken => tokens[0];

    public Level4c()
    {
        (charMaxSpeed, charDashSpeed, pathIndexOffset) = (12, 21.6f, -1);
    }

    /// <summary>
    /// The first token starts the song and the tears; the others, along the chase, give the ring back its full size.
    /// </summary>
    public void TokenTouched(FeelingToken token)
    {
        var ring = deathCircle!;
        if (token != FirstToken)
        {
            ring.HP = ring.maxHP;
            return;
        }
        bgMusicManager.PlayMusic(bgmClip!, 1, 0, SongFadeOut);
        (ring.HP, ring.decayHP) = (ring.maxHP * TearsRing, 0);
        Screens.GUIControl.Hide();
        RunThisLife(nameof(DoPhaseTearsCo), DoPhaseTearsCo());
    }

    /// <summary>The tears, from their start or from a restart in them.</summary>
    public void DoPhaseTears()
    {
        var ring = deathCircle!;
        feelings.ToGameMode();
        if (tearPhaseCheckPointIndex != 0)
        {
            bgMusicManager.PlayMusic(bgmClip!, 1, 0, SongFadeOut);
            FirstToken.Hide();
            bgMusicManager.music!.Position = tearPhaseCheckPointTimes[tearPhaseCheckPointIndex];
            (ring.HP, ring.decayHP) = (ring.maxHP * TearsRing, 0);
            RunThisLife(nameof(DoPhaseTearsCo), DoPhaseTearsCo());
        }
        else
        {
            // Until the token, the ring stands wide and still.
            bgMusicManager.PlayMusic(bgmPreClip!, 1, 0, 0);
            (ring.HP, ring.currentScale, ring.decayHP) = (ring.maxHP * WaitingRing, ring.maxScale * WaitingRing, 0);
            Screens.GUIControl.Show(GUIControl.Kind.ChangeLaneHor);
        }
        levelManager.ChangeLevelBounds(levelBoundsLock, 0);
        ring.eyeBall.Hide();
        movementSnap = MovementSnap.Vertical;
    }

    /// <summary>The chase, from the node that <see cref="Level4.pathIndexOffset"/> gives.</summary>
    public void DoPhaseDeathCircle()
    {
        var ring = deathCircle!;
        feelings.ToGameMode();
        FirstToken.Hide();
        Screens.GUIControl.Show(GUIControl.Kind.MoveDash);
        RunThisLife(nameof(HideGUIControlCo), HideGUIControlCo());
        (ring.HP, ring.decayHP) = (ring.maxHP, ChaseDecay);
        levelManager.ChangeLevelBounds(levelBounds, camera.cameraZoom, ChaseViewSeconds);
        ring.eyeBall.Show();
        ring.CloseEye();
        movementSnap = MovementSnap.None;
        RunThisLife(nameof(DeathCircleMovingCo), DeathCircleMovingCo(pathIndexOffset));
    }

    /// <summary>Puts the tears of one pattern at the top of their columns, due at the pattern's beat.</summary>
    public void CreateTear(VectorFloatString pattern)
    {
        for (int i = 0; i < pattern.y.Length; i++)
        {
            if (pattern.y[i] == TearMark)
                Spawn((i - MiddleColumn) * ColumnWidth, BeatSeconds * pattern.x);
        }
    }

    /// <summary>A tear in one of the lanes numbered 2 to 6, or in every lane but that one.</summary>
    public void CreateTear(int position, float beatIndex, bool isInversed)
    {
        const int FirstLane = 2, LastLane = 6, Middle = 4;
        for (int lane = FirstLane; lane <= LastLane; lane++)
        {
            if (lane == position != isInversed)
                Spawn((lane - Middle) * ColumnWidth, BeatSeconds * beatIndex);
        }
    }

    /// <summary>A tear in one of the lanes numbered 2 to 6, with no time at which it is due.</summary>
    public void CreateTear(int position)
    {
        const int Middle = 4;
        Spawn((position - Middle) * ColumnWidth, 0);
    }

    public bool IsCheckPointGoldfish(float time) => IsOneOf(tearPhaseCheckPointGoldfishTimes, time);

    /// <summary>
    /// Every life before the chase goes back to the tears, at their start or their last restart; every life after it
    /// goes back to the chase. The routines of the last life have been stopped with it.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        camera.ZoomTo(WideZoom, 0, false);
        feelings.StartOrbitting();
        bgMusicManager.StopMusic(DeathFadeOut);

        var ring = deathCircle!;
        ring.Reset();
        ring.ChangePosition(Vector2.Zero);
        tears.ForEach(tear => Pool.Return(tear.Owner));
        tears = [];

        if (pathIndexOffset == -1)
        {
            DoPhaseTears();
            return;
        }
        pathIndexOffset = checkPointIndexes[checkPointIndex];
        player.Owner.Position = pathPath.nodes[pathIndexOffset];
        DoPhaseDeathCircle();
    }

    /// <summary>Whatever ends the life stops the chase, the tears and the song, and the tears melt where they are.</summary>
    public override void KillPlayer()
    {
        base.KillPlayer();
        tears.ForEach(tear => tear.Dissolve());
        StopRoutine(nameof(DeathCircleMovingCo));
        StopRoutine(nameof(DoPhaseTearsCo));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        tearPatterns = [.. Patterns];
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        tearPhaseCheckPointTimes = [.. RestartTimes];
        tearPhaseCheckPointGoldfishTimes = [.. GoldfishRestartTimes];
        if (Globals.isGoldfishModeRun)
            tearPhaseCheckPointTimes.AddRange(tearPhaseCheckPointGoldfishTimes);
        tearPhaseCheckPointTimes.Sort();
        dashCooldown = BeatSeconds / HopsABeat;
        checkPointIndexes = [0, pathPath.nodes.Count - 2];
        (tearPhaseCheckPointIndex, checkPointIndex, pathIndexOffset) = (0, 0, -1);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (bgMusicManager.music is not { } music)
            return;
        float now = music.Position;
        var hero = player.Position;
        float lead = tearSpeed * BeatSeconds * TearDue - TearLead;
        for (int i = tears.Count - 1; i >= 0; i--)
        {
            var tear = tears[i];
            float y = hero.Y + (tear.time - now) * tearSpeed + lead;
            if (y < hero.Y - TearsGoneBelow)
            {
                Pool.Return(tear.Owner);
                tears.RemoveAt(i);
                continue;
            }
            tearPosition = new(tear.Position.X, y);
            tear.Owner.Position = tearPosition;
        }
    }

    private void Spawn(float x, float due)
    {
        var tear = Pool.Take(tearDropPrefab, new(x, TearsFrom), tearsContainer);
        tear.Init(Vector2.Zero);
        tear.time = due;
        tears.Add(tear);
    }

    /// <summary>
    /// Spawns each pattern's tears a second before they are due, passes the restarts, and at 78 s stops the tears,
    /// closes the ring in to its full size and, two seconds later, starts the chase. A death stops it at once, and
    /// with the song stopped it would go no further either.
    /// </summary>
    private IEnumerator<Wait> DoPhaseTearsCo()
    {
        int last = -1;
        deathCircle!.OpenEye();
        while (bgMusicManager.music is { } music)
        {
            float now = music.Position;
            float restart = tearPhaseCheckPointTimes[tearPhaseCheckPointIndex];
            float margin = IsCheckPointGoldfish(restart) ? GoldfishRestartMargin : RestartMargin;
            for (int i = last + 1; i < tearPatterns.Count; i++)
            {
                float due = BeatSeconds * tearPatterns[i].x;
                if (due <= now + SpawnAhead && due > restart + margin)
                {
                    CreateTear(tearPatterns[i]);
                    last = Math.Max(last, i);
                }
            }

            int passed = tearPhaseCheckPointIndex;
            for (int i = tearPhaseCheckPointIndex + 1; i < tearPhaseCheckPointTimes.Count; i++)
            {
                if (now > tearPhaseCheckPointTimes[i])
                    passed = i;
            }
            if (passed != tearPhaseCheckPointIndex)
            {
                tearPhaseCheckPointIndex = passed;
                DoPlayerCheckpointEffect(IsCheckPointGoldfish(tearPhaseCheckPointTimes[passed]));
            }

            if (now >= TearsEnd)
            {
                deathCircle.HP = deathCircle.maxHP;
                yield return Wait.Seconds(BreakSeconds);
                if (isPlayerDead || bgMusicManager.music is null)
                    yield break;
                pathIndexOffset = 0;
                DoPlayerCheckpointEffect(false);
                DoPhaseDeathCircle();
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The ring waits two beats at its node with the song already going, and then keeps to its path, one corner on
    /// each beat that the path gives, to the finish.
    /// </summary>
    private IEnumerator<Wait> DeathCircleMovingCo(int pathIndex)
    {
        var ring = deathCircle!;
        var nodes = pathPath.nodes;
        int beatsBefore = pathNodes.Take(pathIndex).Sum(entry => (int)MathF.Floor(entry.Y));
        bgMusicManager.PlayMusic(bgmClip!, 1, pathIndex == 0 ? 0 : ChaseFadeIn, SongFadeOut);
        bgMusicManager.music!.Position = BeatSeconds * beatsBefore + ChaseSongFrom;

        int prevNode = pathIndex - 1;
        float total = pathPath.distance / pathSpeed;
        float t = Polyline.Length(nodes.Take(pathIndex + 1).ToList()) / pathPath.distance * total;
        ring.ChangePosition(pathPath.GetPosition(t / total));
        yield return Wait.RealSeconds(LeadInBeats * BeatSeconds);

        ring.OpenEye();
        while (t < total)
        {
            t = Math.Min(t + Clock.Delta, total);
            int nodeIndex = MoveRingAlong(ring, t, total, ref prevNode);
            for (int i = checkPointIndex + 1; i < checkPointIndexes.Count; i++)
            {
                if (checkPointIndexes[i] <= nodeIndex)
                    checkPointIndex = i;
            }
            if (nodeIndex >= nodes.Count - 2)
                ring.CloseEye();
            yield return Wait.PhysicsStep;
        }
        if (!isPlayerDead)
            DoFinishAnimation(nodes[^1]);
    }

    private IEnumerator<Wait> HideGUIControlCo()
    {
        yield return Wait.Seconds(DashHintSeconds);
        Screens.GUIControl.Hide();
    }
}
