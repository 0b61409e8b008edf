namespace Mournvale.Engine;

/// <summary>Where a collider was one step ago, so that fast things cannot pass through each other unseen.</summary>
internal sealed class ShapeTrace
{
    private Vector2[] before = [], now = [];
    private Rect boundsNow;
    private int version, teleports;
    private bool isKnown;

    /// <summary>Everything that the shape covered during the step.</summary>
    public Rect Swept { get; private set; }

    /// <summary>The longest way that one of its corners went.</summary>
    public float Travel { get; private set; }

    public void Forget() => isKnown = false;

    public void Record(Collider collider)
    {
        var owner = collider.Owner;
        if (isKnown && version == owner.PoseVersion)
        {
            (Swept, Travel) = (boundsNow, 0);
            return;
        }

        var corners = collider.Corners;
        if (now.Length != corners.Length)
            (before, now) = (new Vector2[corners.Length], new Vector2[corners.Length]);
        (before, now) = (now, before);
        corners.CopyTo(now);

        var bounds = collider.Bounds;
        bool hasGlided = isKnown && teleports == owner.Teleports
            && Vector2.Distance(bounds.Center, boundsNow.Center) <= SceneObject.LongestGlide;
        Travel = 0;
        for (int i = 0; hasGlided && i < now.Length; i++)
            Travel = Math.Max(Travel, Vector2.Distance(before[i], now[i]));
        Swept = hasGlided ? bounds.Union(boundsNow) : bounds;
        (boundsNow, version, teleports, isKnown) = (bounds, owner.PoseVersion, owner.Teleports, true);
    }

    /// <summary>The corners at a share of the step.</summary>
    public void Sample(float share, Span<Vector2> corners)
    {
        for (int i = 0; i < now.Length; i++)
            corners[i] = Travel == 0 ? now[i] : Vector2.Lerp(before[i], now[i], share);
    }
}
