/*
 * Drives BackgroundSkyLevel6a by hand, calling UpdateTime with chosen song times and comparing
 * which constellations are active and what state each has reached. The states only go up, from 0
 * for waiting through 1 for shown to 2 for gone, so the steps build on each other and their order
 * matters.
 */
namespace Mournvale.Tests;

public class NightSkyTests
{
    [Fact]
    public void EachConstellationComesOutOnItsTimeAndGoesInOnceOnlyAFrameAfterAtTheSoonest()
    {
        BackgroundSkyLevel6a? sky = null;
        using var rig = Rig.Game().OpenLevel(level =>
        {
            var stars = Enumerable.Range(0, 3).Select(i => level.Root.AddChild($"Stars {i}", i)).ToList();
            sky = new BackgroundSkyLevel6a
            {
                constellations = stars,
                // The last one's end comes before its start: it is still seen for one step of the clock.
                constellationsTiming = [new(1, 3), new(2, 6), new(5, 4)],
                offsetTiming = 0.5f,
            };
            level.Root.Add(sky);
        });
        var shown = () => sky!.constellations.Select(stars => stars.Active).ToArray();
        Assert.Equal([false, false, false], shown());

        (float Time, bool[] Shown, int[] States)[] steps =
        [
            (1.4f, [false, false, false], [0, 0, 0]),
            (1.5f, [true, false, false], [1, 0, 0]),
            (3.6f, [false, true, false], [2, 1, 0]),
            (5.5f, [false, true, true], [2, 1, 1]),
            (5.5f, [false, true, false], [2, 1, 2]),
            (9, [false, false, false], [2, 2, 2]),
            (0, [false, false, false], [2, 2, 2]), // the song starting over brings none back
        ];
        // The offset of 0.5 moves each start and end: the first is out from 1.5 to 3.5, the second
        // from 2.5 to 6.5. The third starts at 5.5 with its end already past, so the first call at
        // 5.5 shows it and the second hides it.
        foreach (var (time, expected, states) in steps)
        {
            sky!.UpdateTime(time);
            Assert.Equal(expected, shown());
            Assert.Equal(states, sky.constellationsState);
        }
    }
}
