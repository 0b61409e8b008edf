namespace Mournvale.Content;

/// <summary>What the wake sends after him besides its looks, and what was pressed into his hands there.</summary>
public static class ClosingRingThings
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage4/ClosingRing/hazards.svg");
    private static readonly SpriteSheet Things = Assets.Sheet("Stage4/ClosingRing/things.svg");

    /// <summary>A red casserole dish 1.8 across around its pivot, steaming, that drifts to and fro.</summary>
    public static readonly Hazard HotCasserole = new(new ObstacleEntry("hot-casserole", Art["casserole"]))
    {
        HitShape = Collider.Box(new Rect(-0.8f, -0.55f, 0.8f, 0.25f)),
        Details = dish => dish.Bobs(0.1f, 1.3f),
        LoopSound = "sfx_hot_casserole_simmers",
    };

    /// <summary>A red question mark 1.2 wide and 2.2 high around its pivot, to turn slowly where it hangs.</summary>
    public static readonly Hazard PointedQuestion = new(new ObstacleEntry("pointed-question", Art["question"]))
    {
        HitShape = Collider.Box(new Rect(-0.45f, -0.9f, 0.45f, 0.95f)),
        StartSound = "sfx_pointed_question_turns",
    };

    public static readonly MementoEntry SympathyCard = new("sympathy-card", Things["sympathy-card"]);
}
