/*
 * Checks the level selection screen: moving the marker, the figures beside it, starting a level
 * and going back. Each test opens the scene on a rig of its own, drives it with button taps and
 * reads the panels or the scene reached.
 */
namespace Mournvale.Tests;

public sealed class LevelSelectTests
{
    private const string Scene = "SceneSelectLevel";

    [Fact]
    public void TheMarkerKeepsToTheOpenLevelsAndStartsTheOneItIsOn()
    {
        using var rig = Rig.Game();
        var data = KovDataManager.Instance;
        data.StartFreshSlot();
        data.levels[0].BeatTheLevel(65.5f, 3, withGoldfish: true);
        data.levels[0].mementos[0].isUnlocked = true;
        var screen = rig.Open(Scene).Find<ScreenSelectLevel>();

        rig.Tap(Button.Right);
        // Beating level 0 opens level 1, which has no best time yet and so shows dashes.
        Assert.Equal((1, "--:--"), (screen.mapLevels.levelIndex, screen.panelRecord.textBestTime.Text));

        rig.Tap(Button.Left);
        Assert.True(rig.Reads("01:05.500") && rig.Reads("11:52 p.m.") && screen.panelInfo.iconGoldfishMode.Active);
        Assert.Single(screen.panelRecord.mementos, slot => slot.Sprite is not null);

        // The Cancel after the choice must not undo it. The stored index is one below the chosen
        // level, hence -1 for the first.
        rig.Tap(Button.OK).Tap(Button.Cancel).Reach(SceneNames.Loading);
        Assert.Equal(("SceneLevel1a", -1), (Globals.nextSceneName, Globals.currentLevelIndex));
    }

    [Fact]
    public void EveryLevelsParticularsFitTheirPaperAndBackLeadsToTheMap()
    {
        using var rig = Rig.Game().Open(Scene);
        var info = rig.Find<ScreenSelectLevelInfo>();
        var paper = info.Owner.Behaviours.OfType<SpriteView>().Last().LocalBounds.Grown(-0.1f);
        foreach (var level in KovDataManager.Instance.levels)
        {
            info.SetLevel(level);
            // The union equals the paper only if the label lies wholly inside it, here with a
            // margin of 0.1.
            Assert.All(info.Owner.FindAll<Label>(), label => Assert.Equal(paper, paper.Union(label.BoundsIn(info.Owner))));
        }
        rig.Tap(Button.Cancel).Reach(SceneNames.Map);
    }
}
