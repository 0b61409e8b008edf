namespace Mournvale.Content;

/// <summary>The many-legged snakes of the snake scene: a head, a run of segments grown from one, and a tail.</summary>
public static class TestSnakes
{
    private const int Segments = 16;

    public static readonly SpriteSheet Art = Assets.Sheet("TestScenes/snake.svg");

    public static readonly ObstacleEntry Entry = new("test_snake", Art["snake-head"]);

    /// <summary>A snake whose head is drawn on top and whose segments lie under it, each under the one before.</summary>
    public static Snake Add(SceneObject parent, string name, Vector2 at, float size)
    {
        var holder = parent.AddChild(name, at.X, at.Y).OnLayer(SortLayer.Play);
        var head = holder.AddChild("Head");
        head.Add(new Collider(Collider.Circle(0.3f * size)) { IsTrigger = true });
        var snake = head.Add(new Snake { bodiesLength = Segments });
        snake.bodies = [.. new[] { "snake-head", "snake-body", "snake-tail" }.Select(picture => Segment(picture, size).Place(head))];
        holder.Add(new Obstacle { obstacleData = Entry.Record, isObstacleStatCounted = false });
        return snake;
    }

    /// <summary>One segment; the ones in the middle, which are copied, have legs.</summary>
    private static Template<SnakeBody> Segment(string picture, float size) => new(picture, segment =>
    {
        segment.AddSprite(Art[picture]).Scaled(size);
        if (picture == "snake-body")
            segment.AddSprite(Art["snake-legs"], order: -1, name: "legs").Scaled(size);
        segment.Add(new SnakeBody());
    });
}
