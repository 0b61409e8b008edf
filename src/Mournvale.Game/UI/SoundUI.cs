namespace Mournvale.Game;

/// <summary>A screen's own player of menu sounds, on which each sound cuts the one before.</summary>
public sealed class SoundUI : Behaviour
{
    public readonly SoundSource audioSource = new();
    public SoundClip? sfxJournalOpen;
    public SoundClip? sfxJournalClose;
    public SoundClip? sfxClick1;
    public SoundClip? sfxClick2;
    public SoundClip? sfxTabChange;

    public enum Audio { UIIn, JournalOpen, JournalClose, Click1, Click2, TabChange }

    /// <summary>Plays a menu sound by its name.</summary>
    public static void Play(Audio audio) => World.Current.Effects.Play(NameOf(audio));

    /// <summary>Plays a menu sound on a screen's own player, or by its name when the screen has none.</summary>
    public static void Play(SoundUI? player, Audio audio)
    {
        if (player is null)
            Play(audio);
        else
            player.PlaySFX(audio);
    }

    /// <summary>The effect that every menu uses for a role.</summary>
    public static string NameOf(Audio audio) => audio switch
    {
        Audio.UIIn or Audio.JournalOpen => "sfx_ui_journal_open",
        Audio.JournalClose => "sfx_ui_journal_close",
        Audio.Click2 => "sfx_ui_click_2",
        Audio.TabChange => "sfx_ui_tab_change",
        _ => "sfx_ui_click_1",
    };

    public void PlaySFX(Audio audio) => PlaySFX(audio switch
    {
        Audio.UIIn or Audio.JournalOpen => sfxJournalOpen,
        Audio.JournalClose => sfxJournalClose,
        Audio.Click2 => sfxClick2,
        Audio.TabChange => sfxTabChange,
        _ => sfxClick1,
    });

    public void PlaySFX(SoundClip? audioClip) => Effects.PlayOn(audioSource, audioClip);
}
