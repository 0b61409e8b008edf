/*
 * Builds sound libraries from text held in memory and checks what comes out: the message for a
 * malformed recipe or score, or the samples of a sound one. Score and Effect wrap the text of a
 * case in the rest of the notation it needs and hand back a clip. The tests render that clip and
 * measure stretches of the recording for pitch, loudness and steps between samples.
 */
namespace Mournvale.Tests;

public sealed class NotationTests
{
    private const string Band = "instrument tone\n sine x1 release 0.01\nphrase rise A4 | E5\nphrase turn Am | D/F#";
    private const string Heading = "score tempo 120 beats 2 room 0\nvoice v tone from A3\nsection a\n";

    [Theory]
    [InlineData("sine 440 for 1", "line 1: expected 'effect NAME'")]
    [InlineData("# thud\n\neffect a\n  wobble 440", "line 4: unknown wave 'wobble'")]
    [InlineData("effect a\n sine 440", "line 2: expected 'for SECONDS'")]
    [InlineData("effect a\n sine 440>loud for 1", "line 2: expected a number")]
    [InlineData("effect a\n noise for NaN", "line 2: expected a number")]
    [InlineData("effect a\n notes kazoo A4", "line 2: unknown instrument 'kazoo'")]
    [InlineData("effect a level 3\n noise for 1", "line 1: expected a number from 0.01 to 1")]
    [InlineData("effect a\neffect b\n noise for 1", "line 1: 'a' has no layers")]
    [InlineData("\neffect taken\n noise for 1", "line 2: 'taken' has a recipe already")]
    public void AMalformedRecipeNamesItsFileAndLine(string text, string problem)
    {
        // The library is built outside Throws, so the error has to come out of FindEffect. It must
        // name bad.sfx even where the fault is not in "a", as when that file defines 'taken' again
        // after first.sfx.
        var library = Recording.Library(("first.sfx", "effect taken\n noise for 1"), ("bad.sfx", text));
        Assert.StartsWith($"bad.sfx, {problem}", Assert.Throws<AssetException>(() => library.FindEffect("a")).Message);
    }

    [Theory]
    [InlineData("w A4", "line 4: unknown voice 'w'")]
    [InlineData("v A4\nv H4\nplay a", "line 5: unknown note 'H4'")]
    [InlineData("v *\nplay a", "line 4: unknown note '*'")]
    [InlineData("chords Dx\nv 1\nplay a", "line 4: unknown chord 'Dx'")]
    [InlineData("v [A4 B4 | C5", "line 4: expected ']'")]
    [InlineData("v A4 | | B4", "line 4: a bar or a bracket is empty")]
    [InlineData("v - A4", "line 4: '-' has nothing to hold")]
    [InlineData("v @fall", "line 4: unknown phrase 'fall'")]
    [InlineData("v A4\nplay a b", "line 5: unknown section 'b'")]
    [InlineData("section a", "line 4: 'a' is defined already")]
    public void AMalformedScoreNamesItsFileAndLine(string text, string problem) =>
        Assert.StartsWith($"x.score, {problem}", Assert.Throws<AssetException>(() => Score(text)).Message);

    // Each case lasts two bars of a second, and lists the pitch of every quarter of a second; 0 is silence.
    [Theory]
    [InlineData("v A4 [C#5 .] | E5 - - Bb4\nplay a", new[] { 440, 440, 554, 0, 659, 659, 659, 466 })]
    [InlineData("chords Am | D/F#\nv 1 3 5 B\nplay a", new[] { 220, 262, 330, 220, 294, 370, 440, 370 })]
    [InlineData("v @rise shift -12\nplay a", new[] { 220, 220, 220, 220, 330, 330, 330, 330 })]
    [InlineData("chords @turn shift 2\nv 1 3 5 B\nplay a", new[] { 247, 294, 370, 247, 330, 415, 494, 415 })]
    [InlineData("v A4 .\nsection b like a shift 7\nplay a b", new[] { 440, 440, 0, 0, 659, 659, 0, 0 })]
    [InlineData("v A4 .\nsection b like a\nv . E5\nplay b a", new[] { 0, 0, 659, 659, 440, 440, 0, 0 })]
    public void AScorePlaysItsNotesOnTime(string text, int[] pitches)
    {
        var clip = Score(text);
        Assert.Equal(2, clip.Length, 0.001f);
        var recording = new Recording(clip.Render());
        foreach (var (index, hertz) in pitches.Index())
        {
            // Measuring from 0.05 to 0.18 of each 0.25 seconds keeps clear of the borders, where
            // one note is released and the next begins. Quarter 3 is heard from 0.80 to 0.93.
            var heard = recording.Between(index / 4f + 0.05f, index / 4f + 0.18f);
            if (hertz == 0)
                Assert.True(heard.PeakDecibels < -60, $"Quarter {index} is not silent");
            else
                Assert.True(heard.Amplitude(hertz) > 0.08f, $"Quarter {index} is not at {hertz} Hz");
        }
    }

    [Fact]
    public void ARecipeCannotClipAndRendersAlikeEveryTime()
    {
        // Layers this loud and this heavily driven would go past full scale if they were merely
        // added up.
        var clip = Effect("level 1 room 1\n noise for 0.2 gain 10 repeat 9 every 0.01\n saw 60 hold 0.3 drive 50");
        Assert.InRange(new Recording(clip.Render()).PeakDecibels, -12, -1);
        // Compares sample by sample, so the noise has to be the same in both renders.
        Assert.Equal(clip.Render(), clip.Render());
    }

    [Fact]
    public void WhatRingsPastTheEndOfALoopGoesOnOverItsStart()
    {
        // The sine starts at 0.4 and holds for 0.3, past the loop's end at 0.5, so its remainder
        // must be mixed into the start.
        float[] turn = Effect("loop 0.5 room 0.3\n sine 113 at 0.4 hold 0.3 attack 0.05").Render();
        // Two turns end to end put the seam inside the recording, where a tail cut off at 0.5
        // would show as a steep step.
        var twice = new Recording([.. turn, .. turn]);
        Assert.True(twice.Between(0, 0.1f).Amplitude(113) > 0.1f);
        Assert.True(twice.SteepestStep < 0.006f);
    }

    private static SoundClip Score(string text) =>
        Recording.Library(("x.band", Band), ("x.score", Heading + text)).Music("x.score");

    /// <summary>
    /// The text continues the line with the name, so settings of the whole effect come first and
    /// layers follow after a line break.
    /// </summary>
    private static SoundClip Effect(string text) => Recording.Library(("x.sfx", $"effect x {text}")).FindEffect("x")!;
}
