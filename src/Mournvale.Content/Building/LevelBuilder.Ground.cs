namespace Mournvale.Content;

// Floors, walls, slopes and ledges. All outlines are drawn first, so pieces that touch become one shape.
public sealed partial class LevelBuilder
{
    private const float Outline = 0.04f; // units
    private const float WallEdgeWidth = 0.04f; // units
    private const float LipHeight = 0.22f; // units
    private const float LedgeThickness = 0.3f; // units

    private readonly List<(Vector2 From, Vector2 To)> floors = [];

    private enum GroundOrder { Outline = -3, WallEdge, Masonry, Frieze, LipOutline, Lip }

    /// <summary>How far down floors and slopes reach.</summary>
    public float Bedrock { get; set; } = -9;

    /// <summary>Ground from one x to another, solid all the way down, apart from the course: a pillar, a hump.</summary>
    public SceneObject Floor(float from, float to, float top = 0) => Block(from, Bedrock, to, top);

    /// <summary>A solid box that can be stood on: a step, a counter, an upper storey.</summary>
    public SceneObject Block(float left, float bottom, float right, float top)
    {
        var block = Wall(left, bottom, right, top);
        float width = right - left, friezeHeight = Math.Min(Theme.Frieze.Size.Y, top - bottom - LipHeight);
        block.Add(new SpriteView(Theme.Frieze)
        {
            Area = new(0, -LipHeight - friezeHeight, width, -LipHeight),
            IsTiled = true,
            Order = (int)GroundOrder.Frieze,
        });
        AddLip(block, width);
        floors.Add((new(left, top), new(right, top)));
        return block;
    }

    /// <summary>A solid box with nothing to stand on: a wall or a ceiling. Its origin is its top left corner.</summary>
    public SceneObject Wall(float left, float bottom, float right, float top)
    {
        var area = new Rect(0, bottom - top, right - left, 0);
        var wall = AddSolid("Wall", new(left, top), Collider.Box(area));
        AddRim(wall, area.Grown(WallEdgeWidth + Outline) with { Top = WallEdgeWidth }, Palette.Ink, GroundOrder.Outline);
        AddRim(wall, area.Grown(WallEdgeWidth), Theme.WallEdge, GroundOrder.WallEdge);
        wall.Add(new SpriteView(Theme.Masonry) { Area = area, IsTiled = true, Order = (int)GroundOrder.Masonry });
        return wall;
    }

    /// <summary>Ground that rises or falls in a straight line from left to right, at up to 50 degrees.</summary>
    public SceneObject Slope((float X, float Y) from, (float X, float Y) to, float? bottom = null)
    {
        Vector2 start = new(from.X, from.Y), run = new Vector2(to.X, to.Y) - start;
        float depth = (bottom ?? Bedrock) - from.Y;
        Vector2[] corners = [Vector2.Zero, run, new(run.X, depth), new(0, depth)];
        var slope = AddSolid("Slope", start, corners);
        AddSlopeFace(slope, run, depth);
        AddLip(slope.AddChild("Lip").Turned(run.Angle()), run.Length());
        floors.Add((start, start + run));
        return slope;
    }

    /// <summary>A platform that is open from below. Its origin is the middle of its top.</summary>
    /// <param name="hangsFrom">The height that its two chains reach up to, if it has any.</param>
    public SceneObject Ledge(float from, float to, float top, float? hangsFrom = null)
    {
        float width = to - from;
        var ledge = Root.AddChild("Ledge", (from + to) / 2, top);
        ledge.Add(new Collider(Collider.Box(width, LedgeThickness, 0, -LedgeThickness / 2))
        {
            Layer = PhysicsLayer.OneWayPlatforms,
        });
        var board = Theme.Ledge.Bounds with { Left = -width / 2 - Outline, Right = width / 2 + Outline };
        ledge.AddAt(0, 0, new SpriteView(Theme.Ledge) { Area = board, Order = 1 });
        if (hangsFrom is { } ceiling)
        {
            AddChain(ledge, -width / 2 + 0.3f, ceiling - top);
            AddChain(ledge, width / 2 - 0.3f, ceiling - top);
        }
        return ledge;
    }

    /// <summary>An unseen solid, for something that is drawn as a prop: a furnace, a desk.</summary>
    public SceneObject Solid(float left, float bottom, float right, float top, bool isOneWay = false)
    {
        var solid = AddSolid("Solid", new(left, top), Collider.Box(new Rect(0, bottom - top, right - left, 0)));
        solid.Get<Collider>()!.Layer = isOneWay ? PhysicsLayer.OneWayPlatforms : PhysicsLayer.Platforms;
        return solid;
    }

    /// <summary>Things to climb, such as trunks, piled on the ground. Each is drawn standing on its pivot.</summary>
    public void Stack(float x, Vector2 sizeOfEach, params Sprite[] pieces)
    {
        float ground = GroundAt(x);
        foreach (var (i, piece) in pieces.Index())
            Root.AddSprite(piece, x, ground + i * sizeOfEach.Y);
        Solid(x - sizeOfEach.X / 2, ground, x + sizeOfEach.X / 2, ground + pieces.Length * sizeOfEach.Y);
    }

    /// <summary>A chain that rises from a point of an object.</summary>
    public SceneObject AddChain(SceneObject holder, float x, float length) =>
        holder.AddTiled(Theme.Chain, Theme.Chain.Bounds with { Bottom = 0, Top = length }, x, order: 1)
            .OnLayer(SortLayer.Scenery);

    /// <summary>The height of the floor, block or slope that was last laid across an x.</summary>
    public float GroundAt(float x)
    {
        int index = floors.FindLastIndex(floor => floor.From.X <= x && x <= floor.To.X);
        if (index < 0)
            throw new ArgumentException($"No ground has been laid at x = {x}.");
        var (from, to) = floors[index];
        return float.Lerp(from.Y, to.Y, Blend.Share(from.X, to.X, x));
    }

    /// <summary>
    /// Only the rim of a box is drawn, since the masonry covers the rest and every covered pixel costs time.
    /// </summary>
    private static void AddRim(SceneObject piece, Rect area, Color color, GroundOrder order) =>
        piece.Add(new BoxView(area.Grown(-WallEdgeWidth))
        {
            IsHollow = true,
            OutlineColor = color,
            OutlineWidth = 2 * WallEdgeWidth,
            Order = (int)order,
        });

    /// <summary>
    /// Level courses cut off along the incline, under a frieze that meets those of the floors at both ends.
    /// </summary>
    private void AddSlopeFace(SceneObject slope, Vector2 run, float depth)
    {
        var box = new Rect(0, depth, run.X, Math.Max(run.Y, 0));
        var face = slope.AddChild("Face");
        face.Clip = box;
        var incline = face.AddChild("Incline").Turned(run.Angle());
        float reach = box.Width + box.Height, frieze = Theme.Frieze.Size.Y;
        incline.Clip = new(-reach, -reach, reach, 0);
        incline.AddChild("Courses").Turned(-run.Angle())
            .Add(new SpriteView(Theme.Masonry) { Area = box, IsTiled = true, Order = (int)GroundOrder.Masonry });
        incline.AddChild("Frieze").Scaled(1, run.X / run.Length()).Add(new SpriteView(Theme.Frieze)
        {
            Area = new(-frieze, -LipHeight - frieze, run.Length() + frieze, -LipHeight),
            IsTiled = true,
            Order = (int)GroundOrder.Frieze,
        });
    }

    private void AddLip(SceneObject piece, float length)
    {
        var lip = new Rect(-WallEdgeWidth, -LipHeight, length + WallEdgeWidth, 0);
        piece.Add(new BoxView(lip.Grown(Outline) with { Top = WallEdgeWidth })
        {
            Color = Palette.Ink,
            Order = (int)GroundOrder.LipOutline,
        });
        piece.Add(new BoxView(lip) { Color = Theme.TopEdge, Order = (int)GroundOrder.Lip });
    }

    private SceneObject AddSolid(string name, Vector2 at, Vector2[] corners)
    {
        var solid = Root.AddChild(name, at.X, at.Y).OnLayer(SortLayer.Ground);
        solid.Add(new Collider(corners) { Layer = PhysicsLayer.Platforms });
        return solid;
    }
}
