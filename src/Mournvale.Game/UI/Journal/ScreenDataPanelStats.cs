/*
 * Fills a journal page of totals from the data manager. Show writes the counts, completion and
 * talents once per opening, so they stand still while the page is read. Only the play time is
 * checked again each frame.
 */
using System.Globalization;

namespace Mournvale.Game;

/// <summary>The journal's page of totals, with a clock that runs on while it is read.</summary>
public sealed class ScreenDataPanelStats : ScreenDataPanel
{
    public required Label textTime;
    public required Label textStory;
    public required Label textDeaths;
    public required Label textMementos;
    public required Label textObstacles;
    public required Label textAchievements;

    /// <summary>One slot for each talent, blank until that is granted.</summary>
    public List<(SpriteView icon, Label text)> talents = [];

    /// <summary>
    /// No play time counted up from zero equals -1, so the first ShowTime writes the label.
    /// </summary>
    private int shownSeconds = -1;

    public override void Show()
    {
        base.Show();
        var data = KovDataManager.Instance;
        textDeaths.Text = $"{data.numTotalDeaths}";
        textMementos.Text = Tally(data.mementos);
        textObstacles.Text = Tally(data.obstacles);
        textAchievements.Text = Tally(data.achievements);
        // A completion of 0.125 reads 12.5%, and the invariant culture keeps the point whatever
        // the player's locale.
        textStory.Text = (data.levelCompletion * 100).ToString("#.0#", CultureInfo.InvariantCulture) + "%";
        foreach (var (index, slot) in talents.Index())
        {
            // A slot past the end of the talent list gets null and is blanked, just like an
            // ungranted one.
            var granted = data.talents.ElementAtOrDefault(index) is { isUnlocked: true } talent ? talent : null;
            slot.icon.Sprite = granted?.icon;
            slot.text.Text = granted?.ShownName ?? "";
        }
        ShowTime();
    }

    protected override void OnFrame() => ShowTime();

    private static string Tally(IReadOnlyList<ItemData> items) => $"{items.Count(item => item.isUnlocked)}/{items.Count}";

    private void ShowTime()
    {
        int seconds = (int)KovDataManager.Instance.timePlayed;
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        textTime.Text = DateTimeUtils.TimeSpanToString(seconds, withMilis: false, forceHours: false);
    }
}
