namespace Mournvale.Game;

/// <summary>One of the Reaper's case notes; their share is the measure of the story's completion.</summary>
public sealed class MemoData() : ItemData<MemoSaveDatum>(DataType.Memos);
