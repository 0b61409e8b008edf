namespace Mournvale.Content;

/// <summary>Pell's own street just before dawn, with the letter ready to leave.</summary>
public sealed class DeparturesDiorama() : Diorama("departures", "#f4b496", "#a47c9c")
{
    public override MapSky Sky => base.Sky with { Orb = new(8, 6.6f) };

    protected override void Enliven(SceneObject island)
    {
        island.AddSprite(Art["balloon"], 3.95f, 0.3f, order: -1).Turned(2).Sways(3, period: 6);
        AddSmoke(island, -4.03f, 3.6f);
        AddLight(island, 0.35f, 0.9f, 1.6f, period: 5);
        AddLight(island, -0.1f, -2, 0.9f, period: 2);
    }
}
