/*
 * Tests the fall through level 1b: the opening descent with its steering hint, the prompts at the
 * lamps and the edges of the chute. The first test plays from the start of the level, while the
 * other two drop the hero at chosen places by way of a restart. Those two sweep across a range of
 * X, so a gap between good places would show.
 */
namespace Mournvale.Tests;

public sealed class ShaftTests
{
    private const string Scene = "SceneLevel1b";

    [Theory]
    [InlineData]
    [InlineData(Button.Left)]
    [InlineData(Button.Right)]
    public void NotSteeringKillsHimAndHeSinksAgainOnlyInTheNextLife(params Button[] held)
    {
        using var rig = Rig.Game().Open(Scene);
        var hint = KovGUIManager.Instance!.GUIControl;
        rig.Until(() => rig.Hero.isKilled, held);
        Assert.False(hint.isShown);
        // The first position is read before the second is played, so this compares him with
        // himself a second later.
        Assert.Equal(rig.Hero.Position, rig.Play(1).Hero.Position);

        float start = rig.Respawn().Hero.Position.Y;
        Assert.True(hint.isShown);
        Assert.Equal(start - 2.4f, rig.Play(3).Hero.Position.Y, tolerance: 0.05f);
        Assert.False(hint.isShown);
    }

    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData(RunMode.Story)]
    [InlineData(RunMode.Goldfish)]
    public void EveryLampAsksFromWallToWallAndLeavesFourSecondsToAnswer(RunMode mode)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        // The first checkpoint is skipped before the filter, so it is left out whether or not it
        // is on.
        foreach (var lamp in rig.Manager.KovCheckpoints.Skip(1).Where(checkpoint => checkpoint.IsOn))
        {
            // Seven places, 1.5 units apart.
            for (float x = -4.5f; x <= 4.5f; x += 1.5f)
            {
                DropAt(rig, new(x, lamp.Position.Y + 0.05f));
                Assert.True(rig.Play(0.3f).Find<MyCheckPoint>().IsShown, $"No prompt at {rig.Hero.Position}");
                Assert.False(rig.Play(4).Hero.isKilled, $"Killed behind the prompt at {rig.Hero.Position}");
                rig.Tap(Button.Cancel);
            }
        }
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void ThereIsNoBrinkToRestOnBesideTheChute()
    {
        // Holds at most true and false, so a count of two proves that the sweep met both a death
        // and a finish.
        HashSet<bool> outcomes = [];
        foreach (float brink in new[] { -0.9f, 3.1f })
        {
            for (float x = brink - 0.7f; x <= brink + 0.7f; x += 0.1f)
            {
                using var rig = Rig.Game().Open(Scene, RunMode.Goldfish);
                DropAt(rig, new(x, -56));
                // A hero at rest on the edge would meet neither condition.
                rig.Until(() => rig.Hero.isKilled || rig.Manager.isLevelTransition);
                outcomes.Add(rig.Hero.isKilled);
            }
        }
        Assert.Equal(2, outcomes.Count);
    }

    /// <summary>Begins a life, with every trap rewound, and moves him to a place.</summary>
    private static void DropAt(Rig rig, Vector2 place)
    {
        rig.Manager.Restart();
        rig.Frames(2).Hero.Owner.Teleport(place);
    }
}
