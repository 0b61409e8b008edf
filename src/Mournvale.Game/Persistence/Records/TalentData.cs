namespace Mournvale.Game;

/// <summary>An ability that the hero is granted on his way.</summary>
public sealed class TalentData() : ItemData<TalentSaveDatum>(DataType.Memos);
