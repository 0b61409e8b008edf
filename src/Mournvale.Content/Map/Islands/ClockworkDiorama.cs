namespace Mournvale.Content;

/// <summary>The clock island: a stopwatch for the speed runs, and one candle for the run with one life.</summary>
public sealed class ClockworkDiorama() : Diorama("clockwork", "#86a698", "#456e6c")
{
    private const float CogSpeed = 24; // degrees a second, for a cog of scale 1

    /// <summary>The stopwatch's hand, which the island turns itself.</summary>
    public SceneObject AddHand(SceneObject island) => island.AddSprite(Art["hand"], 0, 2.9f);

    /// <summary>A burning candle that stands on its origin.</summary>
    public SceneObject AddCandle(SceneObject parent, float x, float y)
    {
        var candle = parent.AddSprite(Art["candle"], x, y);
        candle.AddSprite(Art["flame"], 0, 1.86f).Sways(7, period: 0.9f).Pulses(0.06f, period: 0.5f);
        return candle;
    }

    protected override void Enliven(SceneObject island)
    {
        island.AddSprite(Art["flag"], -3.95f, 2.96f).Sways(4, period: 1.5f);
        AddLight(AddCandle(island, 3.4f, 0), 0, 2.15f, 1.3f, period: 0.9f);
        AddCog(0, -1.9f, 1.3f, turn: 1);
        AddCog(-2.05f, -1.6f, 0.9f, turn: -1);
        AddCog(2.1f, -1.5f, 1, turn: -1);
        AddCog(-3.4f, -1.15f, 0.65f, turn: 1);
        AddCog(3.55f, -1.05f, 0.6f, turn: 1);

        void AddCog(float x, float y, float size, int turn) =>
            island.AddSprite(Art["cog"], x, y, order: -1).Scaled(size).Spins(turn * CogSpeed / size);
    }
}
