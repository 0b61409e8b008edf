using static Mournvale.Game.BossZirazudo;

namespace Mournvale.Game;

// The fight itself: one fixed clock of cannon volleys and sweeps, a charge, snakes, and the last wild charge.
public sealed partial class Level5d
{
    private const int SweepSteps = 8;
    private const float SweepStep = 45; // degrees between two steps of a sweep
    private const int SweepRun = 16; // shots from one run of the sweep to the other, in its list

    /// <summary>The first volley, the diagonals, and 32 shots of the sweep, four runs of eight.</summary>
    public required List<MovingObstacle> bossProjectiles0, bossProjectiles1, bossProjectiles2;

    /// <summary>The four snake volleys of the second phase.</summary>
    public required List<MovingObstacle> bossSnakes0, bossSnakes1, bossSnakes2, bossSnakes3;

    private IEnumerator<Wait> BossCo()
    {
        LetGo();
        if (bossCheckPointIndex == 0)
            yield return Wait.For(Volleys());

        yield return Wait.For(FirstBoundary());
        yield return Wait.For(SecondBoundary());

        bossZirazudo.Move(2);
        yield return Wait.Seconds(9);
        PlayLevelSFX(sfxBossLose);
        BossEnd();
    }

    private IEnumerator<Wait> Volleys()
    {
        bossZirazudo.Move(0);
        yield return Wait.Seconds(4);
        yield return Wait.Seconds(0.3f);

        bossZirazudo.SetCannonRotation(0, -1, false);
        yield return Wait.Seconds(0.3f);
        bossZirazudo.SetState(State.Shooting);
        bossZirazudo.Shoot();
        Launch(bossProjectiles0);
        yield return Wait.Seconds(0.8f);

        bossZirazudo.SetCannonRotation(45, -1, false);
        yield return Wait.Seconds(0.3f);
        bossZirazudo.Shoot();
        Launch(bossProjectiles1);
        yield return Wait.Seconds(0.35f);

        Cannons(-90, 90, -90, 90);
        yield return Wait.Seconds(1.5f);

        for (int i = 0; i < SweepSteps; i++)
            yield return Wait.For(SweepShot(SweepStep * i, i, i + SweepRun));
        for (int i = SweepSteps - 1; i >= 0; i--)
            yield return Wait.For(SweepShot(SweepStep * (i + 1), i + SweepSteps, i + SweepSteps + SweepRun));
        yield return Wait.Seconds(1);
    }

    /// <summary>The first two cannons one way and the other two the other, and a shot out of each pair.</summary>
    private IEnumerator<Wait> SweepShot(float degrees, int shot, int pairedShot)
    {
        Cannons(degrees, degrees, degrees + 180, degrees + 180, withSound: false);
        yield return Wait.Seconds(0.2f);
        bossZirazudo.Shoot();
        bossProjectiles2[shot].SensorTriggered();
        bossProjectiles2[pairedShot].SensorTriggered();
        yield return Wait.Seconds(0.2f);
    }

    /// <summary>A goldfish run that gets this far resumes here; then the charge and the snakes.</summary>
    private IEnumerator<Wait> FirstBoundary()
    {
        PassPhase(1);
        if (bossCheckPointIndex == 2)
            yield break;

        bossZirazudo.SetState(State.Idle);
        if (bossCheckPointIndex == 1)
            yield return Wait.Seconds(0.7f);
        bossZirazudo.SetCannonRotation(45, -1, true);
        yield return Wait.Seconds(0.5f);

        bossZirazudo.Move(1);
        yield return Wait.Seconds(5);
        Cannons(30, 147, -45, -135);
        yield return Wait.Seconds(0.35f);
        bossZirazudo.SetState(State.Shooting);
        Launch(bossSnakes0);
        yield return Wait.Seconds(5.65f);

        Cannons(-45, -135, 50, 130);
        yield return Wait.Seconds(0.35f);
        Launch(bossSnakes1);
        yield return Wait.Seconds(0.65f);

        Cannons(198, 90, -18, -90);
        yield return Wait.Seconds(0.35f);
        Launch(bossSnakes2);
        yield return Wait.Seconds(0.65f);

        Cannons(62, -45, -135, 110);
        yield return Wait.Seconds(0.35f);
        Launch(bossSnakes3);
        yield return Wait.Seconds(2);

        bossZirazudo.SetState(State.Idle);
        bossZirazudo.SetCannonRotation(45, -1, true);
    }

    private IEnumerator<Wait> SecondBoundary()
    {
        PassPhase(2);
        bossZirazudo.SetState(State.Defeated);
        yield return Wait.Seconds(2);
    }

    /// <summary>In a goldfish run, the phase won becomes the one that the fight resumes at.</summary>
    private void PassPhase(int phase)
    {
        if (!Globals.isGoldfishModeRun || bossCheckPointIndex >= phase)
            return;
        bossCheckPointIndex = phase;
        levelManager.CheckPointGodlfishBossHit(true);
    }

    private void Cannons(float first, float second, float third, float fourth, bool withSound = true)
    {
        bossZirazudo.SetCannonRotation(first, 0, withSound);
        bossZirazudo.SetCannonRotation(second, 1, false);
        bossZirazudo.SetCannonRotation(third, 2, false);
        bossZirazudo.SetCannonRotation(fourth, 3, false);
    }

    private static void Launch(List<MovingObstacle> shots) => shots.ForEach(shot => shot.SensorTriggered());
}
