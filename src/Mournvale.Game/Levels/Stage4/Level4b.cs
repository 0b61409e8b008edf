namespace Mournvale.Game;

/// <summary>
/// The Closing Ring: the first token sets the ring of kind looks off along its beat path with the song, and Pell must
/// keep inside it, as it slowly closes, until it arrives. The chase has checkpoints of its own at nodes of the path; after
/// a death it starts again from the last one passed, with the song sought to the beat on which the ring leaves it.
/// </summary>
public sealed class Level4b : Level4
{
    private const string ChaseRoutine = "DeathCircleMovingCo";
    private const float WideZoom = 16.2f;
    private const float ChaseDecay = 0.2f; // of the ring's hit points, a second
    private const int WaitBeats = 2; // that the ring gives him before it leaves a node
    private const float DeathFade = 2, SongFade = 1; // seconds
    private const float ResumeFadeIn = 1; // seconds of the song's return after a death past a checkpoint

    private const float ShowCaseHealth = 0.05f, ShowCaseSwell = 0.02f; // hit points, and a share of the most
    private const float ShowCaseSeconds = 15;

    private static readonly int[] CheckpointNodes = [0, 16, 28, 52];
    private static readonly int[] GoldfishNodes = [4, 10, 22, 33, 41, 45, 58, 63];

    /// <summary>The nodes of the path at which the chase may start again, in order.</summary>
    public List<int> checkPointIndexes = [];

    /// <summary>The nodes that a goldfish run adds to those.</summary>
    public List<int> checkPointGoldfishIndexes = [];

    /// <summary>Where in <see cref="checkPointIndexes"/> the last one reached is; a death does not lower it.</summary>
    public int checkPointIndex;

    private bool isSetUp;

    private DeathCircle Ring => deathCircle ?? throw new InvalidOperationException($"{this} has no ring of eyes.");

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
    }

    /// <summary>
    /// The first life begins before the script's first frame, so whichever comes first lays out the chase's
    /// checkpoints; each does it once.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        SetUp();
        camera.ZoomTo(WideZoom, 0, false);
        feelings.offset = 0;
        feelings.StartOrbitting();
        bgMusicManager.StopMusic(DeathFade);

        Ring.Reset();
        Ring.ChangePosition(Vector2.Zero);
        Ring.items.ForEach(item => item.CloseEye());
        Ring.eyeBall.OpenEye();

        pathIndexOffset = checkPointIndexes[checkPointIndex];
        if (pathIndexOffset == 0)
        {
            Screens.GUIControl.Show(GUIControl.Kind.MoveDash);
            if (bgmPreClip is not null)
                bgMusicManager.PlayMusic(bgmPreClip, 1, 0, DeathFade);
            return;
        }
        player.Position = pathPath.nodes[pathIndexOffset];
        DoPhaseDeathCircle();
    }

    public override void KillPlayer()
    {
        base.KillPlayer();
        StopRoutine(ChaseRoutine);
    }

    /// <summary>The first token starts the chase; the others mean nothing here.</summary>
    public void TokenTouched(FeelingToken token)
    {
        if (tokens.Count == 0 || token != tokens[0])
            return;
        Screens.GUIControl.Hide();
        DoPhaseDeathCircle();
    }

    /// <summary>The chase, from the node that the last checkpoint gives.</summary>
    public void DoPhaseDeathCircle()
    {
        feelings.ToGameMode();
        tokens.FirstOrDefault()?.Hide();
        (Ring.HP, Ring.decayHP) = (Ring.maxHP, ChaseDecay);
        Ring.eyeBall.Show();
        movementSnap = MovementSnap.None;
        levelManager.ChangeLevelBounds(levelBounds, 0);
        RunThisLife(ChaseRoutine, DeathCircleMovingCo(pathIndexOffset));
    }

    /// <summary>
    /// Shows the ring off without a chase: it hangs small and still for a while, then opens its eyes to the song and
    /// swells a little. Nothing in the game plays it.
    /// </summary>
    public IEnumerator<Wait> ShowCaseCo()
    {
        tokens.FirstOrDefault()?.Hide();
        if (bgmPreClip is not null)
            bgMusicManager.PlayMusic(bgmPreClip, 1, 0, 0);
        Ring.eyeBall.Hide();
        (Ring.HP, Ring.decayHP) = (ShowCaseHealth, 0);
        yield return Wait.Seconds(ShowCaseSeconds);

        Ring.items.ForEach(item => item.OpenEye());
        Ring.eyeBall.Show();
        if (bgmClip is not null)
            bgMusicManager.PlayMusic(bgmClip, 1, 0, SongFade);
        Ring.HP = Ring.maxHP * ShowCaseSwell;
    }

    private void SetUp()
    {
        if (isSetUp)
            return;
        isSetUp = true;
        dashCooldown = BeatSeconds;
        checkPointIndexes = [.. CheckpointNodes, pathNodes.Count];
        checkPointGoldfishIndexes = [.. GoldfishNodes];
        if (Globals.isGoldfishModeRun)
            checkPointIndexes.AddRange(checkPointGoldfishIndexes);
        checkPointIndexes.Sort();
        (checkPointIndex, pathIndexOffset) = (0, 0);
    }

    private IEnumerator<Wait> DeathCircleMovingCo(int pathIndex)
    {
        var nodes = pathPath.nodes;
        int beatsBefore = pathNodes.Take(pathIndex).Sum(entry => (int)MathF.Floor(entry.Y));
        if (bgmClip is not null)
            bgMusicManager.PlayMusic(bgmClip, 1, pathIndex == 0 ? 0 : ResumeFadeIn, SongFade);
        if (pathIndex > 0 && pathIndex < nodes.Count - 1)
        {
            Ring.EnableDirection();
            Ring.SetDirection(MathUtil.RotationToVector2(nodes[pathIndex], nodes[pathIndex + 1]));
        }
        bgMusicManager.music?.Position = BeatSeconds * beatsBefore;
        Ring.items.ForEach(item => item.OpenEye());

        int prevNode = pathIndex - 1;
        float total = pathPath.distance / pathSpeed;
        float t = Polyline.Length(nodes.Take(pathIndex + 1).ToList()) / pathSpeed;
        Ring.Position = pathPath.GetPosition(t / total);
        yield return Wait.RealSeconds(WaitBeats * BeatSeconds);

        Ring.items.ForEach(item => item.OpenEye());
        while (t < total)
        {
            t = Math.Min(t + Clock.StepLength, total);
            int nodeIndex = MoveRingAlong(Ring, t, total, ref prevNode);
            PassCheckpoints(nodeIndex);
            if (nodeIndex >= nodes.Count - 2)
                Ring.CloseEye();
            yield return Wait.PhysicsStep;
        }
        if (!isPlayerDead)
            DoFinishAnimation(nodes[^1]);
    }

    /// <summary>Every checkpoint node that the ring has passed counts; the effect shows once for the last of them.</summary>
    private void PassCheckpoints(int nodeIndex)
    {
        int reached = checkPointIndex;
        for (int i = checkPointIndex + 1; i < checkPointIndexes.Count; i++)
        {
            if (checkPointIndexes[i] <= nodeIndex)
                reached = i;
        }
        if (reached == checkPointIndex)
            return;
        checkPointIndex = reached;
        DoPlayerCheckpointEffect(checkPointGoldfishIndexes.Contains(checkPointIndexes[reached]));
    }
}
