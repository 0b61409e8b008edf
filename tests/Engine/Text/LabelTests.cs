/*
 * Checks how a label lays out, counts and draws its text. Layout is read from the label's own
 * measurements, while the drawing tests put it in a rig, photograph the scene and look at the
 * pixels.
 */
namespace Mournvale.Tests;

public class LabelTests
{
    private const string Sentence = "Please take a number and wait until it is called";

    [Fact]
    public void TextWrapsBetweenWordsOrShrinksToItsBox()
    {
        var label = new Label(Fonts.Book, 0.5f, Sentence);
        float wide = label.Extent.X;

        label.WrapWidth = wide * 0.6f;
        Assert.Equal(2, label.LineCount);
        // The longer of two lines holds about half of the text, so a width under 0.4 would mean
        // that the break is badly placed.
        Assert.InRange(label.Extent.X, wide * 0.4f, wide * 0.6f);

        label.MaxHeight = 0.6f;
        Assert.InRange(label.Extent.Y, 0.3f, 0.6f);
    }

    [Theory]
    [InlineData("a <b>bold", 6)]
    [InlineData("a</b> <color=#ff0000>b</color>", 3)]
    [InlineData("1 < 2 <x>", 9)]
    [InlineData("\n", 1)]
    [InlineData("", 0)]
    public void TagsAreNotLettersAndAnyTextCanBeDrawn(string text, int letters)
    {
        var label = new Label(Fonts.Book, 1, text);
        using var rig = Rig.Engine(root => root.Add(label));

        // Nothing is asserted about the picture; drawing has to get through without an exception,
        // even for an empty text.
        rig.Photographer.Take(160, 90).Dispose();

        Assert.Equal(letters, label.LetterCount);
    }

    [Fact]
    public void LettersAppearInPlaceOneByOne()
    {
        var label = new Label(Fonts.Book, 3, "Next please") { ShownLetters = 4 };
        using var rig = Rig.Engine(root => root.Add(label));
        using var picture = rig.Photographer.Take(192, 108);

        // The remainder of the index by the picture's width is the column of the pixel.
        int[] inked = [.. picture.Pixels.Index().Where(pixel => pixel.Item.Red > 128).Select(pixel => pixel.Index % 192)];

        // Column 96 is the middle, at ten pixels a unit. The four letters must start where the
        // whole text starts and stay left of the middle; centred on their own, they would reach
        // across it.
        Assert.Equal(96 + label.Bounds.Left * 10, inked.Min(), 4f);
        Assert.True(inked.Max() < 96);
    }

    [Fact]
    public void TextThatSwellsEndsAsSharpAsTextThatWasAlwaysLarge()
    {
        var label = new Label(Fonts.Book, 4, "Late");
        using var rig = Rig.Engine(root => root.AddAt(0, 0, label));
        using var alwaysLarge = rig.Photographer.Take(384, 216);

        label.Owner.Scaled(0.05f);
        rig.Frames(2);
        using var tiny = rig.Photographer.Take(384, 216);
        label.Owner.Scaled(1);
        rig.Frames(2);
        using var swollen = rig.Photographer.Take(384, 216);

        // Shows that the small scale did reach the picture, without which the equality below would
        // prove nothing.
        Assert.NotEqual(alwaysLarge.Bytes, tiny.Bytes);
        Assert.Equal(alwaysLarge.Bytes, swollen.Bytes);
    }
}
