/*
 * Feeds the inherited list page with the mementos and the picture that belongs to each.
 */
namespace Mournvale.Game;

/// <summary>The journal's page of mementos.</summary>
public sealed class ScreenDataPanelMemento : ScreenDataListPanel<MementoData>
{
    protected override List<MementoData> Entries => KovDataManager.Instance.mementos;

    protected override Sprite? PictureOf(MementoData entry) => entry.image;
}
