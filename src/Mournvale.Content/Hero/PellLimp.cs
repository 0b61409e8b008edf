using static Mournvale.Content.PellPose;

namespace Mournvale.Content;

/// <summary>
/// Pell off balance: his far leg will not bend and he holds his side. He goes slowly, lurching onto the good leg and
/// dipping at every step of the bad one, and jumps as he always did.
/// </summary>
/// <remarks>
/// For the levels that he limps through: he walks <see cref="WalkSpeed"/> and jumps 3 units high, twice, so that one
/// jump clears about 3.7 units and two about 6.4.
/// </remarks>
public static class PellLimp
{
    public const float WalkSpeed = 4.5f; // units a second

    private const float StepCycle = 0.9f; // seconds from one step of the good leg to the next

    /// <summary>Standing on the good leg, a hand pressed to his side.</summary>
    private static readonly PellPose Nursing = new()
    {
        Lean = 5,
        Nod = 6,
        Eyes = "tired",
        FrontArm = (-40, 110),
        BackArm = (16, 10),
        FrontLeg = (-4, 2),
        BackLeg = (10, 4),
    };

    /// <summary>His standing, with a twinge now and then.</summary>
    public static AnimationClip Stand { get; } = Loop(3.4f,
        (0, Nursing),
        (1.3f, Nursing with { Stretch = 1.02f, Lean = 3, Nod = 2, Tuft = 6, FrontArm = (-42, 108) }),
        (2.3f, Nursing with { Lean = 6, Nod = 4 }),
        (2.5f, Nursing with { Stretch = 0.96f, Lean = 12, Nod = 14, Tuft = -12, Eyes = "wince", Mouth = "wobble" }),
        (2.9f, Nursing with { Lean = 8, Nod = 8, Eyes = "wince" }));

    /// <summary>A long step of the good leg, and a quick stiff one of the bad; the sound of a step drags the other.</summary>
    private static readonly AnimationClip Hobble = Loop(StepCycle,
            (0, Nursing with
            {
                Shift = (0.02f, -0.02f),
                Lean = 6,
                Tuft = 4,
                BackArm = (30, 20),
                FrontLeg = (26, 4),
                BackLeg = (-22, 6),
            }),
            (0.3f, Nursing with
            {
                Shift = (0.04f, 0.025f),
                Lean = 4,
                Nod = 4,
                Tuft = 8,
                Eyes = "open",
                BackArm = (4, 14),
                FrontLeg = (0, 2),
                BackLeg = (10, 4),
            }),
            (0.5f, Nursing with
            {
                Shift = (-0.03f, -0.065f),
                Stretch = 0.96f,
                Lean = 14,
                Nod = 12,
                Tuft = -12,
                Eyes = "wince",
                Mouth = "wobble",
                BackArm = (-10, 10),
                FrontLeg = (-14, 26),
                BackLeg = (20, 2),
            }),
            (0.65f, Nursing with
            {
                Shift = (-0.01f, -0.04f),
                Lean = 10,
                Nod = 8,
                Eyes = "wince",
                BackArm = (10, 16),
                FrontLeg = (16, 50),
                BackLeg = (4, 4),
            }))
        .Event(0.02f, nameof(PellCharacter.FootStep), 0);

    /// <summary>His moves: slower than on foot, with the same jumps.</summary>
    public static CharacterParameters Moves => HeroFeel.Moves with { WalkSpeed = WalkSpeed, RunSpeed = WalkSpeed };

    /// <summary>His figure at his usual middle.</summary>
    public static SceneObject AddTo(SceneObject root) =>
        root.AddPell(0, 0, PellGraph.OnFootWith(Stand, Hobble, Hobble));
}
