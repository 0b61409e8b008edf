/*
 * Builds the reminder memo as a template and hands its changing parts to a ReminderTray on the
 * root.
 */
namespace Mournvale.Content;

/// <summary>The memo on which a due reminder comes down in the top right corner.</summary>
public static class ReminderSlip
{
    public static readonly Template<ReminderTray> Template = new(nameof(ReminderSlip), root =>
    {
        // Hides the slip and not the root, so the tray on the root stays switched on while no memo
        // shows. One below Advert keeps it under the hold card.
        var slip = root.AsScreen(ScreenOrder.Advert - 1).AddChild("Slip").Hidden();
        var memo = slip.AddSheet(6.2f, 2.5f, 6.1f, 3.85f).Turned(-1.5f);
        memo.AddSprite(Stationery.Art["clip"], -2.75f, 1).Scaled(0.7f).Turned(-8);
        var title = memo.AddTitle("", -2.35f, 0.8f, 0.48f).FromLeft().Within(4.3f);
        var text = memo.AddTyped("", -2.35f, 0.05f, 0.32f).FromLeft().Wrapped(4.5f, 0.9f);
        var seal = memo.AddSprite(Stationery.Art["seal"], 2.55f, 0.05f).Scaled(0.75f);
        var hints = memo.AddHints(0, -0.8f, (Control.NextTab, "Open"), (Control.PreviousTab, "Dismiss")).OnPaper();

        var tray = root.Add(new ReminderTray
        {
            slip = slip,
            title = title,
            text = text,
            seal = seal,
            hints = hints,
            chime = Assets.Effect("sfx_desk_bell"),
        });
        // Stops at y = -0.4, though the sheet reaches down to -1.25, so that the strip with the
        // hints does not count as a click to open.
        memo.Add(new PointerButton(new Rect(-3.1f, -0.4f, 3.1f, 1.25f)) { Priority = 1, Clicked = tray.Open });
    });
}
