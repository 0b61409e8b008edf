/*
 * Measures the ground covered by one jump and by two, and holds each to its reach in HeroFeel.
 */
namespace Mournvale.Tests;

public class HeroFeelTests
{
    private const float Tolerance = 0.3f; // units: the physics steps between which he takes off and lands, at a walk

    [Theory]
    [InlineData(1, "until grounded Right Action")]
    [InlineData(2, "until falling Right Action\n1 Right\nuntil grounded Right Action")]
    public void HeClearsTheReachThatLevelsAreLaidOutWithin(int jumps, string jumping)
    {
        using var rig = Rig.Game().OpenLevel();
        var route = Route.Parse($"until x>5 Right\nuntil airborne Right Action\n{jumping}");
        // Stops the route as he leaves the ground, so that the take-off is read there; the same
        // player then carries on to the landing.
        var player = rig.Follow(route, until: () => !rig.Hero.controller.IsGrounded);
        float takeOff = rig.Hero.Position.X;

        rig.Follow(player);

        float reach = jumps == 1 ? HeroFeel.OneJumpReach : HeroFeel.TwoJumpReach;
        Assert.InRange(rig.Hero.Position.X - takeOff, reach - Tolerance, reach + Tolerance);
    }
}
