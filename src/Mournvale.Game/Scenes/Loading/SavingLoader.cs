/*
 * Subclasses run SaveAndLoad from their own coroutine once their opening is done. It saves first
 * and only then starts the load, since the next scene takes over as soon as it is ready.
 */
namespace Mournvale.Game;

/// <summary>A loading scene that saves the game before it loads, and shows an icon for each.</summary>
public abstract class SavingLoader : FrontEndScene
{
    protected const float UncoverSeconds = 0.3f;

    private const float SavingSeconds = 0.5f;
    private const float IconFadeSeconds = 0.3f;
    private const float BetweenIconsSeconds = 0.4f;

    public required SceneObject iconLoading;
    public required SceneObject iconSaving;

    protected override void OnCreate() => iconLoading.Active = iconSaving.Active = false;

    protected IEnumerator<Wait> SaveAndLoad(string whenUnnamed)
    {
        iconSaving.Active = true;
        KovDataManager.Instance.SaveData();
        yield return Wait.Seconds(SavingSeconds);
        iconSaving.FadeTo(0, Timing.Real(IconFadeSeconds));
        // The saving icon fades in 0.3 of these 0.4 seconds, so neither shows for the last 0.1.
        yield return Wait.Seconds(BetweenIconsSeconds);
        iconLoading.Active = true;
        yield return Wait.For(NextScene.Load(whenUnnamed));
    }
}
