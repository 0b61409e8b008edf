namespace Mournvale.Content;

/// <summary>
/// What kills on the Lines, and what was left there. The live wire comes in runs of pieces, one a row, each run capped
/// at its top and its bottom; the script takes its pieces from the pool and gives them back once they have passed.
/// </summary>
public static class LinesThings
{
    internal static readonly SpriteSheet Art = Assets.Sheet("Stage4/Lines/props.svg");
    private static readonly SpriteSheet Left = Assets.Sheet("Stage4/Lines/things.svg");

    private const float WireWidth = 0.36f; // units of the deadly core
    private const float WireInset = 0.3f; // units at each end of a piece that forgive a brush with its cap
    private const float DissolveSeconds = 0.6f;
    private const float CrackleSeconds = 0.18f;

    public static readonly ObstacleEntry LiveWire = new("live-wire", Art["wire"]);
    public static readonly ObstacleEntry CracklingLine = new("crackling-line", Art["border-a"]);
    public static readonly ObstacleEntry DanglingReceiver = new("dangling-receiver", Art["receiver"]);
    public static readonly ObstacleEntry CrossedWires = new("crossed-wires", Art["crossed-wires"]);

    public static readonly MementoEntry PhoneCard = new("phone-card", Left["phone-card"]);

    /// <summary>A run of two live pieces hanging in the chase, where the wires are first met standing still.</summary>
    public static readonly Hazard StillWire = new(LiveWire)
    {
        HitShape = Collider.Box(WireWidth, 2 * Level4.RowHeight - 2 * WireInset, 0, -Level4.RowHeight / 2),
        Details = picture =>
        {
            picture.AddSprite(Art["wire"], 0, -Level4.RowHeight);
            picture.AddSprite(Art["wire-top"], 0, Level4.RowHeight / 2, order: 1);
            picture.AddSprite(Art["wire-bottom"], 0, -1.5f * Level4.RowHeight, order: 1);
        },
        LoopSound = "sfx_live_wire_hum",
    };

    /// <summary>A stretch of the line above or below the rows; its sparks come and go while he lives.</summary>
    public static readonly Hazard LineStretch = new(CracklingLine)
    {
        HitShape = Collider.Box(4.2f, 0.4f),
        Details = picture => picture.AddSprite(Art["border-b"], order: 1, name: "Sparks"),
        WarningSound = null,
    };

    /// <summary>The stretch nearest him, which is heard.</summary>
    public static readonly Hazard HeardLineStretch = LineStretch with { LoopSound = "sfx_crackling_line" };

    public static readonly Hazard Receiver = new(DanglingReceiver)
    {
        HitShape = Collider.Box(2.2f, 1.2f, 0, -0.5f),
        LoopSound = "sfx_receiver_tone",
    };

    public static readonly Hazard Tangle = new(CrossedWires)
    {
        HitShape = Collider.Circle(1),
        LoopSound = "sfx_crossed_wires",
    };

    /// <summary>The crackle of a stretch of the line, which the script stills at a death.</summary>
    public static readonly AnimationGraph Crackling = new AnimationGraph()
        .State("Crackle", new AnimationClip(2 * CrackleSeconds, loops: true)
            .Shown("Sparks", (0, true), (CrackleSeconds, false)));

    private static readonly AnimationGraph Dissolving = new AnimationGraph()
        .State("Live", new AnimationClip(0.1f).Opacity("", (0, 1)))
        .State("Dissolve", new AnimationClip(DissolveSeconds).Opacity("", (0, 1), (DissolveSeconds, 0)))
        .Go("Live", "Dissolve", a => a.Is("isDissolved"), blend: 0)
        .Go("Dissolve", "Live", a => !a.Is("isDissolved"), blend: 0);

    /// <summary>One piece of a sweeping wire, a row tall, with both caps, which the script shows or hides.</summary>
    public static readonly Template<Wire> Piece = new(LiveWire.Id, piece =>
    {
        piece.Layer = SortLayer.Play;
        piece.AddSprite(Art["wire"]);
        var top = piece.AddSprite(Art["wire-top"], 0, Level4.RowHeight / 2, order: 1, name: "Top");
        var bottom = piece.AddSprite(Art["wire-bottom"], 0, -Level4.RowHeight / 2, order: 1, name: "Bottom");
        var deadly = Collider.Box(WireWidth, Level4.RowHeight - 2 * WireInset);
        piece.Add(new Collider(deadly) { IsTrigger = true, Layer = PhysicsLayer.Enemies });
        piece.Add(new ObstacleObject());
        piece.Add(new Obstacle { obstacleData = LiveWire.Record });
        piece.Add(new Animator(Dissolving));
        piece.Add(new Wire { topPart = top, botPart = bottom });
    });
}
