namespace Mournvale.Game;

/// <summary>Two snakes that chase the pointer, one at twice the other's speed, and the second a little off.</summary>
public sealed class SceneTestSnake : Behaviour
{
    private const float SecondOffset = 0.5f; // units up and to the right of the pointer

    public required Snake snake, snake2;

    /// <summary>The second snake's newest place.</summary>
    public Vector2 lastPoint;

    protected override void OnFirstFrame() => (snake.speed, snake2.speed) = (5, 2.5f);

    protected override void OnPhysicsStep()
    {
        var target = Viewpoint.StageToWorld(World, Input.Pointer);
        Crawl(snake, target);
        if (Crawl(snake2, target + new Vector2(SecondOffset)) is { } point)
            lastPoint = point;
    }

    /// <summary>
    /// Moves the head towards a target by one step's worth, when that is far enough to be worth a new place on the trail;
    /// returns the new place, if there was one.
    /// </summary>
    private Vector2? Crawl(Snake crawler, Vector2 target)
    {
        float step = crawler.speed * Clock.StepLength;
        var head = crawler.positions is [var first, ..] ? first : crawler.Position;
        var offset = target - head;
        var next = offset.Length() <= step ? target : head + offset.Unit() * step;
        if (crawler.positions.Count > 0 && Vector2.Distance(head, next) < step * 0.5f)
            return null;
        crawler.AddPosition(next);
        crawler.UpdateBodies();
        return next;
    }
}
