/*
 * Builds the screen that follows a death: a certificate with a snapshot, four typed rows and a
 * note, over a lightly dimmed picture. The template's lambda lays the backdrop, then the card, and
 * then hands the pieces on: ScreenDeadPanel gets the blank fields, and ScreenDead gets that panel
 * with the parts around it.
 */
namespace Mournvale.Content;

/// <summary>The certificate that the Office issues for every death.</summary>
public static class DeathCard
{
    // The form, in the card's own units.
    private const float FormLeft = -0.85f, FormRight = 5.6f;
    /// <summary>
    /// Row n lies at 0.9 - n * 0.65, so the four rows stand at 0.9, 0.25, -0.4 and -1.05.
    /// </summary>
    private const float FirstRow = 0.9f, RowPitch = 0.65f;

    private const float Gloom = 0.35f; // share of the usual dimming: the mishap behind the card is there to be seen

    public static readonly Template<ScreenDead> Template = new("DeathCard", screen =>
    {
        var overlay = screen.AsScreen(ScreenOrder.DeathCard).AddOverlay();
        overlay.Owner.Opacity = Gloom;
        var vignette = screen.AddAt(0, 0, new SpriteView(Atmosphere.Art["vignette"]) { Area = Stage.Bounds });
        var content = screen.AddChild("Content", 0, 0.65f);
        var card = content.AddCertificate(12, 7.2f);
        card.AddTitle("Certificate of Death", 0, 2.5f, 0.9f);
        card.AddProse("Mournvale Office of Unfinished Business", 0, 1.82f, 0.35f).In(Palette.FadedInk);
        var photo = card.AddClippedSnapshot(-3.3f, -0.02f, tilt: 4);
        // The note starts at -5.2 and is held to 8.05 units, so it ends at 2.85, short of the
        // stamps centred at 4.2.
        var panel = card.Add(new ScreenDeadPanel
        {
            textBornDate = Row("Born", 0),
            textDeadDate = Row("Died", 1),
            textDeathBy = Row("Cause", 2),
            textLocation = Row("Place", 3),
            textNote = card.AddTyped("", -5.2f, -2.55f, 0.35f).FromLeft().Within(8.05f, 1.2f),
        });
        // Both stamps share one place, so LATE starts hidden to leave AGAIN readable.
        screen.Add(new ScreenDead
        {
            overlay = overlay,
            content = content,
            panel = panel,
            deadVignette = vignette.Owner,
            snap = photo,
            cap = card.AddStamp("AGAIN", 4.2f, -2.3f, 0.54f),
            finalCap = card.AddStamp("LATE", 4.2f, -2.3f, 0.54f).Hidden(),
            controlNote = screen.AddHints(0, -3.58f, (Control.Confirm, "Try again")).OnPlate(),
        });

        Label Row(string caption, int row) =>
            card.AddFormRow(caption, FormLeft, FormRight, FirstRow - row * RowPitch, 1.25f);
    });
}
