/*
 * Checks the words and counts of the game's records as the data manager holds them, with a rig
 * made for each test and disposed of after it. A text that is missing shows as its key, so the
 * tests compare what is shown with the record's raw field to find words that were never written.
 */
namespace Mournvale.Tests;

public sealed class CatalogueTests : IDisposable
{
    private readonly Rig rig = Rig.Game();

    private static KovDataManager Data => KovDataManager.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EveryJournalItemHasANameOfItsOwnThatFitsARowAndADescription()
    {
        // Union keeps one copy of an obstacle that the prologue shares with the rest; a second
        // would break the check for distinct ids.
        ItemData[] items =
        [
            .. Data.achievements, .. Data.memos, .. Data.mementos, .. Data.talents,
            .. Data.obstacles.Union(Data.prologue.obstacles), Data.obstacleCompleted,
        ];

        Assert.Distinct(items.Select(item => item.id));
        // Items of different types may share a name.
        Assert.Distinct(items.Select(item => (item.type, item.ShownName)));
        Assert.All(items, item =>
        {
            Assert.NotEqual(item.name, item.ShownName);
            Assert.NotEqual(item.description, item.ShownDescription);
            Assert.InRange(item.ShownName.Length, 1, 19);
        });
    }

    [Fact]
    public void EveryLevelHasATitleAPlaceAndADeathNoteOfItsOwn()
    {
        LevelData[] levels = [Data.prologue, .. Data.levels, Data.levelCompleted];

        Assert.Equal([4, 7, 9, 4, 7, 1], Data.stages.Select(stage => stage.levels.Count));
        Assert.Distinct(levels.Select(level => level.ShownNote));
        Assert.All(levels, level =>
        {
            Assert.NotEqual(level.name, level.ShownName);
            Assert.NotEqual(level.location, level.ShownLocation);
            Assert.NotEqual(level.deathNote.note, level.ShownNote);
        });
    }

    [Fact]
    public void ARecordWithoutItsWordsShowsItsKeyAndIsReported()
    {
        Assert.Equal("Obstacles/unheard_of_desc", new ObstacleData { id = "unheard_of" }.ShownDescription);
        rig.ExpectError("Missing text Obstacles/unheard_of_desc");
    }

    [Fact]
    public void ASpeedRunBadgeStatesTheTimeThatEarnsIt()
    {
        foreach (var stage in Catalogue.Stages)
        {
            // The index counts from 0 and the ids from 1, so the first time of stage 2 belongs to
            // speedrun12. The space before the number keeps 5 from matching 15.
            foreach (var (index, minutes) in stage.SpeedRunMinutes.Index())
                Assert.Contains($" {minutes} minutes",
                    Data.GetAchievement($"speedrun{index + 1}{stage.Number}")!.ShownDescription);
        }
    }
}
