/*
 * Scrolls the credits column at a constant speed while a song plays, then leaves for the next
 * scene when the time is up or the player skips. Each frame moves the column first, then advances
 * the timer and polls the skip guard until GotoSceneCo sets isHalted.
 */
namespace Mournvale.Game;

/// <summary>Rolls the credits for the length of a song. They can be skipped as a cinematic can.</summary>
public sealed class SceneCredits : FrontEndScene
{
    private const float UncoverSeconds = 4;
    private const float FadeSeconds = 2;

    public required SoundClip song;
    public float songTimeOffset; // seconds

    /// <summary>The skip hint.</summary>
    public required SceneObject controlNote;

    public required string nextSceneName;
    public required CreditsRoll credits;
    public required float duration; // seconds

    private readonly SkipGuard skip = new();
    private float timer;

    protected override void OnCreate()
    {
        credits.Rewind();
        controlNote.Active = false;
    }

    protected override void OnFirstFrame()
    {
        BGMusicManager.Instance.PlayMusic(song, null, 1, FadeSeconds, FadeSeconds);
        BGMusicManager.Instance.music?.Position = songTimeOffset;
        Uncover(UncoverSeconds);
    }

    protected override void OnFrame()
    {
        // Covers the column's height in exactly the duration: 30 units in 60 seconds is 0.5 units
        // a second. Standing before the halt check, it keeps the column moving during the
        // fade-out.
        credits.RiseBy(credits.boxHeight / duration * Clock.Delta);
        if (isHalted)
            return;
        timer += Clock.Delta;
        if (timer >= duration || skip.IsSkipped(Input, Clock.Delta))
        {
            // Music and picture share one fade length, so they go out together.
            BGMusicManager.Instance.StopMusic(FadeSeconds);
            Run(GotoSceneCo(nextSceneName, Color.Black, FadeSeconds));
        }
        controlNote.Active = skip.IsReady && !isHalted;
    }
}
