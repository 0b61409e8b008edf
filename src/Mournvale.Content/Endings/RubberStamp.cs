namespace Mournvale.Content;

/// <summary>The Reaper's arm with the Office's rubber stamp, and the marks that it leaves.</summary>
public static class RubberStamp
{
    /// <summary>How far above the paper the stamp is held, in units.</summary>
    private const float Hover = 1.15f;

    /// <summary>The direction of the shoulder in which the stamp stands level, in degrees.</summary>
    private const float LevelAngle = -79;

    /// <summary>Imprints lie over everything printed on a sheet, and the approval over every rejection.</summary>
    private const int RejectionOrder = 1, ApprovalOrder = 2;

    private static readonly SpriteSheet Art = Assets.Sheet("Endings/stamp.svg");
    private static readonly Color ApprovalInk = Color.Hex("#1d7a6e");

    private static readonly AnimationClip Hovering = new AnimationClip(2.2f, loops: true)
        .Y("Lift", (0, Hover), (1.1f, Hover + 0.1f), (2.2f, Hover))
        .Angle("Lift", (0, 0), (0.7f, 1), (1.6f, -1), (2.2f, 0));

    private static readonly AnimationClip Stroke = new AnimationClip(0.34f)
        .Y("Lift", (0, Hover), (0.07f, 0), (0.18f, 0), (0.29f, Hover + 0.2f), (0.34f, Hover))
        .Squash("Lift", (0, 1), (0.05f, 1.06f), (0.09f, 0.9f), (0.18f, 0.96f), (0.26f, 1.03f), (0.34f, 1));

    private static readonly AnimationGraph Graph = new AnimationGraph()
        .State("Low", AnimationClip.Rest).State("Hovering", Hovering).State("Stroke", Stroke)
        .Go("Low", "Hovering", a => a.Is(SceneEndingStamp.RaisedFlag), blend: 0.3f)
        .Go("Hovering", "Stroke", a => a.Is(SceneEndingStamp.StampFlag), blend: 0)
        .Go("Hovering", "Low", a => !a.Is(SceneEndingStamp.RaisedFlag), blend: 0.6f)
        .GoAtEnd("Stroke", "Hovering", blend: 0);

    private static readonly ParticleStyle Specks = new(Art["speck"])
    {
        Burst = 22,
        Area = new(3.2f, 0.8f),
        Seconds = (0.35f, 0.6f),
        Speed = (3, 8),
        Scale = (0.4f, 1.1f),
        Drag = 5,
    };

    public static Template Rejection { get; } =
        new("Rejection", mark => DressImprint(mark, "REJECTED", Stationery.StampRed, RejectionOrder));

    /// <summary>Adds the stamp out of sight below the stage, from where it rises straight up.</summary>
    public static SceneEndingStamp AddRubberStamp(this SceneObject scene, float x)
    {
        var arm = scene.AddScreen("Arm", ScreenOrder.Hud).AddChild("Stamp", x, Stage.Bounds.Bottom - 2.6f);
        var face = arm.AddChild("Face").Turned(-LevelAngle);
        face.AddSprite(Art["shadow"]);
        var lift = face.AddSprite(Art["block"], name: "Lift");
        lift.AddSprite(Art["hand"], 0.12f, 1.42f).AddSprite(Art["sleeve"], 2.1f, -0.74f).Turned(42);
        return arm.Add(new SceneEndingStamp { face = face, animator = arm.Add(new Animator(Graph)) });
    }

    /// <summary>Adds the point, far below the stage, about which the arm swings.</summary>
    public static SceneObject AddShoulder(this SceneObject scene) => scene.AddChild("Shoulder", 8, -31);

    public static SceneObject AddApproval(this SceneObject sheet) =>
        DressImprint(sheet.AddChild("Approval"), "APPROVED", ApprovalInk, ApprovalOrder);

    private static SceneObject DressImprint(SceneObject mark, string word, Color ink, int order)
    {
        mark.GroupOrder = order;
        var letters = mark.AddStamp(word, 0, 0, 0.58f, ink).Turned(0).Find<Label>()!;
        (letters.OutlineColor, letters.OutlineWidth) = (ink, 0.012f);
        mark.AddSprite(Art["wear"]);
        mark.Add(new ParticleEmitter(Specks with { Tint = ink }));
        return mark;
    }
}
