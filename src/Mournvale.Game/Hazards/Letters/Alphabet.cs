namespace Mournvale.Game;

/// <summary>
/// One token of a ring of letters: a capital letter or a dot that kills on touch, and flies along an arc when asked.
/// </summary>
public sealed class Alphabet : Behaviour
{
    /// <summary>The letters that have a picture; any other character shows the dot.</summary>
    public const string alphabetChars = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    private const float FlightSpeed = 25; // units a second

    /// <summary>One picture for each of <see cref="alphabetChars"/>, in that order.</summary>
    public List<SceneObject> alphabets = [];

    public required SceneObject dot;

    /// <summary>What is drawn and what flies; it sits on the token except during a flight.</summary>
    public required SceneObject alphabetObject;

    /// <summary>The deadly part, which flies with the letter.</summary>
    public required Obstacle obstacle;

    /// <summary>The flight: node 0 where the token stands, node 1 the target; node 0 bends it.</summary>
    public required ArcObstaclePath path;

    public bool isMoving;

    /// <summary>The token's scale as it was built, which a fly-in grows it back to.</summary>
    public Vector2 ownScale { get; private set; } = Vector2.One;

    public void SetAlphabet(char c)
    {
        int index = alphabetChars.IndexOf(c);
        for (int k = 0; k < alphabets.Count; k++)
            alphabets[k].Active = k == index;
        dot.Active = index < 0;
    }

    /// <summary>Starts a flight along the path as it stands, after a delay of game time.</summary>
    public void MovingByPath(float delay)
    {
        // A new flight takes over from one still under way.
        StopRoutine(nameof(MovingByPathCo));
        Run(nameof(MovingByPathCo), MovingByPathCo(delay));
    }

    protected override void OnCreate() => ownScale = Owner.Scale;

    private IEnumerator<Wait> MovingByPathCo(float delay)
    {
        isMoving = true;
        if (delay > 0)
            yield return Wait.Seconds(delay);

        float total = path.distance / FlightSpeed, flown = 0;
        int reached = -1;
        while (flown < total)
        {
            yield return Wait.PhysicsStep;
            flown = Math.Min(flown + Clock.StepLength, total);
            alphabetObject.Position = path.GetPosition(flown / total, out int index);
            if (index == reached)
                continue;
            reached = index;
            if (path.SFXClips.ElementAtOrDefault(index) is { } clip)
                Effects.Play(clip);
        }
        isMoving = false;
    }
}
