namespace Mournvale.Game;

/// <summary>
/// The base of stage 4's levels, where Pell floats: the three ways he moves, the ring of eyes kept on the beat of the
/// song, its path laid out in beats, and the finish that ends each chase.
/// </summary>
public abstract class Level4 : StagedLevel
{
    /// <summary>How the hero moves: free with a dash, or hopping between columns side by side or rows one above another.</summary>
    public enum MovementSnap { None, Vertical, Horizontal }

    /// <summary>Units between the rows of the horizontal lanes.</summary>
    public const float RowHeight = 5;

    private const float AxisDeadZone = 0.01f;
    private const float LaneGraceSeconds = 0.1f; // a push of the stick that follows a press by this much still counts
    private const float ColumnWidth = 6; // units between the columns of the vertical lanes
    private const float SteeringRate = 3; // the heading's turn a second under a full push
    private const float HeadingDecay = 0.983f; // share a second by which the heading fades
    private const float DashDecay = 0.9f; // share a second by which a dash falls back to cruising
    private const float DashTurnShare = 0.9f; // of the dash speed, above which the heading follows the stick at once
    private const float LeanFade = 0.5f; // of the hero's top lean a second
    private const int DashImages = 4;
    private const float FreeDashImageSeconds = 0.09f, LaneDashImageSeconds = 0.03f;
    private const float DegreesPerDirection = 45; // between the eight headings of the path, from straight up
    private const float RingLookAheadSeconds = 0.1f; // along the path, where the ring's eyes look
    private const float EdgeMargin = 2; // units that keep all of him in view at the edge of the bounds

    private const float FinishGlideSpeed = 1.5f; // units a second
    private const float FinishViewAhead = 15; // units to the right of the finish
    private const float FinishCameraSeconds = 5;
    private const float RingThrowHealth = 15; // of its full hit points, which sends it far past the view
    private const float RingThrowSpeed = 2.5f; // scale a second
    private const float FinishPauseSeconds = 8; // real time
    private const float OrbitRestFrom = 76, OrbitRestTo = 80, OrbitRestBelow = 30; // degrees
    private const float OrbitBraking = 0.95f; // of its speed, each step
    private const float OrbitSlowest = 5; // degrees a second
    private const float FeelingsRestSeconds = 2;
    private const float TremorIntensity = 0.01f, TremorSeconds = 10;
    private const float FeelingActionSeconds = 8.5f;
    private static readonly Vector2 PinDropFrom = new(30, 25); // units from the hero
    private const float PinDropSeconds = 1;
    private const float PinLandSeconds = 0.1f, PinSettleSeconds = 2.9f;
    private const float PinShakeIntensity = 0.04f, PinShakeSeconds = 0.4f;

    /// <summary>The ring of feelings that circles the view, kept on the camera.</summary>
    public required OrbittingFeelings feelings;

    public List<FeelingToken> tokens = [];

    /// <summary>What drops beside the hero at the end of the finish, in a level that has it.</summary>
    public SceneObject? pinDrop;

    /// <summary>Units a second of free movement, and at the start of a dash.</summary>
    public float charMaxSpeed = 12, charDashSpeed = 21.6f;

    public float charSpeed;
    public Vector2 speedVector, currentAxisVector, axisVector;
    public MovementSnap movementSnap;

    /// <summary>The hero's lane, 0 in the middle.</summary>
    public int movementSnapLaneId;

    /// <summary>The height of the middle row in the horizontal lanes.</summary>
    public float movementSnapOffset;

    /// <summary>Seconds between dashes or lane changes, and how long a lane change takes.</summary>
    public float dashCooldown;

    public float dashTimer, dashTimerMarginOfError;

    /// <summary>A box that the script moves, to lock the hero and the camera into it.</summary>
    public required LevelLimits levelBoundsLock;

    /// <summary>The box of a chase.</summary>
    public required LevelLimits levelBounds;

    /// <summary>The music before the chase, the song that it keeps time with, and the music after the finish.</summary>
    public SoundClip? bgmPreClip, bgmClip, bgmPostClip;

    /// <summary>The sound of the dropped pin.</summary>
    public SoundClip? sfxFeelingCoin;

    /// <summary>The sound of a level ended by <see cref="FinishGame"/>.</summary>
    public SoundClip? sfxLevelEnd;

    /// <summary>The chase's path as (heading, beats): heading 0 is up, and each step goes 45 degrees clockwise.</summary>
    public List<Vector2> pathNodes = [];

    /// <summary>The song's beats a minute.</summary>
    public int pathBPM = 60;

    /// <summary>Units a second at which the ring goes along the path.</summary>
    public float pathSpeed;

    /// <summary>The ring of eyes, in a level that has one.</summary>
    public DeathCircle? deathCircle;

    /// <summary>The node at which the next chase begins; a level may also mark its phase with it.</summary>
    public int pathIndexOffset;

    public int prevBeat = -1;

    /// <summary>The lean handed to the hero in the columns, which fades after each hop.</summary>
    public float speedX;

    public PointObstaclePath pathPath { get; private set; } = null!;

    protected PellFloating pell => field ??= player.Owner.Find<PellFloating>()!;

    /// <summary>Seconds of the song's beat.</summary>
    protected float BeatSeconds => 60f / pathBPM;

    private bool IsSteered => !isPlayerDead && gameManager.CanMove;

    private bool IsActionPressed => Input.WasPressed(Button.Action) || Input.WasPressed(Button.Run);

    public override void Reset()
    {
        base.Reset();

        // A death during the finish would leave him frozen by it for the next chase.
        gameManager.UnFreezeCharacter();
        pinDrop?.Active = false;
        tokens.ForEach(token => token.Reset());
        feelings.ToCutsceneMode();
        charSpeed = charMaxSpeed;
        (speedVector, currentAxisVector, axisVector) = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
        (dashTimer, movementSnapLaneId, prevBeat) = (0, 0, -1);
    }

    public override void KillPlayer()
    {
        base.KillPlayer();
        bgMusicManager.StopMusic(2);
        deathCircle?.CloseEye();
        deathCircle?.DisableDirection();
        feelings.ToCutsceneMode();
    }

    /// <summary>Ends a chase: the hero floats to the finish, the ring flies apart and the feelings come to rest.</summary>
    public void DoFinishAnimation(Vector2 finishPosition) =>
        RunThisLife(nameof(DoFinishAnimationCo), DoFinishAnimationCo(finishPosition));

    /// <summary>Ends the level at once, with the hero frozen afloat where he is. No level of the stage ends so.</summary>
    public void FinishGame()
    {
        gameManager.FreezeCharacter(true);
        Effects.Play(sfxLevelEnd);
        levelEnd?.GoToNextLevel();
    }

    /// <summary>Shows that one of the level's own checkpoints has been passed, except in a reality run.</summary>
    public void DoPlayerCheckpointEffect(bool isGoldfish)
    {
        if (!Globals.isRealityRunMode)
            (isGoldfish ? pell.checkPointEffectGoldfish : pell.checkPointEffect)?.Play();
    }

    /// <summary>
    /// Puts the ring where it has come to some seconds into its whole path, its eyes looking a moment ahead along it,
    /// and winks it as it turns each corner. Returns the stretch of the path that it is on.
    /// </summary>
    protected int MoveRingAlong(DeathCircle ring, float seconds, float total, ref int stretch)
    {
        var at = pathPath.GetPosition(seconds / total, out int node);
        var ahead = pathPath.GetPosition(Math.Min(seconds + RingLookAheadSeconds, total) / total);
        ring.EnableDirection();
        ring.SetDirection(MathUtil.RotationToVector2(at, ahead));
        ring.Position = at;
        if (node != stretch)
        {
            stretch = node;
            ring.Wink();
        }
        return node;
    }

    /// <summary>Whether a time of the song is one of some restart times. Asked in every frame, so without a closure.</summary>
    protected static bool IsOneOf(List<float> times, float time)
    {
        foreach (float each in times)
        {
            if (Math.Abs(each - time) < float.Epsilon)
                return true;
        }
        return false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pathPath = Owner.Add(new PointObstaclePath());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        BuildPath();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsSteered && movementSnap == MovementSnap.None)
            Steer();
        else if (IsSteered)
            ReadLanes();
        TrackBeat();
    }

    protected override void OnPhysicsStep()
    {
        float seconds = Clock.Delta;
        dashTimerMarginOfError = Math.Max(dashTimerMarginOfError - seconds, 0);
        dashTimer = Math.Max(dashTimer - seconds, 0);
        if (IsSteered && movementSnap == MovementSnap.None)
            Float(seconds);
        feelings.Owner.Position = camera.Position;
    }

    /// <summary>
    /// The corners of a path laid from the origin: each (heading, beats) entry goes as far as the ring travels in its
    /// whole beats, heading 0 up and each step 45 degrees clockwise.
    /// </summary>
    public static List<Vector2> LayPath(IEnumerable<Vector2> entries, float speed, int beatsAMinute)
    {
        var node = Vector2.Zero;
        List<Vector2> nodes = [node];
        foreach (var entry in entries)
        {
            float length = speed * MathF.Floor(entry.Y) * 60f / beatsAMinute;
            node += Directions.FromAngle(90 - DegreesPerDirection * MathF.Floor(entry.X)) * length;
            nodes.Add(node);
        }
        return nodes;
    }

    private void BuildPath()
    {
        pathPath.nodes = LayPath(pathNodes, pathSpeed, pathBPM);
        pathPath.UpdatePath();
    }

    private void Steer()
    {
        axisVector = new(Input.Horizontal, Input.Vertical);
        bool isPushed = axisVector.Length() > AxisDeadZone;
        if (dashTimer <= 0 && IsActionPressed)
        {
            charSpeed = charDashSpeed;
            pell.Dash(DashImages, FreeDashImageSeconds);

            // A dash without a push keeps the last heading.
            currentAxisVector = (isPushed ? axisVector : currentAxisVector).Unit();
            dashTimer = dashCooldown;
        }
        else if (isPushed && charSpeed > DashTurnShare * charDashSpeed)
        {
            currentAxisVector = axisVector.Unit() * currentAxisVector.Length();
        }
        else if (isPushed)
        {
            currentAxisVector += axisVector * SteeringRate * Clock.Delta;
            if (currentAxisVector.Length() > 1)
                currentAxisVector = currentAxisVector.Unit();
        }
    }

    private void Float(float seconds)
    {
        speedVector = currentAxisVector * charSpeed;
        currentAxisVector = Vector2.Lerp(currentAxisVector, Vector2.Zero, seconds * HeadingDecay);
        charSpeed = float.Lerp(charSpeed, charMaxSpeed, seconds * DashDecay);
        pell.speedX = speedVector.X;
        var bounds = levelManager.levelBounds;
        var place = player.Position + speedVector * seconds;
        var inside = bounds.Limits.Grown(-EdgeMargin);
        player.Position = new(Math.Clamp(place.X, inside.Left, inside.Right), Math.Clamp(place.Y, inside.Bottom, inside.Top));
    }

    private void ReadLanes()
    {
        bool isColumns = movementSnap == MovementSnap.Vertical;
        float push = isColumns ? Input.Horizontal : Input.Vertical;
        axisVector = isColumns ? new(push, 0) : new(0, push);
        int way = Math.Abs(push) > AxisDeadZone ? Math.Sign(push) : 0;
        if (dashTimer <= 0 && IsActionPressed)
        {
            // A press with the stick at rest waits a moment for the stick to say which way.
            if (way == 0)
                dashTimerMarginOfError = LaneGraceSeconds;
        }
        else if (dashTimerMarginOfError <= 0 || way == 0)
        {
            way = 0;
        }
        if (way != 0)
            ChangeLane(way, isColumns);

        if (isColumns)
            pell.speedX = speedX *= 1 - LeanFade * pell.maxSpeedX * Clock.Delta;
        else
            pell.speedX = pell.maxSpeedX;
    }

    private void ChangeLane(int way, bool isColumns)
    {
        pell.Dash(DashImages, LaneDashImageSeconds);
        var hero = player.Owner;
        hero.StopTweens();
        int lane = movementSnapLaneId + way;
        var timing = new Timing(dashCooldown, Ease.Linear);
        if (isColumns)
        {
            hero.GlideToX(lane * ColumnWidth, timing);
            speedX = way * pell.maxSpeedX;
        }
        else
        {
            hero.GlideToY(lane * RowHeight + movementSnapOffset, timing);
        }
        deathCircle?.Wink();
        (movementSnapLaneId, dashTimer, dashTimerMarginOfError) = (lane, dashCooldown, 0);
    }

    /// <summary>One beat for each change of the song's whole beat, so that a jump of the song is one beat too.</summary>
    private void TrackBeat()
    {
        if (bgMusicManager.music is not { } music || deathCircle is null)
            return;
        int beat = (int)MathF.Floor(music.Position / BeatSeconds);
        if (beat == prevBeat)
            return;
        deathCircle.Beat();
        prevBeat = beat;
    }

    private IEnumerator<Wait> DoFinishAnimationCo(Vector2 finishPosition)
    {
        feelings.ToCutsceneMode();
        gameManager.FreezeCharacter();
        camera.StartCinematicMode();
        player.Owner.GlideTo(finishPosition, Timing.AtSpeed(FinishGlideSpeed));
        levelBoundsLock.UpdatePosition(finishPosition + new Vector2(FinishViewAhead, 0));
        levelManager.ChangeLevelBounds(levelBoundsLock, 0);
        camera.MoveTo(levelBoundsLock.Position, FinishCameraSeconds);

        movementSnap = MovementSnap.None;
        if (bgmPostClip is not null)
            PlayMusic(bgmPostClip);
        (speedVector, currentAxisVector, axisVector) = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
        if (deathCircle is { } ring)
        {
            ring.CloseEye();
            ring.DisableDirection();
            (ring.scaleChangeSpeed, ring.HP, ring.decayHP) = (RingThrowSpeed, ring.maxHP * RingThrowHealth, 0);
            ring.eyeBall.Hide();
        }
        yield return Wait.RealSeconds(FinishPauseSeconds);

        // The feelings go once more round and come to rest in front.
        yield return Wait.Until(() => feelings.rotationAngle <= OrbitRestTo);
        yield return Wait.Until(() => feelings.rotationAngle >= OrbitRestBelow);
        while (feelings.rotationAngle < OrbitRestFrom)
        {
            if (Math.Abs(feelings.angularSpeed) > OrbitSlowest)
                feelings.angularSpeed *= OrbitBraking;
            yield return Wait.PhysicsStep;
        }
        feelings.StopOrbitting();
        yield return Wait.Seconds(FeelingsRestSeconds);

        camera.Shake(TremorIntensity, TremorSeconds);
        feelings.feelings[0].animator?.Set("isAction", true);
        yield return Wait.Seconds(FeelingActionSeconds);

        if (pinDrop is not null)
        {
            pinDrop.Teleport(player.Position + PinDropFrom);
            pinDrop.GlideToY(player.Position.Y, new Timing(PinDropSeconds, Ease.OutBounce));
            pinDrop.Active = true;
            yield return Wait.Seconds(PinLandSeconds);
            camera.Shake(PinShakeIntensity, PinShakeSeconds);
            PlayLevelSFX(sfxFeelingCoin);
        }
        else
        {
            yield return Wait.Seconds(PinLandSeconds);
        }
        yield return Wait.Seconds(PinSettleSeconds);

        gameManager.UnFreezeCharacter();
        camera.StopCinematicMode(true);
    }
}
