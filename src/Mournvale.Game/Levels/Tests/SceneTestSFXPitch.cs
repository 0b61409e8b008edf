using System.Globalization;

namespace Mournvale.Game;

/// <summary>Plays a song on a loop at a pitch that a click sets, and shows the pitch and how far the song has got.</summary>
public sealed class SceneTestSFXPitch : Behaviour
{
    public float pitch = 1;
    public SoundSource? audioSource;
    public SoundClip? song;
    public required Label textPitch, textSongTime;

    protected override void OnFirstFrame() => audioSource = Effects.Play(song, loops: true, on: Owner);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Button.Pointer) || Input.WasPressed(Button.OK))
            pitch = 1;
        else if (Input.WasPressed(Button.Action))
            pitch = 0;
        audioSource?.Pitch = pitch;
        textSongTime.Text = (audioSource?.Position ?? 0).ToString(CultureInfo.InvariantCulture);
        textPitch.Text = $"{MathF.Floor(pitch * 100)}%";
    }
}
