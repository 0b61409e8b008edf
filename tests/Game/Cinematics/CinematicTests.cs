/*
 * Runs a three-picture show, and a stacked monologue, in a test rig and checks their timing,
 * captions, lyrics and skipping. The Open helpers build a SceneCinematic and a Cinematic, store
 * them in controller and show, and let the test's arrange callback change them while the scene is
 * still being built. The tests then advance time with Play, Frames or Until and read the state
 * back through those two fields, so neither field may be used before Open has run.
 */
using static Mournvale.Game.Cinematic;

namespace Mournvale.Tests;

public class CinematicTests
{
    private static readonly SoundClip Song = Assets.Music("Music/intro-song.score");

    private Cinematic show = null!;
    private SceneCinematic controller = null!;

    private static SoundSource Music => BGMusicManager.Instance.music!;
    /// <summary>
    /// Gives the indexes of the active pictures in ascending order. While two pictures are active
    /// together the list has two entries, so a pattern such as [1] matches only once picture 1 is
    /// alone.
    /// </summary>
    private int[] Showing =>
        [.. show.scenes.Index().Where(picture => picture.Item.scene.Active).Select(picture => picture.Index)];

    /// <summary>
    /// The pictures last 5, 4 and 6 seconds, and one that cross-fades holds on 0.6 seconds longer:
    /// 5 + 0.6, then 4 + 0.6. The song may change nothing in this but the end.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PicturesComeAndGoOnTimeWithASongOrWithout(bool hasSong)
    {
        using var rig = Open(show => (show.song, show.songTimeOffset) = (hasSong ? Song : null, 10));
        Assert.Equal([0], Showing);
        Assert.Equal(5.6f, rig.Until(() => Showing is [1]), 0.06);
        Assert.Equal(1, show.cinematicGUI.blocker.Opacity, 0.01);
        Assert.Equal(4.6f, rig.Until(() => Showing is [2]), 0.06);
        // The song starts at its offset of 10 and has run for 5.6 + 4.6 seconds, which makes 20.2.
        if (hasSong)
            Assert.Equal(20.2f, Music.Position, 0.06);
        // Without a song the show ends half a second later than the last picture's 6 seconds.
        Assert.Equal(hasSong ? 6 : 6.5f, rig.Until(() => controller.isEnded), 0.06);
        Assert.Equal([2], Showing);
    }

    [Fact]
    public void TheShowFollowsAJumpInItsSongAndGoesOnWhenTheSongRunsOut()
    {
        using var rig = Open(show => (show.song, show.songTimeOffset) = (Song, Song.Length - 12));
        // Moves the show from 0 to 11 seconds, past the second change at 5.6 + 4.6 = 10.2, and
        // leaves about one second of song.
        Music.Position += 11;
        rig.Frames(2);
        Assert.Equal([2], Showing);
        // Picture 1 was jumped over, so it must not be left in a playing state.
        Assert.Equal(Cinematic.CinematicScene.State.Waiting, show.scenes[1].state);
        // The last picture would end at 10.2 + 6 = 16.2, which is 5.2 seconds after the jump. The
        // song covers just the first of these, so the show must keep time without it for the rest.
        Assert.Equal(5.2f, rig.Until(() => controller.isEnded), 0.1);
    }

    [Fact]
    public void LyricsAreFedTheTimeOfTheSong()
    {
        using var rig = Open(show =>
            (show.song, show.lyrics) =
                (Song, show.Owner.AddLyrics([new("first", 1, 2), new("passed", 3, 4), new("last", 3, 5)])));
        // The steps add up to 0.5, 1.5, 2.5, 3.5 and 5.5 seconds. The numbers of a lyric are its
        // start and end, so "first" is gone at 2.5, and at 3.5, where two lines overlap, the later
        // entry wins.
        foreach (var (seconds, line) in new[] { (0.5f, ""), (1, "first"), (1, ""), (1, "last"), (2, "") })
        {
            rig.Play(seconds);
            Assert.Equal(line, show.lyrics!.lastLine);
        }
    }

    [Fact]
    public void ACaptionIsSetInItsSpeakersTypeOnAPlateThatHoldsIt()
    {
        using var rig = Open(show => show.scenes[0].captions =
            [new("We both said it.", 0, 1, CharType.PellAndGrimReaper), new("And then I did.", 1, 1, CharType.Zovada)]);
        var caption = (CinematicTextCaption)show.cinematicGUI.textCaption;
        rig.Play(0.8f);
        // A line spoken by both lights two labels at once. Visible asks for an alpha of exactly 1,
        // so a label still in its fade does not count.
        Assert.Equal([caption.textDefault, caption.textGrim], Visible());
        rig.Play(2);
        Assert.Equal([caption.textZovada], Visible());
        Assert.Equal(0.5f, caption.textBackground.Alpha);
        // A union with the words equals the plate's own bounds only if the words lie wholly inside
        // the plate.
        Assert.Equal(caption.textBackground.Bounds, caption.textBackground.Bounds.Union(caption.textZovada.Bounds));

        Label[] Visible() => [.. caption.Owner.FindAll<Label>(activeOnly: true).Where(label => label.Alpha == 1)];
    }

    [Fact]
    public void ACutToAPictureWithoutCaptionsLeavesNeitherWordsNorPlate()
    {
        // The caption is meant to last 9 seconds but its picture ends after 5, and without a
        // cross-fade, so the cut comes while the words are still up.
        using var rig = Open(show => (show.song, show.scenes[0].isCrossFadeToNext, show.scenes[0].captions) =
            (Song, false, [new("Cut short.", 0, 9, CharType.PellAndGrimReaper)]));
        rig.Until(() => Showing is [1]);
        Assert.DoesNotContain(show.cinematicGUI.textCaption.Owner.InView<Visual>(), part => part.Alpha > 0);
    }

    [Fact]
    public void AMonologueStacksItsLinesFadesThemInOneByOneAndReusesThem()
    {
        CinematicGUIMonologue gui = null!;
        using var rig = Rig.Game().Open(root => root.Add(new CinematicMonologue
        {
            cinematicGUI = gui = root.AddMonologueGUI(),
            scenes = [Picture(root, "One", "Two", "Three"), Picture(root, " Four ", "Five")],
        }));
        rig.Play(3);
        // Lines stand 0.65 apart and are centred on zero. The third already has its place in the
        // stack while it is still transparent.
        Assert.Equal([("One", 0.65f, true), ("Two", 0, true), ("Three", -0.65f, false)], Lines());
        rig.Play(3);
        // Two lines are centred at plus and minus half of 0.65. The third label must be inactive
        // by now or it would be listed too, and the blanks around "Four" are trimmed.
        Assert.Equal([("Four", 0.325f, true), ("Five", -0.325f, false)], Lines());

        (string, float, bool)[] Lines() =>
            [.. gui.Owner.FindAll<Label>(activeOnly: true).Select(line => (line.Text, line.Position.Y, line.Alpha > 0))];

        static Cinematic.CinematicScene Picture(SceneObject root, params string[] lines) =>
            new()
            {
                scene = root.AddChild("Picture"),
                captions = [.. lines.Select(line => new CinematicSceneCaption(line, 0, 2))],
            };
    }

    [Fact]
    public void AFirstPressOnlyOffersTheSkipAndTheOfferLapses()
    {
        using var rig = Open(show => show.song = Song);
        // Two buttons that go down together still count as one first press.
        rig.Tap(Button.Start, Button.Cancel);
        Assert.True(controller.controlNote!.Active);
        rig.Play(3.1f);
        Assert.False(controller.controlNote.Active);
        // The offer has lapsed after 3.1 seconds, so this press makes a new offer, and it takes
        // the next one to end the show.
        rig.Tap(Button.Start);
        Assert.False(controller.isEnded);
        rig.Tap(Button.Start);
        Assert.True(controller.isEnded);
    }

    [Fact]
    public void ASpeedRunGoesStraightOnWithTheMemoAndOffersNoSkipOnTheWay()
    {
        using var rig = Rig.Game();
        // The mode has to be set between creating the rig and opening the scene, because the show
        // is already over when Open returns. This is why the test uses the overload that takes a
        // rig.
        Globals.InitGame(Globals.GameType.SpeedRunMode, 0, 0);
        rig.World.Scenes.Add(SceneDefinition.From("Next", _ => { }));
        Open(rig, _ => controller.memoId = Catalogue.OpeningMemo, Button.OK);

        Assert.Equal((true, false), (controller.isEnded, controller.controlNote!.Active));
        Assert.True(KovDataManager.Instance.GetMemo(Catalogue.OpeningMemo)!.isUnlocked);
        rig.Reach("Next");
    }

    private Rig Open(Action<Cinematic> arrange) => Open(Rig.Game(), arrange);

    private Rig Open(Rig rig, Action<Cinematic> arrange, params ReadOnlySpan<Button> held) => rig.Open(root =>
    {
        controller = root.Add(new SceneCinematic
        {
            nextSceneName = "Next",
            screenFader = root.AddFader(),
            controlNote = root.AddChild("Hint"),
        });
        // The controller is assigned before arrange runs, so a callback may set up either of the
        // two, as the speed run does with memoId.
        arrange(show = root.AddAt(0, 0, new Cinematic
        {
            cinematicGUI = root.AddCaptionGUI(),
            scenes = [Picture(5, true), Picture(4, true), Picture(6, false)],
        }));

        Cinematic.CinematicScene Picture(float seconds, bool crossFades) =>
            new() { scene = root.AddChild("Picture"), duration = seconds, isCrossFadeToNext = crossFades };
    }, held);
}
