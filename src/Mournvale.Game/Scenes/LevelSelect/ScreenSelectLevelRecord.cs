namespace Mournvale.Game;

/// <summary>How the player has fared in a level, and which of its mementos have been found.</summary>
public sealed class ScreenSelectLevelRecord : Behaviour
{
    private const float SlotPitch = 0.8f; // units

    public required Label textBestTime, textBestDeaths, textTotalTime, textTotalDeaths, textTitleMemento;

    /// <summary>The icon of each memento slot; its owner is the slot.</summary>
    public required List<SpriteView> mementos;

    public void SetLevel(LevelData level)
    {
        textBestTime.Text = level.isBeaten
            ? DateTimeUtils.TimeSpanToString(level.bestPlayTime, withMilis: true, forceHours: false)
            : "--:--";
        textBestDeaths.Text = level.isBeaten ? $"{level.bestDeaths}" : "-";
        textTotalTime.Text = DateTimeUtils.TimeSpanToString(level.totalPlayTime, withMilis: false, forceHours: false);
        textTotalDeaths.Text = $"{level.totalDeaths}";

        int count = level.mementos.Count;
        foreach (var (i, icon) in mementos.Index())
        {
            icon.Owner.Active = i < count;
            icon.Owner.LocalX = SlotPitch * (i - (count - 1) / 2f);
            icon.Sprite = level.mementos.ElementAtOrDefault(i) is { isUnlocked: true } found ? found.icon : null;
        }
        textTitleMemento.Owner.Active = count > 0;
    }
}
