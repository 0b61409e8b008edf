namespace Mournvale.Content;

/// <summary>What the twins spit, and the mementos that Pell may pick up in their hall.</summary>
public static class HallOfShouldAndCouldThings
{
    public static readonly SpriteSheet Art = Assets.Sheet("Stage2/HallOfShouldAndCould/things.svg");

    /// <summary>Voderudur's fire.</summary>
    public static readonly ObstacleEntry BurningRegret = new("burning_regret", Art["fire"]);

    /// <summary>Daziravuz's bomb, which takes the bridge with it.</summary>
    public static readonly ObstacleEntry MissedChance = new("missed_chance", Art["bomb"]);

    public static readonly MementoEntry TeaCosy = new("tea_cosy", Art["tea-cosy"]);
    public static readonly MementoEntry Crossword = new("half_a_crossword", Art["crossword"]);
}
