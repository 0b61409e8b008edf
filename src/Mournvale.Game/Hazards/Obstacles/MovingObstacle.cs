/*
 * Moves the deadly part along its route in a time fixed by length over speed, one physics step at
 * a time. SetUp notes the start, end and spin once, and Rewind returns to that start. The base
 * class runs Travel after the delay; each step places the part through MoveTo, reports a newly
 * reached node through PassNode, and then rotates the part through Turn. Sounds played on the way
 * are gathered in one list, so that a respawn can cut them off.
 */
namespace Mournvale.Game;

/// <summary>An obstacle that travels once at a steady speed, along a path or straight to a destination.</summary>
public sealed class MovingObstacle : JourneyObstacle
{
    private const float LookAhead = 0.1f; // seconds of travel

    /// <summary>The route. Without one the deadly part goes straight to <see cref="destination"/>.</summary>
    public ObstaclePath? path;

    public SceneObject? destination;

    /// <summary>Units a second.</summary>
    public float speed;

    public bool isRotationFollowPath;
    public bool isRotationFollowPathReversed;
    public bool sharpRotation;

    /// <summary>Degrees a second, give or take the error, which is drawn once.</summary>
    public float rotationSpeed, rotationSpeedError;

    /// <summary>Above 0 anticlockwise, below 0 clockwise, 0 either.</summary>
    public float rotationDirection;

    public float shakeStartIntensity, shakeStartDuration;
    public float shakeEndIntensity, shakeEndDuration;
    public string? SFXStartMoving, SFXEndMoving;
    public SoundClip? SFXStartMovingClip, SFXEndMovingClip;
    public bool isAudioTiedObject;
    public bool isMoving;

    private readonly List<SoundSource> sounds = [];
    private Pose start;
    private Vector2 end;
    private float spin;

    /// <summary>
    /// A part left in place by FinishType.Stay goes on killing; only Hidden ends that, once the
    /// journey is finished.
    /// </summary>
    protected override bool IsDeadly => !(isFinished && finishType == FinishType.Hidden);

    protected override void SetUp()
    {
        // Placed on the route before the pose is noted, so that Rewind returns to the route's
        // beginning.
        DeadlyPart.Position = path?.initialPosition ?? DeadlyPart.Position;
        start = Pose.Of(DeadlyPart);
        end = destination?.Position ?? start.Position;

        float way = rotationDirection != 0 ? rotationDirection : Chance.Next() - 0.5f;
        // CopySign drops the drawn speed's own sign: 90 with an error of 10 and a direction of -1
        // gives -80 to -100.
        spin = MathF.CopySign(rotationSpeed + Chance.Between(-rotationSpeedError, rotationSpeedError), way);
    }

    protected override void Rewind()
    {
        sounds.ForEach(sound => sound.Stop());
        sounds.Clear();
        isMoving = false;
        // Comes before base.Rewind, since this Reset may switch objects on, while the base has to
        // leave the successor off.
        Successor?.Get<MovingObstacle>()?.Reset();
        base.Rewind();
        DeadlyPart.StopTweens();
        start.ApplyTo(DeadlyPart);
        (obstacleObject as Snake)?.speed = speed;
    }

    protected override IEnumerator<Wait> Travel()
    {
        Impact.Shake(shakeStartIntensity, shakeStartDuration);
        PlayOwnSound(SFXStartMovingClip, SFXStartMoving);
        isMoving = true;

        float length = path?.distance ?? Vector2.Distance(start.Position, end);
        // With no length the loop is skipped, so nothing is divided by a zero duration; both
        // shakes and sounds still come.
        float duration = length > 0 ? length / speed : 0;
        int lastNode = -1;
        for (float time = 0; time < duration;)
        {
            time = Math.Min(time + Clock.StepLength, duration);
            int node = MoveTo(time / duration);
            if (node != lastNode)
                PassNode(lastNode = node);
            Turn(time, duration);
            yield return Wait.PhysicsStep;
        }
        // The loop reports segments, so the last node may still be waiting for its sounds and
        // message.
        if (path is not null && lastNode != path.LastIndex)
            PassNode(path.LastIndex);

        Impact.Shake(shakeEndIntensity, shakeEndDuration);
        PlayOwnSound(SFXEndMovingClip, SFXEndMoving);
        isMoving = false;
    }

    /// <summary>Returns the node whose segment the deadly part is on.</summary>
    private int MoveTo(float share)
    {
        int node = 0;
        var point = path?.GetPosition(share, out node) ?? Vector2.Lerp(start.Position, end, share);
        if (path is not null && obstacleObject is Snake snake)
        {
            // The head goes first, as UpdateBodies reads the trail that this extends.
            snake.AddPosition(point);
            snake.UpdateBodies();
        }
        else
        {
            DeadlyPart.Position = point;
        }
        return node;
    }

    private void Turn(float time, float duration)
    {
        // Following the path outranks the spin, and the spin outranks easing into the finish
        // object's angle.
        if (isRotationFollowPath && path is not null)
            Face(path.GetPosition(Math.Min(time + LookAhead, duration) / duration) - path.GetPosition(time / duration));
        else if (spin != 0)
            DeadlyPart.LocalAngle += spin * Clock.StepLength;
        else if (finishOtherObject is not null)
            DeadlyPart.Angle = Blend.Angle(start.Angle, finishOtherObject.Angle, time / duration);
    }

    private void Face(Vector2 way)
    {
        float heading = way.Angle() + (isRotationFollowPathReversed ? 180 : 0);
        // A step of 0.02 seconds reads the ease at 0.2, so the part closes only a share of the gap
        // each step.
        float share = sharpRotation ? 1 : Ease.OutExpo.At(Clock.StepLength / LookAhead);
        DeadlyPart.Angle = Blend.Angle(DeadlyPart.Angle, heading, share);
    }

    private void PassNode(int node)
    {
        if (path is null)
            return;
        if (path.SFXs.ElementAtOrDefault(node) is { Length: > 0 } name)
            sounds.Add(Effects.Play(name));
        if (path.SFXClips.ElementAtOrDefault(node) is { } clip)
            sounds.Add(Effects.Play(clip));
        if (path.CallbackFunctions.ElementAtOrDefault(node) is { Length: > 0 } message)
            Owner.SendUp(message);
    }

    private void PlayOwnSound(SoundClip? clip, string? name) =>
        sounds.Add(Effects.PlayEither(clip, name, isAudioTiedObject ? DeadlyPart : null));
}
