/*
 * Checks how a dialogue types a line on its card, takes presses and puts the card away. Open
 * replaces the written lines of the "lift" talk with the test's own, after which a test starts one
 * with Play and moves on with Proceed. The same Proceed either finishes the typing or opens the
 * next line, depending on isTyping.
 */
namespace Mournvale.Tests;

public class DialogueTests
{
    private Dialogue dialogue = null!;

    private DialogueUI Card => dialogue.dialogueUI;

    /// <summary>
    /// Times are given in thirtieths of a second, except for the ellipsis, which becomes three dots
    /// and takes 4 seconds. Tags stay in the text, and an unclosed one is shown as it was written.
    /// </summary>
    [Theory]
    [InlineData("Hello", 9 / 30f, "Hello")]
    [InlineData("<b>I</b>", 7 / 30f, "<b>I</b>")]
    [InlineData("a <b", 2 / 30f, "a <b")]
    [InlineData("…", 4, "...")]
    public void ALineIsTypedStrokeByStrokeAndThenAsksForAPress(string line, float seconds, string shown)
    {
        using var rig = Open(line);
        dialogue.Play(0);
        Assert.True(Card.text.ShownLetters <= 1);
        Assert.False(Card.controlNote.Active);
        Assert.Equal(seconds, rig.Until(() => Card.controlNote.Active), 0.02);
        Assert.Equal(shown, Card.text.Text.TrimEnd());
        Assert.Equal(Card.text.LetterCount, Card.text.ShownLetters);
    }

    [Fact]
    public void APressFinishesTheTypingUnlessTheLineMustTakeItsTime()
    {
        using var rig = Open("Sign here, please.", "And here.");
        dialogue.unskippableDialogueIndexes = [1];
        dialogue.Play(0);
        dialogue.Proceed();
        Assert.False(dialogue.isTyping);
        Assert.True(Card.text.ShownLetters >= Card.text.LetterCount);

        dialogue.Proceed();
        dialogue.Proceed();
        Assert.True(dialogue.isTyping);
        Assert.Equal(1, dialogue.currentDialogueIndex);
    }

    [Fact]
    public void ALineOpenedBeforeTheFirstFrameStaysOpenAndAnUnopenedCardIsPutAway()
    {
        using var rig = Rig.Game().Open(_ => { });
        var (opened, waiting) = (rig.Root.AddDialogue("lift"), rig.Root.AddDialogue("lift"));
        // Play comes before any frame has run, so the card's own start-up must not hide what is
        // already open.
        opened.Play(0);
        rig.Frames(10);
        Assert.True(opened.Owner.Active && opened.isTyping);
        Assert.False(waiting.Owner.Active);
    }

    private Rig Open(params string[] lines) => Rig.Game().Open(root =>
    {
        dialogue = root.AddDialogue("lift");
        // Copies the first written line and changes just its text, so its other settings stay
        // valid. The list must therefore have at least one entry.
        dialogue.dialogues = [.. lines.Select(line => dialogue.dialogues[0] with { text = line })];
    });
}
