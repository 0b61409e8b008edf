/*
 * Builds the cards shown before the stages: one screen for each vista, all on one page, and a
 * single watch they share. The screens are made before the watch, which therefore comes after them
 * on the page. ScenePreLevel receives the screens in the order of StageVista.All, together with
 * the clock, the hand that holds it and the fader.
 */
namespace Mournvale.Content;

/// <summary>The card before each stage: its vista, its name, and the Reaper's watch showing its hour.</summary>
public sealed class StageCardScene() : SceneDefinition(SceneNames.PreLevel)
{
    private const float TitleX = -3.1f, TitleY = 1.9f;
    private const float WatchX = 6, WatchY = 3.5f, DialDrop = 3;

    /// <summary>
    /// Indexed by stage number less one: stage 1 is "First" and stage 6 "Last". A number above 6
    /// would run past the end and throw.
    /// </summary>
    private static readonly string[] Ordinals = ["First", "Second", "Third", "Fourth", "Fifth", "Last"];
    private static readonly SpriteSheet Art = Assets.Sheet("FrontEnd/StageCards/watch.svg");

    public override void Build(SceneObject root)
    {
        var page = root.AddScreen("StageCard", ScreenOrder.Page);
        List<ScenePrelevelScreen> screens = [.. StageVista.All.Select(vista => AddScreen(page, vista))];
        var holder = page.AddChild("Watch", WatchX, WatchY).Bobs(0.05f, period: 4.6f);
        root.Add(new ScenePreLevel
        {
            screens = screens,
            clock = AddWatch(holder),
            hand = holder.AddSprite(Art["hand"]),
            controlNote = page.AddHintLine((Control.Confirm, "Begin")),
            screenFader = root.AddFader(),
        });
    }

    private static ScenePrelevelScreen AddScreen(SceneObject page, StageVista vista)
    {
        var stage = vista.Stage;
        var screen = page.AddChild(stage.Name);
        vista.AddTo(screen);
        // The glow and the three lines share this parent, so textTitle can move or fade them as
        // one.
        var title = screen.AddChild("Title", TitleX, TitleY);
        title.AddGlow(0, 0, 1, vista.Shade.WithAlpha(0.75f)).Scaled(8, 3.2f);
        title.AddTitle($"The {Ordinals[stage.Number - 1]} Item of Business", 0, 1.3f, 0.52f).OverScenery().In(Palette.Gold);
        // At most 10.4 wide around -3.1, a name ends by x = 2.1 and stays clear of the watch at 6.
        title.AddTitle(stage.Name, 0, 0.1f, 1.7f).Within(10.4f).OverScenery().OutlineWidth = 0.07f;
        title.AddProse($"<i>{stage.Description}</i>", 0, -1.3f, 0.62f).OverScenery();
        return screen.Add(new ScenePrelevelScreen
        {
            textTitle = title,
            song = Assets.Music("Music/stage-card.score"),
            screenFaderStartColor = Color.Black,
            screenFaderEndColor = vista.Shade,
        });
    }

    private static AnalogClock AddWatch(SceneObject holder)
    {
        // The dial is a child of the swaying watch, 3 below its origin, so the clock hands swing
        // with the case and turn about the dial's centre.
        var dial = holder.AddSprite(Art["watch"]).Sways(5, period: 4).AddChild("Dial", 0, -DialDrop);
        return dial.Add(new AnalogClock
        {
            hourHand = dial.AddSprite(Art["hour-hand"]),
            minuteHand = dial.AddSprite(Art["minute-hand"]),
            secondHand = dial.AddSprite(Art["second-hand"]),
        });
    }
}
