namespace Mournvale.Game;

/// <summary>One flower-eyed item of the <see cref="DeathCircle"/>, whose deadly part turns with the ring.</summary>
public class DeathCircleItem : DeathCircleEye
{
    private const float PupilSpeed = 1.5f; // units a second

    /// <summary>The flower, which takes a pose on each beat; an item without one ignores the beats.</summary>
    public Animator? flowerAnimator;

    public required SceneObject eyeBall;
    public required SceneObject obstacleCollider;

    /// <summary>The half-axes of the ellipse that the pupil keeps to.</summary>
    public Vector2 eyeBallRadius = new(0.44f, 0.22f);

    /// <summary>Degrees, anticlockwise from the right.</summary>
    public float direction;

    public void Beat(int beatNum) => flowerAnimator?.Set("beatNum", beatNum);

    public virtual void SetDirection(float direction)
    {
        this.direction = direction;
        var target = Directions.FromAngle(direction) * eyeBallRadius;
        eyeBall.LocalPosition = Blend.Toward(eyeBall.LocalPosition, target, PupilSpeed * Clock.Delta);
    }
}
