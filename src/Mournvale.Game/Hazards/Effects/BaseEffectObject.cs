/*
 * While enabled, polls its conditions each frame and makes at most one change: a shown effect can
 * only hide, a hidden one only show. Subclasses supply Present to apply the visible state, while
 * the flags, sounds and shake are handled here. Reset, which a respawn also runs, returns to
 * hidden and enabled.
 */
namespace Mournvale.Game;

/// <summary>Shows and hides a piece of the scene by the conditions that share its object, afresh in every life.</summary>
public abstract class BaseEffectObject : Behaviour, IRespawnListener
{
    /// <summary>What is shown and hidden.</summary>
    public required SceneObject controlled;

    /// <summary>Whether the effect stays off after it was hidden, until the next respawn.</summary>
    public bool isJustOnce = true;

    public string? SFXShow;
    public SoundClip? SFXShowClip;
    public float shakeIntensity = 0.05f, shakeDuration = 0.4f;
    public bool isShown;
    public bool isEnabled = true;

    private BaseEffectObjectEvent? showEvent, hideEvent;
    /// <summary>
    /// Latches once the object watched by a hiding position condition has been running, so that its
    /// stopping later hides the effect even if it never entered the box.
    /// </summary>
    private bool hideEventObjectIsShown;

    public void Reset()
    {
        (isShown, isEnabled, hideEventObjectIsShown) = (false, true, false);
        // Present may only set an animator flag and leave the object active, so the object is also
        // switched off outright.
        Present(false);
        controlled.Active = false;
    }

    public void Show()
    {
        isShown = true;
        Effects.Play(SFXShow);
        Effects.Play(SFXShowClip);
        Impact.Shake(shakeIntensity, shakeDuration);
        controlled.Active = true;
        Present(true);
    }

    public void Hide()
    {
        Present(false);
        isShown = false;
        isEnabled &= !isJustOnce;
    }

    public void OnPlayerRespawn(RespawnPoint checkpoint, PlatformCharacter player) => Reset();

    protected abstract void Present(bool isShown);

    protected override void OnCreate()
    {
        var conditions = Owner.Behaviours.OfType<BaseEffectObjectEvent>().ToList();
        // Of several conditions of one type the last found counts; with none, OnFrame never makes
        // that change.
        showEvent = conditions.FindLast(condition => condition.type == BaseEffectObjectEvent.EventType.Show);
        hideEvent = conditions.FindLast(condition => condition.type == BaseEffectObjectEvent.EventType.Hide);
    }

    protected override void OnFrame()
    {
        if (!isEnabled)
            return;
        bool isWatchedObjectThere = hideEvent is EffectObjectEventPosition { watched.IsRunning: true };
        hideEventObjectIsShown |= isWatchedObjectThere;
        if (isShown && (hideEvent?.IsSatisfied() == true || hideEventObjectIsShown && !isWatchedObjectThere))
            Hide();
        else if (!isShown && showEvent?.IsSatisfied() == true)
            Show();
    }
}
