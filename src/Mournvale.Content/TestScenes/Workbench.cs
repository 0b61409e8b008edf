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

    /// <summary>A camera that stays on the origin, for a scene without a hero.</summary>
    public static void AddFixedCamera(SceneObject root) =>
        root.AddAt(0, 0, new Viewpoint { Background = Board }).Owner.Tag = Tags.MainCamera;
}
