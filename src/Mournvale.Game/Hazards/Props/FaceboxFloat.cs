namespace Mournvale.Game;

/// <summary>A face box that drifts about its spot, rocks from side to side and now and then mutters to itself.</summary>
public sealed class FaceboxFloat : Behaviour
{
    private const float DriftReach = 0.1f; // units for each second that a drift takes

    public bool isMoving = true;
    public bool isRotating = true;

    /// <summary>The mutterings, one of which is drawn each time.</summary>
    public List<SoundClip> audios = [];

    /// <summary>Seconds of quiet before each muttering.</summary>
    public float delayMin, delayMax;

    /// <summary>The box's own voice, which a muttering cuts off the one before.</summary>
    public required SoundSource audioSource;

    private Vector2 initialPosition;

    protected override void OnCreate() => initialPosition = Position;

    protected override void OnFirstFrame()
    {
        if (isRotating)
            Run(RockCo());
        if (isMoving)
            Run(DriftCo());
        if (audios.Count > 0)
            Run(MutterCo());
    }

    /// <summary>Swings through upright to a few degrees on the other side, as many seconds as degrees.</summary>
    private IEnumerator<Wait> RockCo()
    {
        while (true)
        {
            float degrees = Chance.Between(2, 4), tilt = Blend.Turn(0, Owner.LocalAngle);
            float side = tilt == 0 ? Chance.Sign() : -MathF.Sign(tilt);
            Owner.TurnTo(side * degrees, new Timing(degrees, Ease.OutQuad));
            yield return Wait.Seconds(degrees);
        }
    }

    private IEnumerator<Wait> DriftCo()
    {
        while (true)
        {
            float seconds = Chance.Between(1.5f, 3), heading = Chance.Between(0, MathF.Tau);
            var offset = DriftReach * seconds * new Vector2(MathF.Sin(heading), MathF.Cos(heading));
            Owner.GlideTo(initialPosition + offset, new Timing(seconds, Ease.OutQuad));
            yield return Wait.Seconds(seconds);
        }
    }

    // The next muttering starts a second before the last one ends, so that the box never quite finishes a thought.
    private IEnumerator<Wait> MutterCo()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Between(delayMin, delayMax));
            var clip = Chance.Pick(audios);
            Effects.PlayOn(audioSource, clip);
            yield return Wait.Seconds(Math.Max(0, clip.Length - 1));
        }
    }
}
