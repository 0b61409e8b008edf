/*
 * Adds a Pell who hangs by his raised back hand from an umbrella and swings between two loops, an
 * idle dangle and a trailing steer. The animator's number "Speed" chooses the loop, so whoever
 * uses AddTo's figure has to keep it up to date.
 */
using static Mournvale.Content.PellPose;

namespace Mournvale.Content;

/// <summary>The figure of Pell dangling from an open umbrella.</summary>
public static class PellUmbrella
{
    private const float SteeringSpeed = 0.8f; // units a second from which he visibly trails behind
    /// <summary>
    /// Goes with the BackArm of Hanging, which no other pose here changes; alter that arm and this
    /// angle has to follow.
    /// </summary>
    private const float HandleTilt = -111; // degrees that stand the umbrella upright in his raised hand

    private static readonly PellPose Hanging = new()
    {
        Stretch = 1.02f,
        Nod = 10,
        Wind = (-1.5f, 3.5f),
        BackArm = (104, 16),
        FrontArm = (-48, 20),
        FrontLeg = (16, 22),
        BackLeg = (-4, 26),
    };

    private static readonly PellPose Trailing = Hanging with
    {
        Shift = (-0.06f, 0),
        Roll = -13,
        Nod = -4,
        Tuft = 16,
        Mouth = "oh",
        Wind = (-3, 2),
        FrontArm = (-66, 10),
    };

    /// <summary>
    /// The two conditions are exact opposites, so at 0.8 itself he dangles. "Speed" is compared as
    /// it stands, so it should be a magnitude: a negative one, however large, never steers.
    /// </summary>
    private static readonly AnimationGraph Graph = new AnimationGraph()
        .State("Dangle", Loop(2.8f,
            (0, Hanging with { Shift = (-0.05f, 0), Roll = -5, Tuft = 8 }),
            (0.7f, Hanging with { FrontLeg = (-8, 34), BackLeg = (18, 14) }),
            (1.4f, Hanging with
            {
                Shift = (0.05f, 0),
                Roll = 4,
                Nod = 16,
                Tuft = -8,
                Mouth = "wobble",
                FrontArm = (-30, 30),
                FrontLeg = (26, 10),
            }),
            (2.1f, Hanging with { FrontLeg = (0, 30), BackLeg = (14, 20) })))
        .State("Steer", Loop(0.5f,
            (0, Trailing with { FrontLeg = (8, 50), BackLeg = (-34, 20) }),
            (0.25f, Trailing with { Roll = -15, FrontLeg = (-30, 20), BackLeg = (2, 54) })))
        .Go("Dangle", "Steer", a => a.Number("Speed") > SteeringSpeed, blend: 0.2f)
        .Go("Steer", "Dangle", a => a.Number("Speed") <= SteeringSpeed, blend: 0.35f);

    public static SceneObject AddTo(SceneObject parent)
    {
        var pell = parent.AddPell(0, 0, Graph);
        pell.Holds(PellPuppet.Art["umbrella"], "BackHand").Turned(HandleTilt).Sways(2, 1.4f);
        return pell;
    }
}
