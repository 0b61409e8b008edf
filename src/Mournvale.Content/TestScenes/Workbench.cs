namespace Mournvale.Content;

/// <summary>
/// The squared board that every developer scene is laid on: a dark blue ground ruled a unit apart, brighter on the axes,
/// so that a radius or a step can be read off it.
/// </summary>
public static class Workbench
{
    public static readonly Color Board = Color.Hex("#1d2340");
    private static readonly Color Ruling = Color.Hex("#2c3560");
    private static readonly Color Axis = Color.Hex("#45518a");
    private const float Line = 0.025f, AxisLine = 0.05f; // units
    private const int Reach = 12; // units from the origin that the ruling covers
    private const int GuideDots = 90;
    private const float DotSize = 0.07f; // units

    private static readonly Color GuideInk = Color.Hex("#8a95c9");

    public static void AddBoard(SceneObject root)
    {
        var board = root.AddChild("Board").OnLayer(SortLayer.Sky);
        for (int i = -Reach; i <= Reach; i++)
        {
            var (color, width) = i == 0 ? (Axis, AxisLine) : (Ruling, Line);
            board.Add(new BoxView(new Rect(i - width / 2, -Reach, i + width / 2, Reach)) { Color = color });
            board.Add(new BoxView(new Rect(-Reach, i - width / 2, Reach, i + width / 2)) { Color = color });
        }
    }

    /// <summary>A dotted ellipse around the origin, for a radius that a mechanism keeps to.</summary>
    public static List<SceneObject> AddGuide(SceneObject parent, float radiusX, float radiusY)
    {
        var guide = parent.AddChild("Guide").OnLayer(SortLayer.Sky);
        List<SceneObject> dots = [];
        for (int i = 0; i < GuideDots; i++)
        {
            var dot = guide.AddChild("Dot");
            dot.Add(new BoxView(Rect.Around(Vector2.Zero, new(DotSize))) { Color = GuideInk, CornerRadius = DotSize / 2 });
            dots.Add(dot);
        }
        PlaceGuide(dots, radiusX, radiusY);
        return dots;
    }

    public static void PlaceGuide(List<SceneObject> dots, float radiusX, float radiusY)
    {
        for (int i = 0; i < dots.Count; i++)
            dots[i].LocalPosition = Directions.FromAngle(360f * i / dots.Count) * new Vector2(radiusX, radiusY);
    }

    /// <summary>A camera that stays on the origin, for a scene without a hero.</summary>
    public static void AddFixedCamera(SceneObject root) =>
        root.AddAt(0, 0, new Viewpoint { Background = Board }).Owner.Tag = Tags.MainCamera;
}
