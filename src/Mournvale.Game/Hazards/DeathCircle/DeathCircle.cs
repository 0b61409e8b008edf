namespace Mournvale.Game;

/// <summary>
/// The ring of eyes that closes in on the floating hero as its hit points drain, and widens when a script gives it
/// more; its items turn around a great eye, and look at the hero or all one way.
/// </summary>
/// <remarks>The level script moves it along its beat path and calls <see cref="Beat"/> and <see cref="Wink"/>.</remarks>
public sealed class DeathCircle : Behaviour
{
    /// <summary>Units of radius at scale 1.</summary>
    public const float DEFAULT_RADIUS = 5;

    private const float EyeBallSpeed = 6; // units a second, toward the rim in direction mode
    private const float EyeBallReturnSpeed = 4; // units a second, back to the centre
    private const float PupilSpeed = 6; // units a second
    private const float EyeBallRimMargin = 6; // units inside the ring that the eye ball keeps

    public List<DeathCircleItem> items = [];
    public required DeathCircleEyeBall eyeBall;

    /// <summary>Degrees in which everything looks in direction mode.</summary>
    public float direction;

    /// <summary>Degrees a second.</summary>
    public float angularSpeed = 150;

    public float minScale = 0.2f;
    public float maxScale = 1.6f;
    public float currentScale;

    /// <summary>Scale a second by which <see cref="currentScale"/> follows its goal.</summary>
    public float scaleChangeSpeed = 1;

    /// <summary>Hit points: more than <see cref="maxHP"/> throws the ring wider than it is at full health.</summary>
    public float HP = 100;

    public float maxHP = 100;

    /// <summary>Hit points lost a second.</summary>
    public float decayHP = 3;

    public bool isDirectionEnabled;

    /// <summary>How many poses the flowers go through, one a beat.</summary>
    public int beatNumMax = 2;

    public int beatNum;
    public PellCharacter? player;

    /// <summary>Degrees that the ring has turned.</summary>
    public float rotationDegree;

    public float Radius => currentScale * DEFAULT_RADIUS;

    public void Reset()
    {
        player = KovGameManager.InstanceKov.PlayerKov;
        scaleChangeSpeed = 1;
        HP = maxHP;
        currentScale = maxScale;
        beatNum = 0;
        eyeBall.Owner.LocalPosition = Vector2.Zero;
        isDirectionEnabled = false;
    }

    /// <summary>Puts the ring somewhere else, and leaves no streak of the eye ball between.</summary>
    public void ChangePosition(Vector2 newPosition)
    {
        Position = newPosition;
        eyeBall.trail.Clear();
    }

    public void EnableDirection() => isDirectionEnabled = true;

    public void DisableDirection() => isDirectionEnabled = false;

    public void SetDirection(float dir) => direction = dir;

    public void Beat()
    {
        beatNum = (beatNum + 1) % beatNumMax;
        items.ForEach(item => item.Beat(beatNum));
    }

    public void Wink() => EveryEye(eye => eye.Wink());

    public void OpenEye() => EveryEye(eye => eye.OpenEye());

    public void CloseEye() => EveryEye(eye => eye.CloseEye());

    protected override void OnPhysicsStep()
    {
        float seconds = Clock.Delta;
        HP -= decayHP * seconds;
        float goal = Math.Max(minScale, minScale + (maxScale - minScale) * HP / maxHP);
        currentScale = Blend.Toward(currentScale, goal, scaleChangeSpeed * seconds);
    }

    protected override void OnFrame()
    {
        float seconds = Clock.Delta;
        rotationDegree += angularSpeed * seconds;
        if (rotationDegree > 360)
            rotationDegree -= 360;
        for (int i = 0; i < items.Count; i++)
        {
            float angle = rotationDegree + 360f / items.Count * i;
            items[i].Owner.LocalPosition = Directions.FromAngle(angle) * Radius;
            items[i].obstacleCollider.Angle = angle;
        }

        var (eye, pupil) = (eyeBall.Owner, eyeBall.eyeBall);
        if (isDirectionEnabled)
        {
            var heading = Directions.FromAngle(direction);
            float reach = Math.Max(0, Radius - EyeBallRimMargin);
            eye.LocalPosition = Blend.Toward(eye.LocalPosition, heading * reach, EyeBallSpeed * seconds);
            pupil.LocalPosition = Blend.Toward(pupil.LocalPosition, heading * eyeBall.eyeBallRadius, PupilSpeed * seconds);
            foreach (var item in items)
                item.SetDirection(direction);
            return;
        }

        eye.LocalPosition = Blend.Toward(eye.LocalPosition, Vector2.Zero, EyeBallReturnSpeed * seconds);
        var look = player is null ? Vector2.Zero : player.Position - eye.Position;
        if (look.Length() > eyeBall.eyeBallRadius)
            look = look.Unit() * eyeBall.eyeBallRadius;
        pupil.LocalPosition = Blend.Toward(pupil.LocalPosition, look, PupilSpeed * seconds);
        foreach (var item in items)
        {
            direction = player is null ? 0 : MathUtil.RotationToVector2(item.Position, player.Position);
            item.SetDirection(direction);
        }
    }

    private void EveryEye(Action<DeathCircleEye> act)
    {
        items.ForEach(act);
        act(eyeBall);
    }
}
