using System.Text.Json.Serialization;

namespace Mournvale.Game;

/// <summary>The saved progress of one catalogue record, matched to it by id alone.</summary>
public abstract class SaveDatum
{
    [JsonPropertyOrder(-2)]
    public string id = "";
}

/// <summary>What is saved of every journal item.</summary>
public abstract class ItemSaveDatum : SaveDatum
{
    [JsonPropertyOrder(-1)]
    public bool isUnlocked;

    [JsonPropertyOrder(-1)]
    public bool isRead;
}

/// <summary>What is saved of a <see cref="TalentData"/>.</summary>
public sealed class TalentSaveDatum : ItemSaveDatum;

/// <summary>What is saved of a <see cref="MemoData"/>.</summary>
public sealed class MemoSaveDatum : ItemSaveDatum;

/// <summary>What is saved of a <see cref="MementoData"/>.</summary>
public sealed class MementoSaveDatum : ItemSaveDatum;

/// <summary>What is saved of an <see cref="ObstacleData"/>.</summary>
public sealed class ObstacleSaveDatum : ItemSaveDatum;

/// <summary>What is saved of an <see cref="AchievementData"/>.</summary>
public sealed class AchievementSaveDatum : ItemSaveDatum
{
    public bool isClaimed;
}

/// <summary>What is saved of a <see cref="StageData"/>.</summary>
public sealed class StageSaveDatum : SaveDatum
{
    public bool isUnlocked;
    public float speedRunTime;
    public uint speedRunDeaths;
}

/// <summary>What is saved of a <see cref="LevelData"/>.</summary>
public sealed class LevelSaveDatum : SaveDatum
{
    public bool isBeaten;
    public bool isBeatenWithoutGoldfish;
    public float bestPlayTime;
    public float totalPlayTime;
    public uint bestDeaths;
    public uint totalDeaths;
}
