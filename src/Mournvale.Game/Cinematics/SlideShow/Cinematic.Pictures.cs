namespace Mournvale.Game;

// What a slide show is made of.
public partial class Cinematic
{
    /// <summary>Who speaks a caption.</summary>
    public enum CharType { Default, Zovada, GrimReaper, PellAndGrimReaper }

    /// <summary>One picture of the show, with its captions.</summary>
    public sealed class CinematicScene
    {
        public required SceneObject scene;
        public float duration = 5; // seconds
        public bool isCrossFadeToNext = true;
        public List<CinematicSceneCaption> captions = [];

        public enum State { Waiting, Shown, PreFinished, Finished }

        public State state { get; internal set; }

        /// <summary>When the picture comes, in seconds of the song.</summary>
        public float startTime { get; internal set; }

        public float endTime { get; internal set; }
    }

    /// <summary>Words that show for some seconds, a delay after the caption before them or the picture's start.</summary>
    public sealed record CinematicSceneCaption(string text = "", float delay = 0, float duration = -1,
        CharType charType = CharType.Default, bool onlyOnNonEnglish = false);
}
