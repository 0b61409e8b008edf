namespace Mournvale.Content;

/// <summary>The certificate that the Office issues for every death.</summary>
public static class DeathCard
{
    // The form, in the card's own units.
    private const float FormLeft = -0.65f, FormRight = 4.45f;
    private const float FirstRow = 0.85f, RowPitch = 0.62f;

    public static readonly Template<ScreenDead> Template = new("DeathCard", screen =>
    {
        var overlay = screen.AsScreen(ScreenOrder.DeathCard).AddOverlay();
        var vignette = screen.AddAt(0, 0, new SpriteView(Atmosphere.Art["vignette"]) { Area = Stage.Bounds });
        var content = screen.AddChild("Content", 0, 0.4f);
        var card = content.AddCertificate(10.6f, 6.7f);
        card.AddTitle("Certificate of Death", 0, 2.25f, 0.84f);
        card.AddProse("Mournvale Office of Unfinished Business", 0, 1.6f, 0.33f).In(Palette.FadedInk);
        var photo = card.AddPhoto(null, 3, 2.25f, -2.85f, 0.02f);
        photo.Owner.Turned(4).AddSprite(Stationery.Art["clip"], -1.15f, 1.1f).Turned(10).Scaled(0.8f);
        var panel = card.Add(new ScreenDeadPanel
        {
            textBornDate = Row("Born", 0),
            textDeadDate = Row("Died", 1),
            textDeathBy = Row("Cause", 2),
            textLocation = Row("Place", 3),
            textNote = card.AddTyped("", -4.55f, -2.3f, 0.32f).FromLeft().Within(6.6f, 1.2f),
        });
        screen.Add(new ScreenDead
        {
            overlay = overlay,
            content = content,
            panel = panel,
            deadVignette = vignette.Owner,
            snap = photo,
            cap = card.AddStamp("AGAIN", 3.45f, -2.12f, 0.56f),
            controlNote = screen.AddHints(0, -4.1f, (Control.Confirm, "Try again")),
        });

        Label Row(string caption, int row) => card.AddFormRow(caption, FormLeft, FormRight, FirstRow - row * RowPitch, 1.15f);
    });
}
