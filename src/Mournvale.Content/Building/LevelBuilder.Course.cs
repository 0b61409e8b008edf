namespace Mournvale.Content;

// The course: ground laid from left to right, each piece from where the one before it ended, so that every edge of it is
// written once. Ground that stands apart, such as a pillar in a pit or a hump on a floor, takes a from of its own.
public sealed partial class LevelBuilder
{
    private float courseTop;

    /// <summary>Where the course has got to: the x at which its next piece begins.</summary>
    public float CourseEnd { get; private set; } = float.NaN;

    /// <summary>Begins the course at an x, at height 0; or takes it up again further on, after a gap.</summary>
    public void Course(float from) => (CourseEnd, courseTop) = (from, 0);

    /// <summary>The course's ground on to an x, at its height or at a new one to which it steps up or down.</summary>
    public SceneObject Floor(float to, float? top = null)
    {
        float from = Advance(to);
        courseTop = top ?? courseTop;
        return Floor(from, to, courseTop);
    }

    /// <summary>A pit in the course on to an x, its rim at the course's height unless it has a rim of its own.</summary>
    /// <param name="rim">A height for its edge, at which the course then goes on beyond it.</param>
    public PlacedHazard Pit(float to, Hazard hazard, float depth = PitDepth, float? rim = null)
    {
        float from = Advance(to);
        courseTop = rim ?? courseTop;
        return Pit(from, to, hazard, depth, courseTop);
    }

    /// <summary>The course's ground, rising or falling in a straight line to a point.</summary>
    public SceneObject Slope(Spot to)
    {
        var from = (Advance(to.X), courseTop);
        courseTop = to.Y;
        return Slope(from, (to.X, to.Y));
    }

    /// <summary>Moves the end of the course on to an x, and returns where it was.</summary>
    private float Advance(float to)
    {
        if (!(to > CourseEnd))
            throw new ArgumentException($"The course cannot go on from x = {CourseEnd} to x = {to}.");
        (float from, CourseEnd) = (CourseEnd, to);
        return from;
    }
}
