namespace Mournvale.Tests;

public sealed class CatalogueTests : IDisposable
{
    private readonly Rig rig = Rig.Game();

    private static KovDataManager Data => KovDataManager.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Every_journal_item_has_a_name_of_its_own_that_fits_a_row_and_a_description()
    {
        ItemData[] items =
        [
            .. Data.achievements, .. Data.memos, .. Data.mementos, .. Data.talents,
            .. Data.obstacles.Union(Data.prologue.obstacles), Data.obstacleCompleted,
        ];

        Assert.Distinct(items.Select(item => item.id));
        Assert.Distinct(items.Select(item => (item.type, item.ShownName)));
        Assert.All(items, item =>
        {
            Assert.NotEqual(item.name, item.ShownName);
            Assert.NotEqual(item.description, item.ShownDescription);
            Assert.InRange(item.ShownName.Length, 1, 19);
        });
    }

    [Fact]
    public void Every_level_has_a_title_a_place_and_a_death_note_of_its_own()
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
    public void A_record_without_its_words_shows_its_key_and_is_reported()
    {
        Assert.Equal("Obstacles/unheard_of_desc", new ObstacleData { id = "unheard_of" }.ShownDescription);
        rig.ExpectError("Missing text Obstacles/unheard_of_desc");
    }

    [Fact]
    public void A_speed_run_badge_states_the_time_that_earns_it()
    {
        foreach (var stage in Catalogue.Stages)
        {
            foreach (var (index, minutes) in stage.SpeedRunMinutes.Index())
                Assert.Contains($" {minutes} minutes",
                    Data.GetAchievement($"speedrun{index + 1}{stage.Number}")!.ShownDescription);
        }
    }
}
