namespace Mournvale.Game;

/// <summary>
/// Zirazudo, the boss of stage 5: a body with four cannons that charges along three paths through the walls of its
/// arena. A puppet: the level script tells it when to charge, turn, fire and fall.
/// </summary>
public sealed class BossZirazudo : Behaviour
{
    private const float CannonSpacing = 90; // degrees between one cannon and the next
    private const float CannonTurnSeconds = 0.25f;
    private const float ChargeSpin = 360; // degrees a second of the cannons while the body charges
    private const float ShotSeconds = 0.1f;
    private const float ShotShake = 0.03f, ShotShakeSeconds = 0.3f;
    private const float NodeShake = 0.05f, NodeShakeSeconds = 0.4f;
    private const float SlowestDefeatedSpin = 50, FastestDefeatedSpin = 100; // degrees a second of an even cannon
    private const int OddDefeatedSpin = 2; // times as fast as an even cannon
    private const int FinalCharge = 2;
    private const string MovingCo = nameof(MovingCo), ShootCo = nameof(ShootCo), RevealCo = nameof(RevealCo);

    /// <summary>Units a second of each charge.</summary>
    private static readonly float[] Speeds = [20, 20, 25];

    public enum State { Reveal, Idle, Moving, Shooting, Defeated }

    /// <summary>
    /// The body's, with an int "state": 0 idle, 1 charging, 2 firing, 3 defeated. On an object of its own below the
    /// boss, which the reveal switches off and on.
    /// </summary>
    public required Animator animator;

    /// <summary>What charges along the paths, with the cannons on it.</summary>
    public required SceneObject body;

    /// <summary>
    /// Each with an animator on it or below it, whose object is the one that turns: its int "state" is 0 at rest, 2
    /// firing and 5 appearing. A cannon without one turns itself.
    /// </summary>
    public List<SceneObject> cannons = [];

    /// <summary>The three charges, in the order of the fight.</summary>
    public List<ZirazudoObstaclePath> paths = [];

    /// <summary>By charge.</summary>
    public List<SoundClip?> sfxMoves = [];

    public SoundClip? sfxCannon;

    private Vector2 initialPosition;
    private List<float> cannonRotations = [];

    public List<Animator?> cannonAnimators { get; private set; } = [];
    public State state { get; private set; }
    public bool isDefeated { get; private set; }
    public int pathIndex { get; private set; }
    public ZirazudoObstaclePath? path { get; private set; }
    public float speed { get; private set; }

    /// <summary>The sound of the charge under way, or of the last.</summary>
    public SoundSource? sfxMove { get; private set; }

    public void SetState(State state)
    {
        this.state = state;
        StopRoutine(RevealCo);
        switch (state)
        {
            case State.Reveal:
                Run(RevealCo, Reveal());
                return;
            case State.Defeated:
                cannonRotations = [.. cannons.Select((_, i) => Turret(i).LocalAngle)];
                isDefeated = true;
                break;
        }
        animator.Set("state", state - State.Idle);
        SetCannonsState(0);
    }

    /// <summary>Charges along a path; valid numbers are 0, 1 and 2.</summary>
    public void Move(int index)
    {
        (pathIndex, path, speed) = (index, paths[index], Speeds[index]);
        sfxMove = Effects.Play(sfxMoves.ElementAtOrDefault(index));
        Run(MovingCo, Moving(path));
    }

    public void Shoot()
    {
        StopRoutine(ShootCo);
        Run(ShootCo, Shot());
        Impact.Shake(ShotShake, ShotShakeSeconds);
    }

    /// <summary>Turns one cannon, or with a negative index all four, a quarter apart from the first.</summary>
    public void SetCannonRotation(float rotation, int index, bool withSound)
    {
        ForCannons(rotation, index, (turret, degrees) =>
        {
            turret.StopTweens();
            float from = turret.Angle;
            turret.TweenValue(from, from + Blend.Turn(from, degrees), new Timing(CannonTurnSeconds, Ease.Linear),
                angle => turret.Angle = angle);
        });
        if (withSound)
            Effects.Play(sfxCannon);
    }

    public void SetCannonRotationWithoutAnimation(float rotation, int index) =>
        ForCannons(rotation, index, (turret, degrees) =>
        {
            turret.StopTweens();
            turret.Angle = degrees;
        });

    /// <summary>Stands the body at the start of a charge, for a fight that resumes there.</summary>
    public void InitPosition(int index) => body.Position = paths[index].initialPosition;

    /// <summary>Puts the boss back where he was made, leaving his pose to the script.</summary>
    public void Reset()
    {
        StopRoutine(MovingCo);
        SetCannonRotation(0, -1, withSound: true);
        isDefeated = false;
        sfxMove?.Stop();
        body.Position = initialPosition;
    }

    protected override void OnCreate()
    {
        cannonAnimators = [.. cannons.Select(cannon => cannon.Find<Animator>())];
        initialPosition = body.Position;
    }

    protected override void OnFrame()
    {
        if (!isDefeated)
            return;
        for (int i = 0; i < cannons.Count; i++)
        {
            int pace = i % 2 == 0 ? 1 : OddDefeatedSpin;
            cannonRotations[i] += Chance.Between(SlowestDefeatedSpin, FastestDefeatedSpin) * pace * Clock.Delta;
            Turret(i).LocalAngle = cannonRotations[i];
        }
    }

    /// <summary>What turns of a cannon: the object of its animator, or the cannon itself when it has none.</summary>
    private SceneObject Turret(int i) => cannonAnimators[i]?.Owner ?? cannons[i];

    private void ForCannons(float rotation, int index, Action<SceneObject, float> turn)
    {
        if (index >= 0)
        {
            turn(Turret(index), rotation);
            return;
        }
        for (int i = 0; i < cannons.Count; i++)
            turn(Turret(i), rotation + CannonSpacing * i);
    }

    private void SetCannonsState(int value)
    {
        foreach (var cannon in cannonAnimators)
            cannon?.Set("state", value);
    }

    private IEnumerator<Wait> Reveal()
    {
        animator.Owner.Restart();
        foreach (var cannon in cannonAnimators)
            cannon?.Owner.Active = false;
        yield return Wait.PhysicsStep;

        foreach (var cannon in cannonAnimators)
            cannon?.Owner.Active = true;
        SetCannonsState(5);
        yield return Wait.PhysicsStep;

        SetCannonsState(0);
    }

    private IEnumerator<Wait> Shot()
    {
        SetCannonsState(2);
        yield return Wait.Seconds(ShotSeconds);
        SetCannonsState(0);
    }

    private IEnumerator<Wait> Moving(ZirazudoObstaclePath charge)
    {
        if (pathIndex < FinalCharge)
            SetState(State.Moving);
        float duration = charge.distance / speed;
        int lastNode = -1;
        float spin = cannons.Count > 0 ? Turret(0).Angle : 0;
        for (float time = 0; time < duration;)
        {
            time = Math.Min(time + Clock.StepLength, duration);
            body.Position = charge.GetPosition(time / duration, out int node);
            if (node != lastNode)
                PassNode(charge, lastNode = node);
            spin += ChargeSpin * Clock.StepLength;
            SetCannonRotationWithoutAnimation(spin, -1);
            yield return Wait.PhysicsStep;
        }
        SetState(State.Idle);
    }

    private void PassNode(ZirazudoObstaclePath charge, int node)
    {
        if (charge.borders.ElementAtOrDefault(node) is { } hit)
        {
            foreach (var border in hit.borders)
                border.DestroyBorder(pathIndex < FinalCharge ? pathIndex + 1 : border.state + 1);
        }
        if (charge.CallbackFunctions.ElementAtOrDefault(node) is { Length: > 0 } message)
            Owner.SendUp(message);
        if (charge.SFXClips.ElementAtOrDefault(node) is { } clip)
            Effects.Play(clip);
        Impact.Shake(NodeShake, NodeShakeSeconds);
    }
}
