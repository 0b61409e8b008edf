namespace Mournvale.Game;

/// <summary>A badge that the <see cref="AchievementManager"/> awards.</summary>
public sealed class AchievementData() : ItemData<AchievementSaveDatum>(DataType.Achievements)
{
    public Type achievementType;
    public Sprite? image;

    /// <summary>Whether the badge has been stamped on an ending card.</summary>
    public bool isClaimed;

    public enum Type { General, Stage, StageSpeedrun }

    public override void ResetSaveData()
    {
        base.ResetSaveData();
        isClaimed = false;
    }

    public override AchievementSaveDatum GetSaveDatum()
    {
        var datum = base.GetSaveDatum();
        datum.isClaimed = isClaimed;
        return datum;
    }

    public override void SetSaveDatum(AchievementSaveDatum datum)
    {
        base.SetSaveDatum(datum);
        if (datum.id == id)
            isClaimed = datum.isClaimed;
    }
}
