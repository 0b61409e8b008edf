/*
 * Gathers the screens of play in one behaviour that other code reaches through the published
 * instance. Each screen is created together with the manager and cannot be swapped afterwards. The
 * cinematic and growl calls have empty bodies, so they change nothing on screen.
 */
namespace Mournvale.Game;

// Stand-ins for the screens of play.
public sealed class KovGUIManager : Behaviour
{
    /// <summary>
    /// Looked up in the current world at each access, not cached, and may be null, so callers have
    /// to check.
    /// </summary>
    public static KovGUIManager? Instance => World.Current.Published<KovGUIManager>();

    public KovGUIGame GUI { get; } = new();
    public GUICinematics GUICinematics { get; } = new();
    public ScreenGrowl screenGrowl { get; } = new();
    public ScreenDead screenDead { get; } = new();
    public KovGUI screenPause { get; } = new();
    public KovGUI screenData { get; } = new();
}

public sealed class KovGUIGame : KovGUI
{
    public SceneObject? controlNoteSkip;

    public void StartCinematicMode(bool isForced) { }

    public void StopCinematicMode(bool isForced) { }
}

public sealed class GUICinematics : KovGUI
{
    public void StartCinematicMode() { }

    public void StopCinematicMode() { }

    public void Block(float duration, Color color) { }

    public void Unblock(float duration, Color color) { }
}

public sealed class ScreenDead : KovGUI
{
    /// <summary>
    /// Ignores both arguments and opens through the inherited Show, with its pop and dimming.
    /// </summary>
    public void Show(LevelData? level, ObstacleData? obstacle) => Show();
}

public sealed class ScreenGrowl : KovGUI
{
    public GrowlMemento growlMemento { get; } = new();

    public void GrowlLevel(LevelData level, float delay) { }

    public void GrowlMemo(MemoData memo, float delay) { }

    public void GrowlMemento(MementoData memento, float delay) { }

    public void HideGrowlMemento() { }
}

public sealed class GrowlMemento
{
    public void UpdateTimer(float t, float totalT) { }

    public void ObtainMemento() { }
}
