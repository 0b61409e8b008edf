/*
 * Measures the sounds and music in the assets folder, mostly by rendering them to samples and
 * reading levels or pitch from a Recording. Effects and scores are found by listing the folder, so
 * a new one is tested without being named here. The volumes, the song tempos and the instruments
 * are written out by hand and have to be kept in step with the content. The tests share no state
 * and can run in any order.
 */
namespace Mournvale.Tests;

public sealed class ShippedSoundTests
{
    private static IEnumerable<SoundClip> Scores => Assets.Folder.Paths(".score").Select(Assets.Music);

    [Fact]
    public void EveryRecipeAndScoreCanBeRead()
    {
        Assert.All(Assets.Folder.Sounds.Effects, effect => Assert.InRange(effect.Length, 0.005f, 90));
        Assert.All(Scores, score => Assert.InRange(score.Length, 45, 180));
        Assert.Equal(56, Assets.Music("Music/intro-song.score").Length, 0.001f);
    }

    [Fact, Trait("Speed", "Slow")]
    public void EveryEffectIsHeardAndStaysUnderTheCeiling() => Assert.All(Assets.Folder.Sounds.Effects,
        effect => Assert.InRange(new Recording(effect.Render()).PeakDecibels, -40, -1));

    [Fact, Trait("Speed", "Slow")]
    public void TheMusicIsHeardAboutEquallyLoudAndLoopsWithoutAClick()
    {
        const int Edge = 200; // samples
        string[] atHalfVolume =
        [
            "Music/prologue.score", "Music/arrivals-hall.score", "Music/sorting-floor.score",
            "Music/snakes-waiting.score", "Music/boulder-waiting.score", "Music/last-word-waiting.score",
        ];
        // A score that plays below full volume has to be entered here; one that is missing counts
        // as 1.
        Dictionary<string, float> volumes = new() { ["Music/above-canopy.score"] = 0.7f };
        foreach (string path in atHalfVolume)
            volumes[path] = 0.5f;
        List<float> levels = [];
        Assert.All(Scores, score =>
        {
            float[] samples = score.Render();
            var whole = new Recording(samples);
            // The volume is added as decibels, so the comparison is of loudness as played: a score
            // at 0.5 counts about 6 dB lower than its samples.
            levels.Add(whole.RmsDecibels + Recording.Decibels(volumes.GetValueOrDefault(score.Name, 1)));
            Assert.InRange(whole.PeakDecibels, -12, -1);
            Assert.Equal(0, whole.Offset, 0.0005f);
            // The steepest step within 200 samples of either end shows how fast the wave moves
            // there anyway. The jump from end back to start may be half as steep again, and beyond
            // that it would be heard as a click.
            float nearby = new[] { samples[^Edge..], samples[..Edge] }.Max(edge => new Recording(edge).SteepestStep);
            Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, 1.5f * nearby);
        });
        // This can be judged only after the loop has filled the list: the loudest and the quietest
        // score may lie 3 dB apart.
        Assert.InRange(levels.Max() - levels.Min(), 0, 3);
    }

    // The ring of eyes pulses on the beat of these songs, so every beat up to the chase's end must be heard to begin
    // within a frame of its time, counted from the first sample.
    [Theory, Trait("Speed", "Slow")]
    [InlineData("Music/4b-song.score", 105, 146)]
    [InlineData("Music/4c-song.score", 75, 150)]
    [InlineData("Music/4d-song.score", 100, 241)]
    public void TheChasesOfTheQuietAreHeardOnEveryBeat(string path, float tempo, int beats)
    {
        const float Frame = 1 / 60f;
        var song = new Recording(Assets.Music(path).Render());
        // Beat 0 is left out because no sound comes before it to compare with. At tempo 105, beat
        // 7 falls at 7 * 60 / 105 = 4 seconds, and the frame after that moment must be over 3 dB
        // louder than the frame before it.
        Assert.All(Enumerable.Range(1, beats - 1), beat =>
        {
            float time = beat * 60 / tempo;
            float rise = song.Between(time, time + Frame).RmsDecibels - song.Between(time - Frame, time).RmsDecibels;
            Assert.True(rise > 3, $"Beat {beat} rises only {rise:F1} dB");
        });
    }

    [Theory]
    [InlineData("bass", "A2", 110)]
    [InlineData("harp", "A5", 880)]
    [InlineData("piano", "A4", 440)]
    [InlineData("clarinet", "A4", 440)]
    [InlineData("brass", "A4", 440)]
    [InlineData("lute", "D4", 293.66)]
    [InlineData("zither", "A5", 880)]
    [InlineData("ney", "A4", 440)]
    [InlineData("fiddle", "D4", 293.66)]
    [InlineData("rosewood", "A4", 440)]
    [InlineData("kalimba", "A5", 880)]
    [InlineData("woodflute", "A5", 880)]
    [InlineData("lowflute", "A4", 440)]
    [InlineData("cloudchoir", "A3", 220)]
    [InlineData("roundbass", "A2", 110)]
    [InlineData("glass", "A5", 880)]
    [InlineData("wire", "A4", 440)]
    [InlineData("hush", "A3", 220)]
    [InlineData("swell", "D3", 146.83)]
    [InlineData("deep", "D2", 73.42)]
    [InlineData("cello", "A3", 220)]
    [InlineData("contrabass", "A2", 110)]
    [InlineData("choir", "A3", 220)]
    [InlineData("bowedglass", "A5", 880)]
    [InlineData("cavebell", "A5", 880)]
    [InlineData("felt", "A4", 440)]
    [InlineData("warmpiano", "A4", 440)]
    [InlineData("nightstrings", "A4", 440)]
    [InlineData("softbass", "A2", 110)]
    public void InstrumentsAreInTune(string instrument, string note, double hertz)
    {
        var bands = Assets.Folder.Paths(".band").Select(path => (path, Assets.Folder.ReadText(path)));
        // The shipped band texts are joined by a made-up effect that plays a single note, so the
        // instrument is heard alone and just as its band defines it.
        var library = Recording.Library([.. bands, ("x.sfx", $"effect x room 0\n notes {instrument} {note} hold 0.5")]);
        var heard = new Recording(library.FindEffect("x")!.Render()).Between(0, 0.5f);
        // Tries 41 pitches from 60 cents below the note to 60 above, 3 apart, and takes the one
        // that sounds strongest. With 1200 cents to the octave, 6 cents above 440 Hz is about
        // 441.5 Hz, the highest that passes.
        int cents = Enumerable.Range(-20, 41).Select(step => 3 * step)
            .MaxBy(off => heard.Amplitude(hertz * Math.Pow(2, off / 1200.0)));
        Assert.InRange(cents, -6, 6);
    }
}
