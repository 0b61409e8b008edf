namespace Mournvale.Game;

/// <summary>
/// A slowly turning ring of letter tokens that spells a text, a dot after each letter. The letters can fly onto the
/// ring from its middle, and two of them can change places through it. The ring is meant to stand at the world's origin.
/// </summary>
public sealed class AlphabetCircle : Behaviour
{
    /// <summary>The most tokens that a ring holds; a text of 50 or more characters is cut to fit.</summary>
    public const int MostTokens = 99;

    private const float FlightStagger = 0.04f; // seconds between two letters' take-offs
    private const float GrowSeconds = 0.6f;

    public required Template<Alphabet> alphabetPrefab;

    public float radius = 10;

    /// <summary>Degrees; token 0 stands at the top when this is 0.</summary>
    public float rotationDegree;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float angularSpeed;

    public float angularOffset;
    public int numAlphabet = 8;
    public bool isAnimating;

    /// <summary>The tokens, in ring order, clockwise from the top.</summary>
    public List<Alphabet> alphabets = [];

    /// <summary>Builds the ring for a text: each character, then a dot.</summary>
    public void Init(string text)
    {
        text = text[..Math.Min(text.Length, MostTokens / 2)];
        numAlphabet = 2 * text.Length;
        UpdateItems();
        for (int j = 0; j < text.Length; j++)
        {
            alphabets[2 * j].SetAlphabet(text[j]);
            alphabets[2 * j + 1].SetAlphabet('.');
        }
    }

    /// <summary>Grows or shrinks the ring to <see cref="numAlphabet"/> tokens, unless that is more than it holds.</summary>
    public void UpdateItems()
    {
        if (numAlphabet is > MostTokens or < 0)
            return;
        while (alphabets.Count < numAlphabet)
            alphabets.Add(Pool.Take(alphabetPrefab, parent: Owner));
        while (alphabets.Count > numAlphabet)
        {
            alphabets[^1].Owner.Destroy();
            alphabets.RemoveAt(alphabets.Count - 1);
        }
    }

    /// <summary>Puts every token that is not in flight in its place on the ring, standing up at the top.</summary>
    public void UpdateView()
    {
        for (int i = 0; i < alphabets.Count; i++)
        {
            if (!alphabets[i].isMoving)
                Place(alphabets[i], i);
        }
    }

    /// <summary>The letters shrink into the middle and fly out to their places, harmless until the last has landed.</summary>
    public void StartAnimation()
    {
        isAnimating = true;
        for (int i = 0; i < alphabets.Count; i++)
        {
            var token = alphabets[i];
            token.obstacle.Owner.Active = false;
            (token.Owner.LocalPosition, token.Owner.LocalAngle) = (Vector2.Zero, AngleOf(i) - 90);
        }
        StopRoutine(nameof(StartAnimationCo));
        Run(nameof(StartAnimationCo), StartAnimationCo());
    }

    /// <summary>Two tokens' letters fly across the middle to each other's places, and keep them.</summary>
    public void Switch(int index0, int index1)
    {
        var (a, b) = (alphabets[index0], alphabets[index1]);
        FlyTo(a, b.Position);
        FlyTo(b, a.Position);

        // Each letter flies to the other's token and lands there; the tokens keep their places in the ring, so the
        // next view after the landing puts each letter back on its own.
    }

    protected override void OnFrame()
    {
        if (isAnimating)
            return;
        rotationDegree += angularSpeed * Clock.Delta;
        UpdateView();
    }

    private static void FlyTo(Alphabet token, Vector2 target)
    {
        token.path.nodes[1].Position = target;
        ControlOf(token).Position = Vector2.Zero;
        token.path.UpdatePath();
        token.MovingByPath(0);
    }

    private static SceneObject ControlOf(Alphabet token) =>
        token.path.nodes[0].Get<ArcObstaclePathNode>()!.controlPoint!;

    private IEnumerator<Wait> StartAnimationCo()
    {
        List<int> left = [.. Enumerable.Range(0, alphabets.Count)];
        for (int k = 0; left.Count > 0; k++)
        {
            int t = left[Chance.Below(left.Count)];
            left.Remove(t);
            var token = alphabets[t];
            float angle = AngleOf(t);
            token.Owner.LocalAngle = angle - 90;
            token.path.nodes[1].Position = radius * Directions.FromAngle(angle);
            ControlOf(token).Position = Chance.InDisc() * radius / 2;
            token.path.UpdatePath();
            token.MovingByPath(FlightStagger * k);
            token.Owner.StopTweens();
            token.Owner.Scale = token.ownScale;
            token.Owner.ScaleTo(Vector2.Zero, new Timing(GrowSeconds) { IsFrom = true });
        }

        bool wasFlying = true;
        while (true)
        {
            yield return Wait.Frame;
            rotationDegree += angularSpeed * Clock.Delta;
            if (!wasFlying)
                break;
            wasFlying = alphabets.Any(token => token.isMoving);
        }
        foreach (var token in alphabets)
            token.obstacle.Owner.Active = true;
        isAnimating = false;
    }

    private float AngleOf(int index) => rotationDegree + 90 - 360f / alphabets.Count * index;

    private void Place(Alphabet token, int index)
    {
        float angle = AngleOf(index);
        token.alphabetObject.LocalPosition = Vector2.Zero;
        token.Owner.LocalPosition = radius * Directions.FromAngle(angle);
        token.Owner.LocalAngle = angle - 90;
    }
}
