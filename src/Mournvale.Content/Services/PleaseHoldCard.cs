/*
 * Builds the hold card that is shown for an ad. The template lays a dimming overlay, a certificate
 * with the Reaper's cameo on the left and the text on the right, and a queue row with a gauge. It
 * then hands the parts that change to a HoldCard on the root, which drives them, and sends clicks
 * on the paper to it.
 */
namespace Mournvale.Content;

/// <summary>The card that stands in for every ad: the Reaper on the telephone, and a queue that drains.</summary>
public static class PleaseHoldCard
{
    /// <summary>
    /// The keys count from 1, so 12 gives hold_remark_1 to hold_remark_12; a higher number needs
    /// further remarks under the same pattern.
    /// </summary>
    private const int Remarks = 12;
    private const float TextX = 2.15f;

    /// <summary>
    /// Starts at x = 0 so that scaling the bar's width fills it from the left: at a scale of 0.5 it
    /// reaches from 0 to 2.45.
    /// </summary>
    private static readonly Rect Gauge = new(0, -0.13f, 4.9f, 0.13f);

    public static readonly Template<HoldCard> Template = new(nameof(PleaseHoldCard), root =>
    {
        root.AsScreen(ScreenOrder.Advert).Faded(0).AddOverlay().Alpha = 0.62f;
        var paper = root.AddCertificate(11.4f, 6, 0, 0.35f).Turned(-1.2f);
        AddReaper(paper.AddChild("Cameo", -2.85f, 0));

        paper.AddTitle("Please hold", TextX, 1.72f, 0.95f).Within(5.2f);
        paper.AddFlourish(TextX, 0.98f);
        var remark = paper.AddProse("", TextX, 0.1f, 0.46f).Wrapped(5.1f, 1.25f);

        var hint = root.AddHints(0, -3.55f, (Control.Back, "Hang up (nothing is registered)"));
        // Gathers the row and the gauge under one object, so that whileWaiting can name them
        // together; the hint lies outside the paper and is listed beside it.
        var queue = paper.AddChild("Queue");
        var blank = queue.AddFormRow("Your place in the queue", TextX - 2.45f, TextX + 2.45f, -1.1f, captionWidth: 3.75f);
        var gauge = queue.AddChild("Gauge", TextX - 2.45f, -1.9f);
        var progress = gauge.AddChild("Progress").Scaled(0, 1);
        progress.Add(new BoxView(Gauge) { Color = Palette.Teal });
        gauge.Add(new BoxView(Gauge.Grown(0.06f))
        {
            Color = Palette.Bone,
            CornerRadius = 0.08f,
            OutlineColor = Palette.Ink,
            OutlineWidth = 0.035f,
        });

        // The readout goes on the object of the form row's label and takes its type size, so it
        // stands on the ruled blank. The stamp lies at y = -1.5, between the queue's row at -1.1
        // and its gauge at -1.9.
        var card = root.Add(new HoldCard
        {
            paper = paper,
            remark = remark,
            remarks = [.. Enumerable.Range(1, Remarks).Select(number => $"hold_remark_{number}")],
            queuePlace = blank.Owner.Add(new Readout(Fonts.Typewriter, blank.Size) { Color = Palette.Ink }),
            progress = progress,
            stamp = paper.AddStamp("REGISTERED", TextX, -1.5f, 0.66f).Turned(6).Hidden(),
            whileWaiting = [queue, hint],
            tune = Assets.Effect("sfx_hold_music"),
            stampSound = Assets.Effect("sfx_hold_stamp"),
        });
        paper.Add(new PointerButton(11.4f, 6) { Clicked = card.OnClick });
    });

    /// <summary>
    /// The order of adding is the order of depth: the desk covers the Reaper's lower part, and the
    /// fingers come after it to lie on top.
    /// </summary>
    private static void AddReaper(SceneObject cameo)
    {
        var art = OnlineServices.Art;
        cameo.AddSprite(art["office"]);
        cameo.AddSprite(art["reaper"], 0, -1.2f).Sways(2.5f, period: 1.2f);
        cameo.AddSprite(art["desk"]);
        cameo.AddSprite(art["fingers"], 0.55f, -1.02f).Sways(7, period: 0.3f);
        cameo.AddSprite(art["note"], -1.45f, 0.75f).Turned(10).Bobs(0.09f, period: 0.6f);
        cameo.AddSprite(art["note"], -1.1f, 1.35f).Scaled(0.75f).Turned(-12).Bobs(0.09f, period: 0.6f, phase: 0.5f);
    }
}
