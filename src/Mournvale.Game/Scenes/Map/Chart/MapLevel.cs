namespace Mournvale.Game;

/// <summary>Hears which level of a chart was selected.</summary>
public delegate void MapLevel_LevelSelected(int levelIndex);

/// <summary>The chart of one stage: a spot for each level, lit as far as the player has come.</summary>
public sealed class MapLevel : Behaviour
{
    public List<MapLevelLevel> levels = [];

    public event MapLevel_LevelSelected? LevelSelected;

    public void SetMaxLevel(int index)
    {
        for (int i = 0; i < levels.Count; i++)
            levels[i].highlight.Active = i <= index;
    }

    public void SelectLevel(int index)
    {
        SetMaxLevel(index);
        LevelSelected?.Invoke(index);
    }
}
