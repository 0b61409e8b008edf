/*
 * Kills the hero eight times at the same place and checks the head and body he leaves: they start
 * without speed, lie still on the floor after 12 s and are gone after the restart, even when it
 * cuts the fall short.
 */
namespace Mournvale.Tests;

public class RemainsTests
{
    [Fact]
    public void TheRemainsComeToRestOnTheFloorAndStartAfreshAtEachDeath()
    {
        using var rig = Rig.Game().OpenLevel().WalkTo(30);
        var (head, body) = (rig.Manager.deadHead!, rig.Manager.deadBody!);
        var obstacle = new SceneObject("Obstacle").Add(new Obstacle());
        HashSet<SceneObject> figuresSeen = [];

        for (int death = 0; death < 8; death++)
        {
            rig.Hero.Owner.Teleport(new(30, 3));
            rig.Hero.TakeDamage(obstacle);
            figuresSeen.Add(Assert.Single(body.chars, figure => figure.IsRunning));
            Assert.Equal(Vector2.Zero, body.body.Velocity);

            // Every other time he is back while they are still falling.
            rig.Play(death % 2 == 0 ? 0.3f : 12);
            if (death % 2 == 1)
            {
                Assert.Equal(0.33f, head.Position.Y, 0.03f);
                Assert.Equal(0.75f, body.Position.Y, 0.03f);
                Assert.InRange(head.body.Velocity.Length() + body.body.Velocity.Length(), 0, 0.2f);
            }
            rig.Manager.Restart();
            Assert.False(rig.Frames(1).Hero.isKilled || head.Owner.Active || body.Owner.Active);
        }

        // The same figure may come up again, so only two different ones are asked for in eight
        // deaths.
        Assert.True(figuresSeen.Count > 1);
    }
}
