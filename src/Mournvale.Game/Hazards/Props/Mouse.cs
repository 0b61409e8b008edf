namespace Mournvale.Game;

/// <summary>A mouse that scurries to and fro about its spot, now this way and now that, and never strays far.</summary>
public sealed class Mouse : Behaviour
{
    /// <summary>Units a second; drawn anew before the first frame.</summary>
    public float speed = 3.5f;

    /// <summary>Units from its start in x that it never reaches.</summary>
    public float maxDistance = 10;

    /// <summary>1 when it runs or last ran to the right, -1 to the left. It is drawn facing right.</summary>
    public int direction = 1;

    public bool isRunning;

    /// <summary>Its legs, which go while it runs.</summary>
    public required Animator animator;

    private Vector2 initialPosition;

    protected override void OnFirstFrame()
    {
        speed = Chance.Between(2.5f, 3.5f);
        initialPosition = Position;
        Run(ScurryCo());
    }

    private IEnumerator<Wait> ScurryCo()
    {
        while (true)
        {
            direction = ChooseDirection();
            Owner.Scale = new(direction, 1);
            SetRunning(true);
            for (float ran = 0, length = Chance.Between(2, 4); ran < length; ran += Clock.StepLength)
            {
                float next = Owner.X + Clock.StepLength * speed * direction;
                if (Math.Abs(initialPosition.X - next) >= maxDistance)
                    break;
                Owner.X = next;
                yield return Wait.PhysicsStep;
            }
            SetRunning(false);
            yield return Wait.Seconds(Chance.Between(1, 2));
        }
    }

    /// <summary>Back towards its spot once it has wandered well off it, and either way while it is near.</summary>
    private int ChooseDirection()
    {
        float away = Owner.X - initialPosition.X, far = 0.4f * maxDistance;
        return away < -far ? 1 : away > far ? -1 : Chance.Sign();
    }

    private void SetRunning(bool isRunning)
    {
        this.isRunning = isRunning;
        animator.Set("running", isRunning);
    }
}
