namespace Mournvale.Content;

/// <summary>The notice of a counter that is about to close for want of a customer.</summary>
public static class IdleScreen
{
    public static readonly Template<ScreenIdle> Template = new("Idle", screen =>
    {
        var overlay = screen.AsScreen(ScreenOrder.Idle).AddOverlay();
        var notice = screen.AddCertificate(8.4f, 5.2f).Turned(1);
        notice.AddTitle("Counter Closing", 0, 1.45f);
        notice.AddProse("You will be shown to the main menu in", 0, 0.6f).In(Palette.FadedInk);
        notice.AddSprite(Stationery.Art["seal"], 2.8f, -0.95f).Turned(8);
        screen.Add(new ScreenIdle
        {
            overlay = overlay,
            content = notice,
            textCounter = notice.AddTyped("5", 0, -0.85f, 1.9f).In(Stationery.StampRed),
        });
    });
}
