namespace Mournvale.Game;

/// <summary>Puts whatever its object draws on a layer, at an order.</summary>
public sealed class SortingLayerHelper : Behaviour
{
    public required SortLayer sortingLayer;
    public int orderInLayer;

    protected override void OnCreate()
    {
        foreach (var visual in Owner.Behaviours.OfType<Visual>())
            (Owner.Layer, visual.Order) = (sortingLayer, orderInLayer);
    }
}
