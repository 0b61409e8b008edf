/*
 * Lays out the credits once, from top to bottom, and wraps them in a CreditsRoll that knows their
 * height. Write calls the helpers in reading order, and each helper places its piece at the shared
 * y and then moves y down past it. Text lines are measured, while a person's row takes a fixed
 * height. Adding or moving an entry therefore shifts everything after it without further changes.
 */
namespace Mournvale.Content;

/// <summary>The credits themselves, set in one column from the top down.</summary>
internal sealed class CreditsColumn
{
    private const float Width = 8.6f; // units

    private readonly SceneObject column;
    /// <summary>
    /// The lower end of what is set so far, in the column's own units: it starts at 0 and only
    /// falls.
    /// </summary>
    private float y;

    private CreditsColumn(SceneObject column) => this.column = column;

    /// <summary>Sets the column about x, in pale letters for a dark ground.</summary>
    public static CreditsRoll Place(SceneObject parent, float x)
    {
        var credits = new CreditsColumn(parent.AddChild("Credits", x));
        credits.Write();
        // Write has to run first, since y is then the negative of the full height.
        return credits.column.Add(new CreditsRoll { boxHeight = -credits.y });
    }

    private void Write()
    {
        Line(column.AddTitle("Mournvale", 0, 0, 1.6f), Palette.Gold);
        Line(column.AddProse("<i>The Office of Unfinished Business</i>", 0, 0, 0.5f), Palette.Bone);

        Heading("Persons on File");
        Person(Speaker.Pell, "glad", "The deceased. Up to date with his post.");
        Person(Speaker.Zovada, "default", "His sister. Wrote first.");
        Person(Speaker.Grim, "kind", "Case officer. Denies being fond of anybody.");
        Person(Speaker.Dorure, "hopeful", "Lift attendant. Just about to go on his break.");
        Person(Speaker.Vuzerer, "default", "Floor manager. Has been sent on a course.");
        Entry("The Old Man", "Is in on Sundays.");
        Entry("Rudi", "Drawn from memory, in crayon.");

        Heading("Made By");
        Entry("The Mournvale Contributors", "Story, pictures, music and code");

        Heading("Typefaces");
        Entry("IM Fell English SC", "for the headings");
        Entry("Alegreya", "for what is said");
        Entry("Special Elite", "for what is typed");

        Heading("Outside Contractors");
        Entry("SDL and SDL3-CS", "window, controls and speakers");
        Entry("Skia, SkiaSharp and Svg.Skia", "ink and paint");
        Entry(".NET and xUnit.net", "premises and inspections");
        Line(column.AddProse("With thanks to everyone who makes them.", 0, 0, 0.42f), Palette.Bone, gap: 0.7f);

        Line(column.AddTitle("Thank You for Playing", 0, 0, 0.85f), Palette.Gold, gap: 6.4f);
        Line(column.AddProse("<i>Is there somebody you meant to write to?</i>", 0, 0, 0.48f), Palette.Bone, gap: 0.2f);

        // The roll stops when its end reaches the foot of the screen, which leaves the farewell in the middle.
        y -= 5.6f;
    }

    private void Heading(string words)
    {
        Line(column.AddTitle(words, 0, 0, 0.75f), Palette.Gold, gap: 1.7f);
        column.AddRule(-1.4f, 1.4f, y -= 0.1f).Color = Palette.Gold;
    }

    private void Entry(string name, string part)
    {
        Line(column.AddTitle(name, 0, 0, 0.56f), Palette.Bone, gap: 0.6f);
        Line(column.AddProse(part, 0, 0, 0.4f), Palette.Paper);
    }

    /// <summary>
    /// The row is hung by its middle, 1.55 below y, and always takes 2.8 units. Its text is not
    /// measured, so a much longer part would run into the next row.
    /// </summary>
    private void Person(Speaker speaker, string mood, string part)
    {
        const float TextLeft = -1.3f;
        var row = column.AddChild(speaker.Id, 0, y - 1.55f);
        var print = row.AddPhoto(null, 1.8f, 1.8f, -2.9f, 0.1f);
        // The new row is already counted, and each person adds one child to the column, so the
        // tilt alternates down the list.
        print.Owner.Turned(column.Children.Count % 2 == 0 ? 4 : -3);
        var window = print.Owner.AddChild("Window");
        // Clipping to the picture's area keeps the tint and the bust from spilling over the
        // print's border.
        window.Clip = print.Area;
        window.Add(new BoxView(print.Area!.Value) { Color = speaker.Tint });
        window.AddBust(speaker, mood, 0, -1).Scaled(0.76f);
        row.AddTitle(speaker.Name, TextLeft, 0.45f, 0.62f).FromLeft().OverScenery();
        // The wrap width is 8.6 / 2 + 1.3 = 5.6, which ends the text at the column's right edge.
        row.AddProse(part, TextLeft, 0.05f, 0.4f).FromLeft().FromTop().Wrapped(Width / 2 - TextLeft).OverScenery();
        y -= 2.8f;
    }

    private void Line(Label label, Color color, float gap = 0)
    {
        // The gap is taken off y before the label is placed, and the label hangs from its top. Its
        // height is read after it has been fitted to the width. From y = -3, a gap of 0.6 and a
        // height of 0.5 put the label at -3.6 and leave y at -4.1.
        label.FromTop().Within(Width).OverScenery().In(color).Owner.LocalY = y -= gap;
        y -= label.Extent.Y;
    }
}
