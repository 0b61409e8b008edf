/*
 * Lays out a course piece by piece, walks the hero along it and compares the height of his feet
 * with the figures given.
 */
namespace Mournvale.Tests;

public sealed class CourseTests
{
    [Fact]
    public void EachPieceOfACourseBeginsWhereTheLastEndedAndAPitsRimIsTheHeightBeyondIt()
    {
        using var rig = Rig.Game().OpenBareLevel(level =>
        {
            level.Bounds(-10, -6, 40, 20);
            level.Course(from: -12);
            level.Floor(to: 4, top: 1);
            level.Slope(to: (10, 3));
            level.Floor(to: 14);
            level.Pit(to: 16, OfficeHazards.PaperSpikes, rim: 2);
            level.Floor(to: 42);
            level.Start(0);
            return new Level();
        });

        float Feet() => rig.Hero.Position.Y - LevelBuilder.HeroLift;
        rig.WalkTo(5.5f);
        // The slope climbs from 1 at x = 4 to 3 at x = 10, so at 5.5 it stands at 1 + 2 * 1.5 / 6
        // = 1.5.
        Assert.Equal(1.5f, Feet(), 0.2f);
        rig.WalkTo(12);
        Assert.Equal(3, Feet(), 0.05f);

        rig.Frames(12, Button.Right, Button.Action).WalkTo(30);
        Assert.False(rig.Hero.isKilled);
        Assert.Equal(2, Feet(), 0.05f);
    }
}
