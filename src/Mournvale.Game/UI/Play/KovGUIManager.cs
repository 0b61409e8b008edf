namespace Mournvale.Game;

/// <summary>Creates the screens of a level or of the map, and is the way to them for everything else.</summary>
public sealed class KovGUIManager : Behaviour
{
    public required Template<KovGUIGame> KovGUIGamePrefab;
    public required Template<GUICinematics> GUICinematicsPrefab;
    public required Template<ScreenPause> screenPausePrefab;
    public required Template<ScreenDead> screenDeadPrefab;
    public required Template<ScreenData> screenDataPrefab;
    public required Template<ScreenGrowl> screenGrowlPrefab;
    public required Template<ScreenIdle> screenIdlePrefab;
    public required GUIControl GUIControl;

    /// <summary>The manager of the running scene; menus and loading scenes have none.</summary>
    public static KovGUIManager? Instance => World.Current.Published<KovGUIManager>();

    public ScreenDead screenDead { get; private set; } = null!;
    public ScreenPause screenPause { get; private set; } = null!;
    public ScreenData screenData { get; private set; } = null!;
    public ScreenGrowl screenGrowl { get; private set; } = null!;
    public ScreenIdle screenIdle { get; private set; } = null!;

    /// <summary>The heads-up display.</summary>
    public KovGUIGame GUI { get; private set; } = null!;

    public GUICinematics GUICinematics { get; private set; } = null!;

    /// <summary>Whether a screen with buttons of its own lies over the level.</summary>
    public bool IsPlayCovered => screenDead.isShown || screenPause.isShown || screenData.isShown;

    protected override void OnCreate()
    {
        World.Publish(this);
        (screenDead = screenDeadPrefab.Place(Owner)).Hide();
        (screenPause = screenPausePrefab.Place(Owner)).Hide();
        (screenData = screenDataPrefab.Place(Owner)).Hide();
        screenGrowl = screenGrowlPrefab.Place(Owner);
        (screenIdle = screenIdlePrefab.Place(Owner)).Hide();
        (GUI = KovGUIGamePrefab.Place(Owner)).Show();
        (GUICinematics = GUICinematicsPrefab.Place(Owner)).Show();
    }
}
