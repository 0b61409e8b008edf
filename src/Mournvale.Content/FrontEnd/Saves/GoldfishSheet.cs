/*
 * Defines the template for the pop-up that asks about goldfish mode. The screen starts hidden; its
 * sheet carries an animated bowl on the left and the question, explanation and two-way menu on the
 * right. ScreenGoldfishMode is added last, since it takes the overlay, the sheet and the menu,
 * whose entries name its own methods.
 */
namespace Mournvale.Content;

/// <summary>The form on which a player applies for goldfish mode, with the goldfish in attendance.</summary>
public static class GoldfishSheet
{
    private const float TextX = 1.75f;

    private static readonly SpriteSheet Art = Assets.Sheet("FrontEnd/Saves/goldfish.svg");

    /// <summary>
    /// With these ranges a bubble travels between 0.5 and 0.91 units, close to straight up, before
    /// it ends.
    /// </summary>
    private static readonly ParticleStyle Bubbles = new(Art["bubble"])
    {
        Rate = 1.4f,
        Seconds = (1, 1.3f),
        Speed = (0.5f, 0.7f),
        Direction = (80, 100),
        Scale = (0.5f, 1),
        Fade = (0.1f, 0.2f),
        IsLocal = true,
    };

    public static readonly Template<ScreenGoldfishMode> Template = new("GoldfishSheet", screen =>
    {
        var overlay = screen.AsScreen(ScreenOrder.PopUp).Hidden().AddOverlay();
        var sheet = screen.AddSheet(12, 6.6f, 0, 0.1f).Turned(-1);
        sheet.AddSprite(Stationery.Art["clip"], 5.1f, 3.1f).Turned(8);
        AddBowl(sheet, -3.75f, 0.35f);
        sheet.AddTitle("Goldfish mode?", TextX, 2.35f);
        sheet.AddProse("For those who would rather not remember quite so much.", TextX, 1.55f, 0.32f).In(Palette.FadedInk)
            .Within(7.4f);
        sheet.AddProse("More checkpoints, and some of the nastier obstacles are sent home. The story is the same.",
            TextX, 0.35f, 0.42f).Wrapped(7, 1.6f);
        // The menu runs sideways, in keeping with the left and right hint below; change the two
        // together.
        var menu = sheet.AddMenu(TextX + 0.2f, -1.35f, new(Width: 2.6f) { Axis = MenuSelector.Axis.Horizontal },
            ("Yes, please", nameof(ScreenGoldfishMode.MenuGoldfishYesSelected)),
            ("No, thanks", nameof(ScreenGoldfishMode.MenuGoldfishNoSelected)));
        sheet.AddRule(-5.4f, 5.4f, -2.2f);
        sheet.AddHints(0, -2.72f, (Control.LeftRight, "Choose"), (Control.Confirm, "Confirm"), (Control.Back, "Back"))
            .OnPaper();
        screen.Add(new ScreenGoldfishMode { overlay = overlay, content = sheet, menuSelector = menu });
    });

    private static void AddBowl(SceneObject sheet, float x, float y)
    {
        var bowl = sheet.AddSprite(Art["bowl"], x, y);
        bowl.AddSprite(Art["weed"], 0.85f, -1.15f).Sways(6, period: 3.1f);
        // Wandering and bobbing belong to the parent, so tail, body and bubbles travel as one
        // while the tail keeps its own quicker sway.
        var fish = bowl.AddChild("Fish", -0.1f, -0.15f).Wanders(0.16f, period: 5).Bobs(0.07f, period: 2.3f);
        fish.AddSprite(Art["tail"], -0.4f).Sways(13, period: 0.9f);
        fish.AddSprite(Art["fish"]);
        fish.AddAt(0.62f, 0.1f, new ParticleEmitter(Bubbles) { UsesRealTime = true });
        // Added after the weed and the fish, so that the glass comes in front of them.
        bowl.AddSprite(Art["glass"]);
    }
}
