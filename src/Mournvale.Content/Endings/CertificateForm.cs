/*
 * Writes a heading and five captioned rows on a sheet's paper, with a note below and a picture
 * beside them. The name is filled in at once, while the other labels go to the SceneEndingForm
 * script as its fields. The caller gets that script back.
 */
namespace Mournvale.Content;

/// <summary>The entries that make a <see cref="ResultSheet"/> a certificate.</summary>
internal static class CertificateForm
{
    private const float FirstRow = 1.5f, RowPitch = 0.72f;
    private const float Width = ResultSheet.Right - ResultSheet.Left;

    public static SceneEndingForm AddCertificateForm(this ResultSheet sheet, string heading)
    {
        var paper = sheet.Paper;
        paper.AddTitle(heading, ResultSheet.Left, 2.45f, 0.85f).FromLeft().Within(Width);
        Row("Name", 0).Text = "Kov Pell";
        var form = paper.Add(new SceneEndingForm
        {
            textBornDate = Row("Born", 1),
            textDeadDate = Row("Died", 2),
            textDeathBy = Row("Cause", 3),
            textDeathLocation = Row("Place", 4),
            textNote = paper.AddTyped("", ResultSheet.Left, -2.6f, 0.38f).FromLeft().Within(Width, 1.7f),
            snap = sheet.AddPrint(3.6f, ResultSheet.Aside, 1.85f, tilt: -3),
        });
        // As a child of the print, the seal shares its tilt.
        form.snap.Owner.AddSprite(Stationery.Art["seal"], 1.75f, -1.2f).Turned(8);
        return form;

        // Rows count downwards from 0: row 4 lies at 1.5 - 4 * 0.72 = -1.38.
        Label Row(string caption, int row) =>
            paper.AddFormRow(caption, ResultSheet.Left, ResultSheet.Right, FirstRow - row * RowPitch);
    }
}
