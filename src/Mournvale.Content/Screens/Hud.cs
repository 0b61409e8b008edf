/*
 * Builds the corner displays of a level and of the map. Both templates start from Corners, which
 * makes two screens on the same order, and fill them with icons and panels that go to KovGUIGame
 * or KovGUIGameMap. The map does without the death counter, candle, stopwatch and boss bar.
 * UsesRightCorner tells the slide-in notices whether to make way for the right corner.
 */
namespace Mournvale.Content;

/// <summary>The heads-up display: deaths in the left corner, and the mark of a special run in the right.</summary>
public static class Hud
{
    /// <summary>The middle line of both corners, on the stage.</summary>
    private const float Line = 4.65f;

    /// <summary>
    /// Measured from the middle of the stage: the right corner uses it as it is, the left corner
    /// negated.
    /// </summary>
    private const float IconX = 8.8f;

    // The display is no group of its own, because the skip hint lies above the letterbox bars and the rest below.
    public static readonly Template<KovGUIGame> ForLevel = new("Hud", hud =>
    {
        var (left, right) = Corners(hud);
        hud.Add(new KovGUIGame
        {
            topLeft = left,
            topRight = right,
            iconGoldfish = right.AddGoldfishIcon(IconX, Line).Hidden(),
            controlNoteSkip = hud.AddSkipHint(),
            iconRealityRun = Candle(right),
            deathPanel = Deaths(left),
            timerPanel = Stopwatch(right),
            healthBarPrefab = new("Boss", o => BossBar.Template.Place(o.AsScreen(ScreenOrder.Hud))),
        });
    });

    /// <summary>
    /// Adds a KovGUIGameMap where the template promises a KovGUIGame, so the map's type has to
    /// remain usable as the other.
    /// </summary>
    public static readonly Template<KovGUIGame> ForMap = new("Hud", hud =>
    {
        var (left, right) = Corners(hud);
        hud.Add(new KovGUIGameMap
        {
            topLeft = left,
            topRight = right,
            iconGoldfish = right.AddGoldfishIcon(IconX, Line).Hidden(),
            controlNoteSkip = hud.AddSkipHint(),
        });
    });

    /// <summary>Whether this run shows anything in the right corner.</summary>
    public static bool UsesRightCorner => Globals.gameType != Globals.GameType.StoryMode || Globals.isGoldfishMode;

    private static SpriteSheet Art => GameplayScreens.Art;

    private static (SceneObject Left, SceneObject Right) Corners(SceneObject hud) =>
        (hud.AddScreen("TopLeft", ScreenOrder.Hud), hud.AddScreen("TopRight", ScreenOrder.Hud));

    /// <summary>
    /// The count starts 0.45 right of the skull and is held to 1.65 units, so it runs from -8.35 to
    /// -6.7 on the stage.
    /// </summary>
    private static SceneObject Deaths(SceneObject corner)
    {
        var panel = corner.AddChild("Deaths", -IconX, Line);
        panel.Add(new DeathCounter
        {
            iconDeath = panel.AddSprite(Art["skull"]),
            textDeath = panel.AddTyped("0", 0.45f, 0, 0.6f).FromLeft().Within(1.65f).OverScenery(),
        });
        return panel;
    }

    /// <summary>The sign of goldfish mode, about a unit wide.</summary>
    public static SceneObject AddGoldfishIcon(this SceneObject parent, float x, float y)
    {
        var bowl = parent.AddSprite(Art["bowl"], x, y);
        bowl.AddSprite(Art["goldfish"], 0, -0.08f).Wanders(0.06f, period: 3).Sways(6, period: 1.3f);
        return bowl;
    }

    /// <summary>
    /// Stands on the same spot as the goldfish bowl, and like it starts hidden.
    /// </summary>
    private static SceneObject Candle(SceneObject corner)
    {
        var candle = corner.AddSprite(Art["candle"], IconX, Line).Hidden();
        candle.AddGlow(0, 0.33f, 0.45f, Palette.Lamplight.WithAlpha(0.6f), order: -1).Glimmers(0.6f, period: 0.9f);
        candle.AddSprite(Art["flame"], 0, 0.2f).Sways(7, period: 0.7f);
        return candle;
    }

    /// <summary>
    /// Placed at 7.98, the plate spans 6.65 to 9.03 and the watch sits over its right end at 9.08.
    /// That is the ground of the goldfish and the candle too, so this panel also starts hidden.
    /// </summary>
    private static SceneObject Stopwatch(SceneObject corner)
    {
        var panel = corner.AddChild("Stopwatch", 7.98f, Line - 0.05f).Hidden();
        panel.AddAt(0, 0, new BoxView(new(-1.33f, -0.44f, 1.05f, 0.44f))
        {
            Color = Palette.Bone,
            CornerRadius = 0.08f,
            OutlineColor = Palette.Ink,
            OutlineWidth = 0.04f,
        });
        var watch = panel.AddSprite(Art["watch"], 1.1f);
        panel.Add(new SpeedRunTimer
        {
            timerHandMs = watch.AddSprite(Art["watch-fine-hand"]),
            timerHand = watch.AddSprite(Art["watch-hand"]),
            textTimerLevel = Figures(0.17f, 0.36f, Palette.Ink, alignment: 1),
            textTimerLevelMs = Figures(0.15f, 0.3f, Palette.Ink, alignment: 0),
            textTimer = Figures(-0.2f, 0.3f, Palette.FadedInk, alignment: 1),
            textTimerMs = Figures(-0.2f, 0.3f, Palette.FadedInk, alignment: 0),
        });
        return panel;

        // A time and its fraction are both placed at x = -0.1. Alignment 1 ends the one there and
        // alignment 0 begins the other, so the pair meets at a fixed point however wide the
        // figures are.
        Readout Figures(float y, float size, Color color, float alignment) =>
            panel.AddAt(-0.1f, y, new Readout(Fonts.Typewriter, size) { Color = color, Alignment = alignment });
    }
}
