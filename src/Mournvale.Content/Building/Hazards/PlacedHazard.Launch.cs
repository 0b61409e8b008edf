namespace Mournvale.Content;

// What launches a trap. One that is told nothing waits for the level script.
public sealed partial class PlacedHazard
{
    /// <summary>When he crosses an upright line, from either side and at any height.</summary>
    public PlacedHazard WhenHeroReaches(float x) => WhenHeroEnters(LevelBuilder.Line(x));

    /// <summary>When his feet come down to a height.</summary>
    public PlacedHazard WhenHeroSinksTo(float y) =>
        WhenHeroEnters(Rect.Around(new(Owner.X, y - 0.5f), new(4 * Stage.Width, 1)));

    public PlacedHazard WhenHeroEnters(Rect zone)
    {
        // It keeps asking, since a trap that awaits another or pounces may not be ready at once.
        var sensor = Level.Sensor(zone, under: Owner);
        (sensor.isOnlyOnce, sensor.isContinueChecking) = (false, true);
        return this;
    }

    /// <summary>Some seconds after another trap was launched.</summary>
    public PlacedHazard Follows(PlacedHazard leader, float after = 0)
    {
        leader.Obstacle.Triggered += _ => Obstacle.Run(Follow());
        return this;

        IEnumerator<Wait> Follow()
        {
            yield return Wait.Seconds(after);
            Obstacle.SensorTriggered();
        }
    }

    /// <summary>For a move or a turn: nothing launches it until another has ended.</summary>
    public PlacedHazard Awaits(PlacedHazard other) =>
        Tuned<JourneyObstacle>(trap => trap.prequisiteFinishedObstacles.Add(other.As<JourneyObstacle>()));

    /// <summary>
    /// Another hazard goes when this one is launched, so that the two pass for one thing that strikes twice.
    /// </summary>
    public PlacedHazard TakesOverFrom(PlacedHazard previous)
    {
        Level.Sequences.Add(new(Obstacle, previous.Carrier));
        return this;
    }
}
