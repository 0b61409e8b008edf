/*
 * Drives the closing slide show, which must keep its pictures to the song's clock and unlock the
 * closing memo whether it is watched or passed by a speed run.
 */
namespace Mournvale.Tests;

public class ClosingTests
{
    private const float Phrase = 9; // seconds of the song to each picture

    private static bool HasMemo => KovDataManager.Instance.GetMemo(Catalogue.ClosingMemo)!.isUnlocked;

    [Fact]
    public void EachPictureComesWithAPhraseAndTheLetterLeadsToTheWalkHomeWithItsMemo()
    {
        using var rig = Rig.Game().Open(SceneNames.CinematicInTheEnd);
        var show = rig.Find<Cinematic>();
        Assert.Equal(8, show.scenes.Count);
        foreach (var (phrase, picture) in show.scenes.Index())
        {
            rig.Until(() => picture.scene.Active);
            // The eight pictures are due at 0, 9, 18 and so on up to 63 seconds, each within 0.05.
            Assert.Equal(phrase * Phrase, BGMusicManager.Instance.music!.Position, 0.05);
        }
        // Still locked while the last picture is up, so the memo must come on the way out.
        Assert.False(HasMemo);
        rig.Reach(LastPostScene.SceneName);
        Assert.True(HasMemo);
    }

    [Fact]
    public void ASpeedRunPassesItAtOnceAndStillGetsItsMemo()
    {
        using var rig = Rig.Game().Open(SceneNames.CinematicInTheEnd, RunMode.SpeedRun).Frames(1);
        Assert.Equal(SceneNames.LoadingBlank, rig.World.Scenes.CurrentName);
        Assert.True(HasMemo);
    }
}
