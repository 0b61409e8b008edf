namespace Mournvale.Game;

/// <summary>A cinematic whose captions come in line by line and stay, as a block. It needs a monologue GUI.</summary>
public sealed class CinematicMonologue : Cinematic
{
    private const float LineFadeSeconds = 2;

    protected override float SongFadeIn => 1;

    private CinematicGUIMonologue cinematicGUIMonologue => (CinematicGUIMonologue)cinematicGUI;

    protected override IEnumerator<Wait> PlayCaptionCo(List<CinematicSceneCaption> captions)
    {
        cinematicGUIMonologue.SetTexts([.. captions.Select(caption => WordsOf(caption).Trim())]);
        foreach (var (row, caption) in captions.Index())
        {
            yield return Wait.Seconds(caption.delay);
            cinematicGUIMonologue.captions[row].Fade(1, LineFadeSeconds);
            yield return Wait.Seconds(caption.duration);
        }
    }
}
