namespace Mournvale.Game;

/// <summary>The card of one save slot: a summary of its game, or a vacancy.</summary>
public sealed class SaveSlotGUI : MenuSelectorMenu
{
    public required SceneObject content;
    public required SceneObject emptyContent;
    public required SaveSummary summary;

    public void InitView(SaveData saveData)
    {
        (content.Active, emptyContent.Active) = (saveData.isActive, !saveData.isActive);
        if (saveData.isActive)
            summary.FillIn(saveData);
    }

    public void ChangeLayer(int layer) => Owner.GroupOrder = layer;
}
