namespace Mournvale.Content;

/// <summary>The hazards that grow all over the Overgrowth, from the forest floor to the canopy.</summary>
public static class OvergrowthHazards
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage3/overgrowth-hazards.svg");

    /// <summary>A flytrap 1.1 wide and 1.6 high, standing on its pivot, for a beat out of its rosette of leaves.</summary>
    public static readonly Hazard SnapJudgement = new(new ObstacleEntry("snap_judgement", Art["flytrap"]))
    {
        HitShape = Collider.Box(new Rect(-0.45f, 0.3f, 0.45f, 1.5f)),
        Cover = Art["rosette"],
        StartSound = "sfx_snap_judgement_snaps",
    };

    /// <summary>A unit of bramble, 0.8 high, standing on its pivot: a pit's bottom, in a row.</summary>
    public static readonly Hazard RainCheck = new(new ObstacleEntry("rain_check", Art["thorns"]))
    {
        HitShape = Collider.Box(new Rect(-0.4f, 0, 0.4f, 0.6f)),
        StartSound = "sfx_rain_check_rustles",
    };

    /// <summary>A swarm 1.2 across around its pivot, that buzzes wherever it goes.</summary>
    public static readonly Hazard GroupChat = new(new ObstacleEntry("group_chat", Art["swarm"]))
    {
        HitShape = Collider.Circle(0.5f),
        Details = swarm => swarm.Wanders(0.08f, 0.7f),
        LoopSound = "sfx_group_chat_buzzes",
    };

    /// <summary>A spider 0.8 across around its pivot, on a thread that goes 9 units up out of sight.</summary>
    public static readonly Hazard LooseEnd = new(new ObstacleEntry("loose_end", Art["spider"]))
    {
        HitShape = Collider.Circle(0.26f),
        StartSound = "sfx_loose_end_drops",
    };

    /// <summary>A prickly seed pod 0.9 across around its pivot, to hang from a bough and drop.</summary>
    public static readonly Hazard SorePoint = new(new ObstacleEntry("sore_point", Art["seed-pod"]))
    {
        HitShape = Collider.Circle(0.38f),
        Wreck = Art["seed-pod-split"],
        StartSound = "sfx_sore_point_drops",
        EndSound = "sfx_sore_point_splits",
        Weight = 0.03f,
    };

    private const float SpiderTop = 15; // units: out of sight above whatever he stands on
    private const float SpiderReach = 0.7f; // units above a floor that a spider comes down to
    private const float SpiderSpeed = 4; // units a second

    /// <summary>Units from a bough's pivot down to the middle of the pod that hangs from it.</summary>
    private const float PodBelowBough = 0.75f;

    /// <summary>
    /// A seed pod on a bough at a height, the bough hung on a vine from out of sight; the pod drops when the hero
    /// reaches an x.
    /// </summary>
    public static PlacedHazard PodOnBough(this LevelBuilder level, float x, float bough, float whenHeroReaches)
    {
        level.Chain(x, bough, bough + SpiderTop);
        level.Prop(Art["bough"], x, bough, order: 1);
        return level.Place(SorePoint, (x, bough - PodBelowBough)).HangsFrom(bough).FallsWhenHeroReaches(whenHeroReaches);
    }

    /// <summary>A spider that lets itself down to just above a floor and climbs back out of sight, over and over.</summary>
    public static PlacedHazard SpiderOver(this LevelBuilder level, float x, float floor, float phase = 0) =>
        level.Place(LooseEnd, (x, floor + SpiderTop)).Paces(to: (x, floor + SpiderReach), speed: SpiderSpeed, phase);
}
