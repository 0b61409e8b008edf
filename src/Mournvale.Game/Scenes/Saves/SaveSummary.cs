/*
 * Turns one save into the texts, picture and stamp of a summary. Both dates derive from the time
 * of the last save, the figures come from the save and its player data, and the picture is looked
 * up in KovDataManager.
 */
using System.Globalization;

namespace Mournvale.Game;

/// <summary>The entries that sum a saved game up, on its card and on its certificate alike.</summary>
public sealed class SaveSummary
{
    public required SpriteView snapshot;
    public required SceneObject stampCompleted;
    public required Label textDOBirth, textDODeath;
    public required Label textPlaytime, textMementos, textTotalDeaths, textPercentage;

    public void FillIn(SaveData saveData)
    {
        var (data, player) = (KovDataManager.Instance, saveData.playerData);
        var lastSaved = DateTimeUtils.FromUnixTime(saveData.timeStampLastUpdated);
        textDOBirth.Text = DateTimeUtils.GetPellBornDateString(lastSaved);
        textDODeath.Text = DateTimeUtils.GetDateString(lastSaved);
        textPlaytime.Text = DateTimeUtils.TimeSpanToString(player.timePlayed, withMilis: false, forceHours: false);
        textMementos.Text = $"{saveData.GetUnlockedMementoNum()}";
        textTotalDeaths.Text = $"{player.numTotalDeaths}";
        // The invariant culture keeps the decimal point in every locale: 0.5 reads "50.0%" and
        // 0.1234 reads "12.34%".
        textPercentage.Text = string.Create(CultureInfo.InvariantCulture, $"{saveData.GetLevelCompletion() * 100:0.0#}%");
        // A completed game has a picture of its own instead of its last level's. Where no level is
        // found, the sprite becomes null.
        snapshot.Sprite =
            (player.hasCompletedGame ? data.levelCompleted : data.GetLevel(saveData.GetLastLevelId()))?.snapshot;
        stampCompleted.Active = player.hasCompletedGame;
    }
}
