namespace Mournvale.Content;

/// <summary>The entries that make a <see cref="ResultSheet"/> a certificate.</summary>
internal sealed class CertificateForm
{
    private const float FirstRow = 1.5f, RowPitch = 0.72f;

    public CertificateForm(ResultSheet sheet, string heading)
    {
        var paper = sheet.Paper;
        const float Width = ResultSheet.Right - ResultSheet.Left;
        paper.AddTitle(heading, ResultSheet.Left, 2.45f, 0.85f).FromLeft().Within(Width);
        (Born, Died, Cause, Place) = (Row("Born", 1), Row("Died", 2), Row("Cause", 3), Row("Place", 4));
        Row("Name", 0).Text = "Kov Pell";
        Note = paper.AddTyped("", ResultSheet.Left, -2.6f, 0.38f).FromLeft().Within(Width, 1.7f);
        Photo = sheet.AddPrint(3.6f, ResultSheet.Aside, 1.85f, tilt: -3);
        Photo.Owner.AddSprite(Stationery.Art["seal"], 1.75f, -1.2f).Turned(8);

        Label Row(string caption, int row) =>
            paper.AddFormRow(caption, ResultSheet.Left, ResultSheet.Right, FirstRow - row * RowPitch);
    }

    public Label Born { get; }
    public Label Died { get; }
    public Label Cause { get; }
    public Label Place { get; }
    public Label Note { get; }
    public SpriteView Photo { get; }
}
