namespace Mournvale.Game;

/// <summary>Holds the three notices that slide in during play, and takes each away again after its time.</summary>
public sealed class ScreenGrowl : KovGUI
{
    private const float LevelSeconds = 6;
    private const float ToastSeconds = 5;

    public required Template<GrowlLevel> growlLevelPrefab;
    public required Template<GrowlMemento> growlMementoPrefab;
    public required Template<GrowlMemo> growlMemoPrefab;
    public required SceneObject containerGrowlLevel, containerGrowlMemento, containerGrowlMemo;

    public GrowlLevel growlLevel { get; private set; } = null!;
    public GrowlMemento growlMemento { get; private set; } = null!;
    public GrowlMemo growlMemo { get; private set; } = null!;

    /// <param name="delay">In real seconds.</param>
    public void GrowlLevel(LevelData level, float delay) => Run(GrowlLevelCo(level, delay));

    public void GrowlMemento(MementoData memento, float delay) =>
        Run(nameof(GrowlMemento), ToastCo(growlMemento, () => growlMemento.Show(memento), delay));

    /// <summary>The notice is the same for every memo, but the journal opens on the one that it is about.</summary>
    public void GrowlMemo(MemoData memo, float delay) =>
        Run(nameof(GrowlMemo), ToastCo(growlMemo, () => growlMemo.Show(memo), delay));

    public void HideGrowlMemento()
    {
        StopRoutine(nameof(GrowlMemento));
        growlMemento.Hide();
    }

    public void HideGrowlMemo()
    {
        StopRoutine(nameof(GrowlMemo));
        growlMemo.Hide();
    }

    public void HideAllGrowl()
    {
        StopRoutines();
        growlLevel.Hide();
        growlMemento.Hide();

        // With its routine stopped, nothing else would ever take it away.
        growlMemo.Hide();
    }

    protected override void OnCreate()
    {
        growlLevel = growlLevelPrefab.Place(containerGrowlLevel);
        growlMemento = growlMementoPrefab.Place(containerGrowlMemento);
        growlMemo = growlMemoPrefab.Place(containerGrowlMemo);
    }

    private static IEnumerator<Wait> ToastCo(Growl toast, Action show, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        show();
        yield return Wait.Seconds(ToastSeconds);
        toast.Hide();
    }

    private IEnumerator<Wait> GrowlLevelCo(LevelData level, float delay)
    {
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        growlLevel.Show(level);
        yield return Wait.Seconds(LevelSeconds);
        growlLevel.Hide();
    }
}
