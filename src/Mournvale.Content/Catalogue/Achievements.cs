/*
 * Turns achievement ids into fresh records, taking each badge picture from the sheet under the
 * very same id. StageEntry.Record collects those of its stage, and Catalogue.CreateDataManager
 * adds those of the whole game. An id and the name of its badge therefore have to change together.
 */
namespace Mournvale.Content;

/// <summary>A record for every id that the <see cref="AchievementManager"/> can award, each with its own badge.</summary>
internal static class Achievements
{
    private const int SpeedRunTargets = 3;

    private static readonly SpriteSheet Badges = Assets.Sheet("Catalogue/badges.svg");

    private static readonly string[] GeneralIds =
        ["kovpell", "kovpellnogoldfish", "allmementos", "allobstacles", "deathcheater", "speedrun", "realityrun"];

    public static IEnumerable<AchievementData> OfWholeGame() =>
        GeneralIds.Select(id => Badge(id, AchievementData.Type.General));

    public static IEnumerable<AchievementData> OfStage(int number)
    {
        yield return Badge($"beatstage{number}", AchievementData.Type.Stage);
        // A stage numbered above the rated ones gets just its beatstage badge.
        if (number > AchievementManager.RatedStages)
            yield break;
        yield return Badge($"allmementos{number}", AchievementData.Type.Stage);
        yield return Badge($"allobstacles{number}", AchievementData.Type.Stage);
        foreach (int limit in AchievementManager.DeathThresholds)
            yield return Badge($"under{limit}deaths{number}", AchievementData.Type.Stage);
        // The target comes straight before the stage's number, so the second target of stage 3 is
        // "speedrun23".
        for (int target = 1; target <= SpeedRunTargets; target++)
            yield return Badge($"speedrun{target}{number}", AchievementData.Type.StageSpeedrun);
    }

    private static AchievementData Badge(string id, AchievementData.Type type) =>
        new() { id = id, achievementType = type, icon = Badges[id], image = Badges[id] };
}
