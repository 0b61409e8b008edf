namespace Mournvale.Content;

/// <summary>The Reaper's desk from above, on which the paperwork between levels is laid out.</summary>
public static class Desk
{
    private static readonly SpriteSheet Art = Assets.Sheet("FrontEnd/desk.svg");

    /// <summary>
    /// Returns the desk top, clear for about 13 by 9 units in the middle; what is added to it lies on it.
    /// </summary>
    public static SceneObject AddDesk(this SceneObject scene)
    {
        var desk = scene.AddScreen("Desk", ScreenOrder.Backdrop);
        desk.Add(new SpriteView(Art["wood"]) { Area = Stage.Bounds, IsTiled = true });
        desk.AddSprite(Art["forms"], -8.9f, -3.3f).Turned(14);
        desk.AddAt(0, 0.2f, new SpriteView(Art["blotter"]) { Area = new(-7.3f, -4.4f, 7.3f, 4.6f) });
        desk.AddSprite(Art["spectacles"], -8.3f, 0.5f).Turned(-62);
        desk.AddSprite(Art["inkwell"], 8.5f, 0.2f);
        desk.AddSprite(Art["quill"], 8.2f, -3.1f).Turned(-4);
        desk.AddSprite(Stationery.Art["clip"], -6.3f, -4.85f).Turned(70);
        var tea = desk.AddSprite(Art["teacup"], 8.2f, 3.6f).Turned(-20);
        tea.AddSprite(Art["swirl"]).Spins(-14);

        var candle = desk.AddSprite(Art["candlestick"], -8.3f, 3.8f);
        candle.AddGlow(0, 0, 3.2f, Palette.Lamplight.WithAlpha(0.42f)).Glimmers(0.8f, period: 1.3f);
        candle.AddSprite(Art["flame"]).Pulses(0.1f, period: 0.45f).Sways(9, period: 1.1f);
        desk.AddAt(0, 0, new SpriteView(Atmosphere.Art["vignette"]) { Area = Stage.Bounds });
        return scene.AddScreen("DeskTop", ScreenOrder.Page);
    }
}
