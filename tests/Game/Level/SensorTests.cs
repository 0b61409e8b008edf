/*
 * Plays small levels through a Rig and counts the handlers that sensors and a path follower call
 * by name on the level script. Listener is that script: its methods only raise counters, and their
 * names have to match what is called. A test builds its level in OpenLevel, moves the hero or a
 * cart across the trigger and then reads the counters.
 */
namespace Mournvale.Tests;

public class SensorTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void ASensorFiresOnceInALifeUnlessToldOtherwise(bool isOnlyOnce, int entries)
    {
        var script = new Listener();
        using var rig = Rig.Game().OpenLevel(level =>
        {
            var sensor = level.Sensor(3, nameof(Listener.Entered));
            (sensor.isOnlyOnce, sensor.handlerOutFunctionName) = (isOnlyOnce, nameof(Listener.Left));
        }, script);

        rig.WalkTo(6).WalkTo(0);
        // The walk to 6 and back crosses the sensor at 3 twice: isOnlyOnce holds back the second
        // entry, but not the second exit.
        Assert.Equal((entries, 2), (script.Entries, script.Exits));

        rig.Manager.Restart();
        rig.WalkTo(6);
        Assert.Equal(entries + 1, script.Entries);
    }

    [Fact]
    public void APathFollowerSetsOffItsCustomSensorAndReportsItsArrivalOnce()
    {
        var script = new Listener();
        KovPathFollow cart = null!;
        using var rig = Rig.Game().OpenLevel(level =>
        {
            cart = level.Root.AddAt(0, 0, new KovPathFollow
            {
                Speed = 10,
                Path = [level.Root.AddChild("A", 9, 5), level.Root.AddChild("B", -5, 5)],
            });
            cart.Owner.Add(new Collider(Collider.Circle(0.3f)) { IsVisitor = true });
            level.Zone(LevelBuilder.Line(0)).Add(new KovCustomSensor
            {
                customTrigger = cart.Owner,
                handlerFunctionName = nameof(Listener.Entered),
            });
        }, script).Play(1);
        // The cart was added at 0 but already stands at A's x of 9, with isEnabled not yet set and
        // no entry counted.
        Assert.Equal((9, 0), (cart.Position.X, script.Entries));

        cart.isEnabled = true;
        rig.Play(3);
        Assert.Equal((1, 1), (script.Entries, script.Arrivals));
    }

    private sealed class Listener : Level
    {
        public int Entries, Exits, Arrivals;

        public void Entered() => Entries++;

        public void Left() => Exits++;

        public void KovPathFollowFinished() => Arrivals++;
    }
}
