namespace Mournvale.Content;

/// <summary>What the grove's trees throw, and the mementos that were left lying in it.</summary>
public static class RocketGroveThings
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage3/RocketGrove/things.svg");

    /// <summary>A conker in its prickly case, 0.8 across around its pivot, that a conker tree throws.</summary>
    public static readonly Hazard FlyingVisit = new(new ObstacleEntry("flying_visit", Art["conker"]))
    {
        HitShape = Collider.Circle(0.3f),
        StartSound = "sfx_flying_visit_thrown",
    };

    public static readonly MementoEntry AddressCard = new("address-card", Art["address-card"]);
    public static readonly MementoEntry TinCan = new("tin-can", Art["tin-can"]);
}
