using static Mournvale.Content.PellPose;

namespace Mournvale.Content;

/// <summary>
/// The figure of Pell afloat in the Quiet: curled a little as if asleep while he drifts, stretched out like a swimmer
/// when he goes, and turned about, like the cut-out that he is, when he goes the other way.
/// </summary>
public static class PellAfloat
{
    /// <summary>His size against the usual, so that he still reads at the Quiet's wide view.</summary>
    public const float Size = 1.8f;

    private const float Going = 0.3f, Stopping = 0.15f; // shares of his top lean
    private const float TurnSeconds = 0.25f;

    public static readonly SpriteSheet Art = Assets.Sheet("Hero/afloat.svg");

    private static readonly PellPose Curled = new()
    {
        Nod = 12,
        Tuft = 14,
        Eyes = "tired",
        Wind = (0, 1.6f),
        FrontArm = (-30, 40),
        BackArm = (40, 30),
        FrontLeg = (24, 50),
        BackLeg = (6, 64),
    };

    private static readonly PellPose Stretched = new()
    {
        Roll = -24,
        Lean = 8,
        Nod = -10,
        Tuft = 30,
        Mouth = "oh",
        Wind = (-3.5f, 0.6f),
        FrontArm = (-110, 10),
        BackArm = (-70, 16),
        FrontLeg = (-14, 18),
        BackLeg = (-30, 30),
    };

    private static readonly AnimationGraph Graph = new AnimationGraph()
        .State("DriftRight", Facing(1, Drift())).State("GoRight", Facing(1, Swim()))
        .State("DriftLeft", Facing(-1, Drift())).State("GoLeft", Facing(-1, Swim()))
        .Go("DriftRight", "GoRight", a => a.Number("speedX") > Going)
        .Go("GoRight", "DriftRight", a => Math.Abs(a.Number("speedX")) < Stopping, blend: 0.4f)
        .Go("DriftLeft", "GoLeft", a => a.Number("speedX") < -Going)
        .Go("GoLeft", "DriftLeft", a => Math.Abs(a.Number("speedX")) < Stopping, blend: 0.4f)
        .Go("DriftRight", "GoLeft", a => a.Number("speedX") < -Going, blend: TurnSeconds)
        .Go("GoRight", "GoLeft", a => a.Number("speedX") < -Going, blend: TurnSeconds)
        .Go("DriftLeft", "GoRight", a => a.Number("speedX") > Going, blend: TurnSeconds)
        .Go("GoLeft", "GoRight", a => a.Number("speedX") > Going, blend: TurnSeconds);

    /// <summary>Sparks of the dark's light that a dash throws off.</summary>
    private static readonly ParticleStyle Sparkle = Particles.Sparks with { Tint = HeroEffects.PaleTeal, Speed = (2, 5) };

    private static readonly ParticleStyle Wake = new(Art["wake"])
    {
        Seconds = (0.5f, 0.9f),
        Speed = (0.3f, 0.9f),
        Scale = (0.6f, 1.2f),
        Growth = 2.2f,
        Drag = 2,
        IsGlow = true,
    };

    /// <summary>Adds the figure, which faces right, at his usual middle; its animator reads "speedX".</summary>
    public static SceneObject AddTo(SceneObject parent) => parent.AddChild("Afloat").Scaled(Size).AddPell(0, 0, Graph);

    /// <summary>His dash: a burst of sparks, a wake and the fading after-images of him going the way he went.</summary>
    public static PellFloatingDash AddDash(SceneObject root)
    {
        var sparkle = root.AddChild("Sparkle").OnLayer(SortLayer.Effects).Add(new ParticleEmitter(Sparkle));
        var wake = root.AddChild("Wake").OnLayer(SortLayer.Effects).Add(new ParticleEmitter(Wake));
        return root.Add(new PellFloatingDash
        {
            sparkle = sparkle,
            dashCloud = wake,
            shilouettePrefab = new("After-image", image => image.OnLayer(SortLayer.Hero).Add(new PellFloatingDashShilouette
            {
                spriteLeft = Art["after-left"],
                spriteMid = Art["after-still"],
                spriteRight = Art["after-right"],
                renderer = image.Add(new SpriteView(null) { Order = -10 }),
            })),
        });
    }

    private static AnimationClip Drift() => Loop(3.6f,
        (0, Curled with { Shift = (0, 0.04f), Roll = -4 }),
        (1.8f, Curled with { Shift = (0, -0.05f), Roll = 5, Tuft = -6, FrontArm = (-46, 24), BackLeg = (10, 50) }));

    private static AnimationClip Swim() => Loop(1.2f,
        (0, Stretched),
        (0.6f, Stretched with { Roll = -20, FrontLeg = (-34, 34), BackLeg = (-10, 14), Tuft = 22 }));

    /// <summary>Turning from one way to the other folds the cut-out flat and opens it again.</summary>
    private static AnimationClip Facing(float side, AnimationClip clip) => clip.ScaleX("", (0, side));
}
