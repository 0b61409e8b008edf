namespace Mournvale.Game;

/// <summary>A column of jites that shoots up out of the ground and sinks back, in the waves of Duzovado's fight.</summary>
public sealed class DuzovadoRudiAttack : Behaviour
{
    /// <summary>Local units of a column raised to 1.</summary>
    public const float MAX_HEIGHT = 5.5f;

    // A move is counted in frames of 1/60 s but made in physics steps, so it lasts a fifth longer than asked.
    private const float CountedFrame = 0.016666668f; // seconds
    private const string Move = nameof(Move);

    /// <summary>What rises.</summary>
    public required SceneObject rudi;

    /// <summary>The jite's looks, of which one shows at a time.</summary>
    public List<SceneObject> rudiChars = [];

    /// <summary>
    /// After <paramref name="delay"/> seconds, moves the column to <paramref name="height"/> times its full height,
    /// from wherever the move before it has got to.
    /// </summary>
    public void SetHeight(float height, float duration, float delay) => Run(After(delay, height, duration));

    /// <summary>Drops the column to the ground at once, and forgets the moves that were still to come.</summary>
    public void Reset()
    {
        StopRoutines();
        rudi.LocalPosition = rudi.LocalPosition with { Y = 0 };
    }

    protected override void OnCreate() => DrawLook();

    private IEnumerator<Wait> After(float delay, float height, float duration)
    {
        yield return Wait.Seconds(delay);
        StopRoutine(Move);
        Run(Move, Moving(height * MAX_HEIGHT, (int)MathF.Floor(duration / CountedFrame)));
    }

    private IEnumerator<Wait> Moving(float target, int steps)
    {
        float y = rudi.LocalY;
        float step = (target - y) / steps;
        for (int i = 0; i < steps; i++)
        {
            y += step;
            rudi.LocalY = y;
            yield return Wait.PhysicsStep;
        }
        if (target <= 0)
            DrawLook();
        rudi.LocalY = target;
    }

    private void DrawLook()
    {
        if (rudiChars.Count == 0)
            return;
        var look = Chance.Pick(rudiChars);
        foreach (var character in rudiChars)
            character.Active = character == look;
    }
}
