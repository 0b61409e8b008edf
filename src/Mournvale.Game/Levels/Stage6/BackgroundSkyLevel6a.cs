namespace Mournvale.Game;

/// <summary>
/// The night sky over the last walk home, whose constellations come out and go in again on the song's clock: each
/// shows once its time comes and hides at the later of its own end and the next beat of the clock.
/// </summary>
public sealed class BackgroundSkyLevel6a : Behaviour
{
    private const int Waiting = 0, Shown = 1, Done = 2;

    /// <summary>The city's own sky, kept hidden until the walk reaches the rooftops.</summary>
    public SceneObject? citySky;

    public List<SceneObject> constellations = [];

    /// <summary>For each constellation, the song's time at which it comes out (x) and goes in again (y).</summary>
    public List<Vector2> constellationsTiming = [];

    /// <summary>Seconds added to every time of the list.</summary>
    public float offsetTiming;

    public List<int> constellationsState = [];

    protected override void OnCreate()
    {
        constellationsState = [.. constellations.Select(_ => Waiting)];
    }

    protected override void OnFirstFrame()
    {
        foreach (var constellation in constellations)
            constellation.Active = false;
    }

    /// <summary>
    /// Moves each constellation on by at most one step: one that comes out now is looked at for going in only at the
    /// next call, so that even one whose times cross is seen for a frame.
    /// </summary>
    public void UpdateTime(float time)
    {
        for (int i = 0; i < constellations.Count && i < constellationsTiming.Count; i++)
        {
            var (appear, vanish) = (constellationsTiming[i].X + offsetTiming, constellationsTiming[i].Y + offsetTiming);
            if (constellationsState[i] == Waiting && time >= appear)
            {
                constellations[i].Active = true;
                constellationsState[i] = Shown;
            }
            else if (constellationsState[i] == Shown && time >= vanish)
            {
                constellations[i].Active = false;
                constellationsState[i] = Done;
            }
        }
    }
}
