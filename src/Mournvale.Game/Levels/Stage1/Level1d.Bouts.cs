using static Mournvale.Game.BossMinotaur;

namespace Mournvale.Game;

// The battle itself: three times Vuzerer mirrors the hero while he counts down, and then charges into a wall.
public sealed partial class Level1d
{
    private const float ApproachLength = 6; // units
    private const float ApproachSpeed = 6; // units a second
    private const float ChargeLength = 40; // units
    private const float ChargeSpeed = 38; // units a second
    private const float MarkBeyondHero = 3; // units

    /// <summary>Units from the crash mark on to the origin of the ruins.</summary>
    public const float RuinsBeyondMark = 3.5f;

    /// <summary>Units from the hero's origin up to the boss's while he mirrors him.</summary>
    public const float BossAboveHero = 0.95f;

    /// <summary>Seconds from the hero's release to the charge, in each bout.</summary>
    private static readonly int[] Delays = [7, 4, 2];

    public required BossMinotaur boss;

    /// <summary>The crash mark: a wall that comes down behind the hero.</summary>
    public required SceneObject bossBound;

    public required AnimationOnce bossRuins;
    public required List<SoundClip> voBossCharges;
    public required SoundClip SFXBossCrash;

    /// <summary>The bout at which the battle starts; in a goldfish run it grows with each bout won.</summary>
    public int bossCheckPointIndex;

    private float bossInitialDistance;
    private Vector2 bossOffsetPosition;
    private bool isBossMirrorMoving;

    public void BossTouched()
    {
        if (bossBound.Active)
            bossRuins.Play();
        RemoveBounds();
    }

    // In step with the hero's body, so that both are drawn between the same two places.
    protected override void OnPhysicsStep()
    {
        if (isBossMirrorMoving)
            boss.Position = new(2 * bossOffsetPosition.X - player.Position.X, player.Position.Y + bossOffsetPosition.Y);
    }

    private static float StrengthAfter(int crashes) => (Delays.Length - crashes) / (float)Delays.Length;

    private IEnumerator<Wait> Boss_Game()
    {
        player.isIdleTimeoutEnabled = false;
        for (int bout = bossCheckPointIndex; bout < Delays.Length; bout++)
        {
            if (Globals.isGoldfishModeRun && bossCheckPointIndex < bout)
            {
                bossCheckPointIndex = bout;
                levelManager.CheckPointGodlfishBossHit(true);
            }
            int direction = bout % 2 == 0 ? -1 : 1;
            LookAhead(-ArenaLookAhead * direction);
            PlaceWall(direction);
            if (bout > 0)
                yield return Wait.For(Approach(direction));
            yield return Wait.For(CountDown(Delays[bout]));
            yield return Wait.For(Charge(direction, StrengthAfter(bout + 1)));
            yield return Wait.Seconds(1);
        }
        bossBoundRight.Active = false;
        RunThisLife(nameof(Boss_EndGame), Boss_EndGame());
        Celebrate();
    }

    private void PlaceWall(int direction)
    {
        bossBound.X = player.Position.X + MarkBeyondHero * direction;
        bossBound.Active = true;
        bossRuins.StopPlay();
        bossRuins.Owner.Scale = new(-direction, 1);
        bossRuins.Owner.X = bossBound.X + RuinsBeyondMark * direction;
    }

    private IEnumerator<Wait> Approach(int direction)
    {
        camera.StartCinematicMode();
        gameManager.FreezeCharacter();
        float post = player.Position.X - direction * bossInitialDistance;
        boss.Owner.Teleport(new(post - direction * ApproachLength, bossProps.initialPosition.Y));
        boss.SetScaleX(-direction);
        boss.Take(Stance.Walking);
        while (StepBossToward(post, ApproachSpeed))
            yield return Wait.Frame;

        if (direction > 0)
            player.FaceLeft();
        else
            player.FaceRight();
        camera.StopCinematicMode(false);
    }

    private IEnumerator<Wait> CountDown(int seconds)
    {
        bossOffsetPosition = new((boss.Position.X + player.Position.X) / 2, BossAboveHero);
        gameManager.UnFreezeCharacter();
        isBossMirrorMoving = true;
        boss.Take(Stance.Standing, seconds);
        yield return Wait.Seconds(1);
        for (int left = seconds - 1; left > 0; left--)
        {
            boss.Pulse();
            boss.Take(left > 1 ? Stance.Snorting : Stance.WindingUp, left);
            camera.Shake(0.01f, 0.3f);
            yield return Wait.Seconds(1);
        }
        isBossMirrorMoving = false;
    }

    private IEnumerator<Wait> Charge(int direction, float strengthLeft)
    {
        Effects.Play(Chance.Pick(voBossCharges));
        boss.Take(Stance.Charging);
        float destination = boss.Position.X + ChargeLength * direction;
        while (StepBossToward(destination, ChargeSpeed))
        {
            if (bossBound.Active && (boss.Position.X - bossBound.X) * direction > 0)
                Crash(strengthLeft);
            yield return Wait.Frame;
        }
    }

    private void Crash(float strengthLeft)
    {
        bossBound.Active = false;
        bossRuins.Play();
        PlayLevelSFX(SFXBossCrash);
        BossBar.SetValue(strengthLeft, true);
        camera.Shake(0.1f, 0.4f);
    }

    /// <summary>Moves him by one frame's worth, but not across the arena in a stall. False once he has arrived.</summary>
    private bool StepBossToward(float x, float speed)
    {
        float gap = x - boss.Position.X, stride = GeneralUtil.IsFrameDropping ? 0 : speed * Clock.Delta;
        boss.Owner.X += Math.Clamp(gap, -stride, stride);
        return Math.Abs(gap) > stride;
    }
}
