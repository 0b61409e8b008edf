namespace Mournvale.Game;

/// <summary>What shows of a <see cref="Dialogue"/>: the box of either side, the words and the continue hint.</summary>
public sealed class DialogueUI : Behaviour
{
    private const int LettersPerClack = 3;
    private const float PitchWobble = 0.06f; // share of the voice's pitch

    public required SceneObject dialogBoxLeft;
    public required SceneObject dialogBoxRight;
    public required Label text;
    public required SceneObject controlNote;
    public SoundClip? typingSound;

    /// <summary>Characters to a row; at 0 the wrapping is left to the label.</summary>
    public int wrapTextLength;

    /// <summary>Shows a text whole.</summary>
    public void SetText(string words) => (text.Text, text.ShownLetters) = (words, int.MaxValue);

    /// <summary>Shows only the start of the text. The rest keeps its room, so no word jumps to another row.</summary>
    public void ShowTyped(int characters, float voice)
    {
        text.ShownLetters = Markup.Strip(text.Text[..characters]).Length;
        if (text.ShownLetters % LettersPerClack == 1 && text.Text[characters - 1] is not (' ' or '>'))
            Effects.Play(typingSound, pitch: voice * (1 + Chance.Between(-PitchWobble, PitchWobble)));
    }

    public void ShowSide(Dialogue.Direction side)
    {
        dialogBoxLeft.Active = side == Dialogue.Direction.Left;
        dialogBoxRight.Active = side == Dialogue.Direction.Right;
    }
}
