/*
 * Walks the hero into a level's exit and checks what is recorded and which scene follows. Each
 * case pairs a way of setting up the exit with a run mode; the level's record is read as the
 * transition starts, the scenes once the fixture has been left.
 */
namespace Mournvale.Tests;

public class LevelExitTests
{
    private const string Next = "SceneLevel1a";

    /// <summary>
    /// Each entry changes only what sets it apart from the exit that the level builder makes, so
    /// "walk" changes nothing.
    /// </summary>
    private static readonly Dictionary<string, Action<KovFinishLevel>> Exits = new()
    {
        ["plain"] = exit => exit.levelInbetween = false,
        ["walk"] = _ => { },
        ["blank"] = exit => exit.withBlankLoading = true,
        ["forced"] = exit => exit.isForced = exit.withBlankLoading = true,
        ["last"] = exit => (exit.nextLevel, exit.levelInbetween) = (SceneNames.Ending, false),
        ["short cut"] = exit => (exit.nextLevelSpeedRun, exit.withBlankLoadingSpeedRun) = (SceneNames.Map, true),
    };

    [Theory]
    [InlineData("plain", RunMode.Story, SceneNames.Loading, Next)]
    [InlineData("walk", RunMode.Reality, SceneNames.LoadingLevel, Next)]
    [InlineData("blank", RunMode.Goldfish, SceneNames.LoadingBlank, Next)]
    [InlineData("forced", RunMode.Story, Next, Next)]
    [InlineData("last", RunMode.Story, SceneNames.Loading, SceneNames.Ending)]
    [InlineData("last", RunMode.SpeedRun, SceneNames.Loading, SceneNames.EndingSpeedRun)]
    [InlineData("short cut", RunMode.Story, SceneNames.LoadingLevel, Next)]
    [InlineData("short cut", RunMode.SpeedRun, SceneNames.LoadingBlank, SceneNames.Map)]
    public void AnExitBooksTheLevelAndTakesTheRoadOfItsRun(string exit, RunMode mode, string loader, string target)
    {
        using var rig = Rig.Game().Open(Next, mode).OpenLevel(level => Exits[exit](level.Exit(5, Next)));
        var record = rig.Manager.level.levelData!;

        rig.Until(() => rig.Manager.isLevelTransition, Button.Right);
        Assert.Equal(Globals.levelTimer, record.bestPlayTime, 0.02f);
        // A level finished in a Goldfish run counts as beaten, but not as beaten without the
        // goldfish.
        Assert.Equal((true, mode != RunMode.Goldfish), (record.isBeaten, record.isBeatenWithoutGoldfish));

        Assert.Equal(0.75f, rig.Until(() => rig.World.Scenes.CurrentName != "Fixture"), 0.05f);
        // A forced exit has no loader in between, so its current scene is already the target.
        Assert.Equal((loader, target), (rig.World.Scenes.CurrentName, Globals.nextSceneName));
    }
}
