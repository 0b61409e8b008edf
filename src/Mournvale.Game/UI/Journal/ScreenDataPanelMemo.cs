namespace Mournvale.Game;

/// <summary>The journal's page of the Reaper's case notes.</summary>
public sealed class ScreenDataPanelMemo : ScreenDataListPanel<MemoData>
{
    protected override List<MemoData> Entries => KovDataManager.Instance.memos;
}
