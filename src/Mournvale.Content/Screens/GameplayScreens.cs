/*
 * Gathers the screens of play into one KovGUIManager. Template and ForMap go through the same
 * Build and differ only in the heads-up display they pass to it. The manager receives the other
 * screens as templates, while the control hints are placed under the root at once.
 */
namespace Mournvale.Content;

/// <summary>Every screen of play under its manager: place one of these in a scene that has a hero.</summary>
public static class GameplayScreens
{
    /// <summary>How far each letterbox bar reaches into the picture, in units.</summary>
    public const float LetterboxHeight = 1.05f;

    public static readonly SpriteSheet Art = Assets.Sheet("Screens/play.svg");

    /// <summary>
    /// Build reads Cinematics, a static field set further down, so the call has to stay inside the
    /// lambda.
    /// </summary>
    public static readonly Template<KovGUIManager> Template = new("Screens", root => Build(root, Hud.ForLevel));

    public static readonly Template<KovGUIManager> ForMap = new("Screens", root => Build(root, Hud.ForMap));

    private static readonly Template<GUICinematics> Cinematics = new("Cinematics", screen =>
    {
        var bars = screen.AddScreen("Letterbox", ScreenOrder.Letterbox);
        // Growing the stage by 0.1 pushes the bars' outer edges past the picture. Each bar then
        // has only its inner edge moved, which leaves it 1.15 units tall with 1.05 in view.
        var all = Stage.Bounds.Grown(0.1f);
        screen.Add(new GUICinematics
        {
            cinematicBlockTop = Bar(all with { Bottom = Stage.Bounds.Top - LetterboxHeight }),
            cinematicBlockBottom = Bar(all with { Top = Stage.Bounds.Bottom + LetterboxHeight }),
            faderRenderer = screen.AddScreen("Block", ScreenOrder.ColorBlock).AddColorSheet(Color.Black),
        });

        SceneObject Bar(Rect area) => bars.AddAt(0, 0, new BoxView(area) { Color = Color.Hex("#0e0b16") }).Owner;
    });

    private static void Build(SceneObject root, Template<KovGUIGame> hud) => root.Add(new KovGUIManager
    {
        KovGUIGamePrefab = hud,
        GUICinematicsPrefab = Cinematics,
        screenPausePrefab = PauseScreen.Template,
        screenDeadPrefab = DeathCard.Template,
        screenDataPrefab = Journal.Screen,
        screenGrowlPrefab = SlideInNotices.Template,
        screenIdlePrefab = IdleScreen.Template,
        GUIControl = ControlHints.Template.Place(root),
    });
}
