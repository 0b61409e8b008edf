namespace Mournvale.Content;

/// <summary>
/// The old man: a mummy in a cardigan, with the voice of Pell's grandfather, who gets up out of his coffin to receive
/// a visitor, fidgets with his tea while he waits, and talks with his jaw to his lines.
/// </summary>
public static class OldMan
{
    /// <summary>Units from his feet to the top of his head.</summary>
    public const float Height = 2.2f;

    private const float RiseSeconds = 2.2f;

    /// <summary>Units from the lid's place on the coffin to where it ends up: on its end, past the coffin's foot.</summary>
    private const float LidX = 1.75f, LidY = 0.72f, LidAngle = -84;

    private const float LidTop = 0.82f; // units up to the lid's place on the coffin

    public static readonly SpriteSheet Art = Assets.Sheet("Stage2/old-man.svg");

    private static readonly AnimationClip Lying = new AnimationClip(1)
        .Shown("Figure", (0, false))
        .X("lid", (0, 0)).Y("lid", (0, 0)).Angle("lid", (0, 0));

    // The lid goes first; then he comes up stiff as a board, which is the only way that he knows.
    private static readonly AnimationClip Rising = new AnimationClip(RiseSeconds)
        .X("lid", (0, 0), (0.3f, 0.3f), (0.7f, LidX))
        .Y("lid", (0, 0), (0.3f, 0.18f), (0.7f, LidY))
        .Angle("lid", (0, 0), (0.3f, -10), (0.7f, LidAngle))
        .Shown("Figure", (0, false), (0.6f, true))
        .Angle("Figure", (0.6f, 90), (1.7f, -5), (2, 0))
        .Y("Figure", (0.6f, 0.45f), (1.7f, 0))
        .ScaleY("legs", (1.7f, 1), (1.85f, 0.8f), (RiseSeconds, 1))
        .Sprite("eyes", (0, Art["eyes-shut"]), (1.9f, Art["eyes"]));

    private static readonly AnimationClip Waiting = new AnimationClip(4, loops: true)
        .X("lid", (0, LidX)).Y("lid", (0, LidY)).Angle("lid", (0, LidAngle))
        .Angle("body", (0, 0), (2, 2.5f), (4, 0))
        .Angle("head", (0, 0), (1, 4), (2, -3), (4, 0))
        .Angle("arm-near", (0, 0), (2.4f, 0), (2.8f, -48), (3.3f, -48), (3.7f, 0))
        .Angle("arm-far", (0, 0), (2, -4), (4, 0))
        .Sprite("eyes", (0, Art["eyes"]), (1.4f, Art["eyes-shut"]), (1.55f, Art["eyes"]), (2.8f, Art["eyes-shut"]),
            (3.4f, Art["eyes"]));

    private static readonly AnimationClip Talking = new AnimationClip(0.8f, loops: true)
        .X("lid", (0, LidX)).Y("lid", (0, LidY)).Angle("lid", (0, LidAngle))
        .Angle("jaw", (0, 0), (0.12f, -16), (0.3f, -3), (0.45f, -12), (0.6f, 0), (0.7f, -8), (0.8f, 0))
        .Angle("head", (0, 0), (0.4f, -4), (0.8f, 0))
        .Angle("arm-far", (0, 0), (0.4f, 14), (0.8f, 0));

    private static readonly AnimationGraph Moods = new AnimationGraph()
        .State("Lying", Lying).State("Rising", Rising).State("Waiting", Waiting).State("Talking", Talking)
        .Go("Lying", "Rising", puppet => puppet.Is("isOpen"), blend: 0)
        .GoAtEnd("Rising", "Waiting")
        .TalksAs(Speaker.OldMan, "Waiting", "Talking", blend: 0.15f);

    /// <summary>
    /// Him in his coffin, standing on its origin and facing left. He lies inside, the lid shut, until his animator is
    /// told "isOpen"; then the lid slides off and he gets up in front of it. Only the part named "Figure" is him, and
    /// nothing in his animations scales it, so that a level may turn him round.
    /// </summary>
    public static readonly Template<Animator> Template = new("Old man", puppet =>
    {
        puppet.AddSprite(Art["coffin"], order: -3, name: "coffin");
        puppet.AddSprite(Art["lid"], 0, LidTop, order: -2, name: "lid");
        var figure = puppet.AddChild("Figure", 0.6f, 0);
        figure.AddSprite(Art["legs"], name: "legs");
        var body = figure.AddSprite(Art["body"], 0, 0.52f, order: 1, name: "body");
        body.AddSprite(Art["arm-far"], 0.14f, 0.8f, order: -1, name: "arm-far");
        var head = body.AddSprite(Art["head"], -0.06f, 0.88f, order: 2, name: "head");
        head.AddSprite(Art["jaw"], -0.14f, 0.26f, order: 1, name: "jaw");
        head.AddSprite(Art["eyes"], -0.26f, 0.52f, order: 2, name: "eyes");
        body.AddSprite(Art["arm-near"], -0.18f, 0.8f, order: 3, name: "arm-near");
        puppet.Add(new Animator(Moods));
    });
}
