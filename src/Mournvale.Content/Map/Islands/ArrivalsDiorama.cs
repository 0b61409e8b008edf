namespace Mournvale.Content;

/// <summary>The Office by night, with its boiler below and Dorure's lift going nowhere in particular.</summary>
public sealed class ArrivalsDiorama() : Diorama("arrivals", "#9a76ac", "#6a5294")
{
    protected override void Enliven(SceneObject island)
    {
        island.AddSprite(Art["hand"], 0, 4.12f).Spins(-20);
        island.AddSprite(Art["pennant"], 0, 5.52f, order: -1).Sways(7, period: 1.4f);
        island.AddSprite(Art["lift"], -3.7f, -2.3f, order: -1).Bobs(0.5f, period: 9);
        AddSmoke(island, 2.6f, 3.9f);
        AddLight(island, 0, 1.2f, 1.9f, period: 5);
        AddLight(island, 4.25f, 1.93f, 1.1f);
        AddLight(island, 1, -2.35f, 1.1f, period: 0.8f);
    }
}
