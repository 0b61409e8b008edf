namespace Mournvale.Game;

/// <summary>Stacks a monologue's lines in the middle of the screen, as copies of its hidden caption.</summary>
public sealed class CinematicGUIMonologue : CinematicGUI
{
    public float lineHeight = 0.65f; // units

    /// <summary>The lines made so far, reused from picture to picture.</summary>
    public List<CinematicTextCaptionBase> captions { get; } = [];

    /// <summary>Lays out one line for each text, the first on top, all still invisible.</summary>
    public void SetTexts(List<string> texts)
    {
        var model = textCaption.Owner;
        while (captions.Count < texts.Count)
            captions.Add(Pool.Take(Template.Like(model), default, model.Parent).Find<CinematicTextCaptionBase>()!);

        foreach (var (row, line) in captions.Index())
        {
            line.Owner.Active = row < texts.Count;
            if (!line.Owner.Active)
                continue;
            line.SetText(texts[row], Cinematic.CharType.Default);
            line.Fade(0, 0);
            line.SetTextPosition(textCaption.GetTextPosition() with { Y = lineHeight * ((texts.Count - 1) / 2f - row) });
        }
    }

    protected override void OnCreate() => textCaption.Owner.Active = false;
}
