/*
 * Describes the map's menu as a template whose builder makes a hidden screen, lays out the card
 * and adds ScreenMenuMap to run it. The overlay belongs to the screen and not to the card, so the
 * card's tilt doesn't reach it.
 */
namespace Mournvale.Content;

/// <summary>The map's menu, on a card from the enquiries desk.</summary>
public static class MapMenu
{
    public static readonly Template<ScreenMenuMap> Template = new("MapMenu", screen =>
    {
        var overlay = screen.AsScreen(ScreenOrder.MapSheet).Hidden().AddOverlay();
        var card = screen.AddCertificate(7.6f, 6.6f, 0, 0.2f).Turned(1.5f);
        card.AddTitle("Enquiries", 0, 2.1f, 0.9f);
        card.AddProse("You are here. We are sorry about that.", 0, 1.3f, 0.36f).In(Palette.FadedInk);
        card.AddFlourish(0, 0.7f);
        card.AddSprite(Stationery.Art["seal"], 3, -2.3f).Turned(-10);
        screen.AddHintLine(
            (Control.UpDown, "Choose"), (Control.Confirm, "Confirm"), (Control.Back, "Resume"));
        // Choices name their handlers as text: resuming is a method of ScreenMenuMap, the other
        // two belong to SceneMap.
        screen.Add(new ScreenMenuMap
        {
            overlay = overlay,
            content = card,
            menuSelector = card.AddMenu(0, -0.15f, new(Width: 4),
                ("Resume", nameof(ScreenMenuMap.MenuResumeSelected)),
                ("Goldfish mode", nameof(SceneMap.MenuGoldfishModeSelected)),
                ("Exit", nameof(SceneMap.MenuExitSelected))),
        });
    });
}
