namespace Mournvale.Content;

/// <summary>Someone who has lines in conversations, and a row of portraits.svg under their id.</summary>
/// <param name="Id">What stands before their lines in a conversation.</param>
/// <param name="Tint">The colour of their name tab, and of the wall behind them in their photograph.</param>
/// <param name="Voice">The pitch of the typewriter for their lines.</param>
public sealed record Speaker(string Id, string Name, Color Tint, float Voice,
    Dialogue.Direction Side = Dialogue.Direction.Right)
{
    public static readonly Speaker Pell = new("Pell", "Pell", Color.Hex("#9ccfc4"), 1.15f, Dialogue.Direction.Left);
    public static readonly Speaker Grim = new("Grim", "The Grim Reaper", Color.Hex("#b9aedb"), 0.7f);
    public static readonly Speaker Dorure = new("Dorure", "Dorure", Color.Hex("#e2c484"), 0.85f);
    public static readonly Speaker Vuzerer = new("Vuzerer", "Vuzerer", Color.Hex("#a9bcd4"), 0.6f);
    public static readonly Speaker Zovada = new("Zovada", "Zovada", Color.Hex("#f0c4bc"), 1.35f);
    public static readonly Speaker OldMan = new("OldMan", "The Old Man", Color.Hex("#d8c59b"), 0.75f);
    public static readonly Speaker Rudi = new("Rudi", "Rudi", Color.Hex("#bfe3a0"), 1.6f);
    public static readonly Speaker Vivar = new("Vivar", "Vivar", Color.Hex("#a8d0e6"), 0.9f);
    public static readonly Speaker Duzovado = new("Duzovado", "Duzovado", Color.Hex("#b4c294"), 0.42f);

    public static IReadOnlyList<Speaker> All { get; } =
        [Pell, Grim, Dorure, Vuzerer, Zovada, OldMan, Rudi, Vivar, Duzovado];

    /// <summary>Whether a line of theirs is being typed: the cue for their puppet to move its mouth.</summary>
    public bool IsSpeaking =>
        Dialogue.Latest?.currentScene is { animator: { } portrait }
        && portrait.Owner.Name == Id && portrait.Is(Dialogue.TalkingFlag);
}
