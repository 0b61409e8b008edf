/*
 * Covers the opening of the story: the slide show, the platform and the talk in the lift. One test
 * plays a recorded route through all of it and checks the order of the scenes, and the others open
 * a single scene and check its timing, its skip or its controls. HasMemo reads the shared data
 * manager, so it has meaning only once a rig has been set up.
 */
namespace Mournvale.Tests;

public class OpeningTests
{
    private static bool HasMemo => KovDataManager.Instance.GetMemo(Catalogue.OpeningMemo)!.isUnlocked;

    [Fact]
    public void TheOpeningPlaysFromTheSlideShowToTheStageCardByOKAlone()
    {
        using var rig = Rig.Game();
        List<string> scenes = [];
        // Subscribed before Open, so that the first scene is in the list as well.
        rig.World.Scenes.Loaded += scenes.Add;
        rig.Open(SceneNames.CinematicIntro).Follow("opening.route");

        Assert.Equal(
            [SceneNames.CinematicIntro, SceneNames.LoadingBlank, SceneNames.StoryIntro, SceneNames.CinematicLift,
                SceneNames.LoadingBlank],
            scenes);
        Assert.Equal(SceneNames.PreLevel, Globals.nextSceneName);
        Assert.True(HasMemo);
    }

    [Fact]
    public void EachPictureComesWithAPhraseOfTheSong()
    {
        using var rig = Rig.Game().Open(SceneNames.CinematicIntro);
        var show = rig.Find<Cinematic>();
        foreach (var (phrase, picture) in show.scenes.Index())
        {
            rig.Until(() => picture.scene.Active);
            // A picture's time is its share of the song's length, so the first is due at 0 and the
            // one at the middle index at half the song.
            Assert.Equal(phrase * show.song!.Length / show.scenes.Count, BGMusicManager.Instance.music!.Position, 0.05);
        }
    }

    [Fact]
    public void ASpeedRunPassesTheSlideShowAtOnceAndStillGetsItsMemo()
    {
        using var rig = Rig.Game().Open(SceneNames.CinematicIntro, RunMode.SpeedRun).Frames(1);
        Assert.Equal(SceneNames.LoadingBlank, rig.World.Scenes.CurrentName);
        Assert.True(HasMemo);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTalkInTheLiftOffersItsSkipOnlyToSomeoneWhoHasHeardIt(bool hasHeardIt)
    {
        using var rig = Rig.Game().Open(SceneNames.CinematicLift);
        // Marked before the talk begins, since the offer of the skip is checked as soon as it is
        // active.
        if (hasHeardIt)
            KovDataManager.Instance.playerData.DoneCutScene("lift");
        var lift = rig.Find<SceneLift>();
        rig.Until(() => lift.cutScene.isActive);
        Assert.Equal(hasHeardIt, lift.controlNoteSkip.Active);
        rig.Tap(Button.Start).Play(2.55f);
        // The same press of Start is made in both cases, and without an earlier hearing it must
        // leave the scene as it was.
        Assert.Equal(hasHeardIt ? SceneNames.LoadingBlank : SceneNames.CinematicLift, rig.World.Scenes.CurrentName);
    }

    [Theory]
    [InlineData(SceneNames.StoryIntro)]
    [InlineData("SceneStoryIntroLite")]
    public void TapsAreEnoughToCrossThePlatform(string scene)
    {
        using var rig = Rig.Game().Open(scene);
        // The condition itself clicks, so each check by Until is one more tap, and no key is
        // pressed.
        rig.Until(() => rig.Click(default).World.Scenes.CurrentName == SceneNames.CinematicLift);
    }
}
