namespace Mournvale.Content;

/// <summary>
/// What the nine gates of Memory Lane ask, and how long each memory shows. The right lane is the script's key; the
/// other board tells it the way he has been telling it since.
/// </summary>
public static class MemoryLaneGates
{
    /// <summary>A gate's question, and the answers over its far arch and under its near one.</summary>
    public sealed record Question(string Asks, string Upper, string Lower);

    /// <summary>
    /// Seconds that a memory comes up for, and then that it shows right or wrong. Either way it lasts 4 s or more,
    /// longer than the gate takes to go from where the memory comes up to where it is put back.
    /// </summary>
    public sealed record Timing(float Flash, float Right, float Wrong)
    {
        public float RightLasts => Flash + Right;
        public float WrongLasts => Flash + Wrong;
    }

    public static readonly IReadOnlyList<Question> Questions =
    [
        // Bedtime, with the music box
        new("Who was afraid of the dark?", "I was.", "She was."),
        new("Who wound the music box each night?", "She did.", "I did."),
        new("Who fell asleep first?", "She did.", "I did."),

        // Drawing the forest folk on a summer afternoon
        new("Who drew the first jite?", "I did.", "She did."),
        new("Who named him Rudi?", "I did.", "She did."),
        new("Who tore the drawing in two?", "She did.", "I did."),

        // A Sunday at Grandad's
        new("Who asked Grandad to play?", "She did.", "I did."),
        new("Who trod on whose toes?", "She trod on mine.", "I trod on hers."),
        new("And who said sorry?", "We both did.", "Neither of us."),
    ];

    public static readonly IReadOnlyList<Timing> Timings =
    [
        new(1, 3.4f, 3.2f), new(1, 3.4f, 3.2f), new(1, 3.6f, 3.4f),
        new(1, 3.4f, 3.2f), new(1, 3.4f, 3.2f), new(1, 3.6f, 3.4f),
        new(1, 3.4f, 3.2f), new(1, 3.4f, 3.2f), new(1.2f, 3.8f, 3.4f),
    ];
}
