/*
 * Holds one memento on trial: MementoObtained starts the countdown, CountMementoDown advances it
 * each frame and unlocks the record at the end, and CancelMemento drops it on a death or a
 * restart.
 */
namespace Mournvale.Game;

// A memento is kept only by a hero who outlives its countdown.
public sealed partial class KovLevelManager
{
    /// <summary>Seconds of the countdown.</summary>
    public const float MEMENTO_TIMER = 1.5f;

    private MementoData? mementoProcessing;
    private float timerMemento;
    private SoundSource? audioMemento;

    public void MementoObtained(Memento memento)
    {
        if (memento.memento is not { } record)
            return;
        Effects.Play("sfx_memento_get");
        // A new memento replaces a pending one, which stays uncollected, so the old tick must stop
        // before another loop starts.
        audioMemento?.Stop();
        audioMemento = Effects.Play("sfx_memento_tick", loops: true, on: Owner);
        (mementoProcessing, timerMemento) = (record, MEMENTO_TIMER);
        KovGUIManager.Instance?.screenGrowl.GrowlMemento(record, 0);
    }

    private void CountMementoDown()
    {
        // A cinematic only suspends the countdown; the remaining time is kept.
        if (mementoProcessing is null || player.isKilled || cameraKov.isCinematicMode)
            return;
        var toast = KovGUIManager.Instance?.screenGrowl.growlMemento;
        timerMemento -= Clock.Delta;
        if (timerMemento > 0)
        {
            toast?.UpdateTimer(timerMemento, MEMENTO_TIMER);
            return;
        }

        mementoProcessing.isUnlocked = true;
        mementoProcessing = null;
        audioMemento?.Stop();
        Effects.Play("sfx_memento_success");
        toast?.ObtainMemento();
    }

    private void CancelMemento()
    {
        // Hides the toast only while a countdown is pending, so that of a memento already won is
        // left alone.
        if (mementoProcessing is not null)
            KovGUIManager.Instance?.screenGrowl.HideGrowlMemento();
        mementoProcessing = null;
        audioMemento?.Stop();
    }
}
