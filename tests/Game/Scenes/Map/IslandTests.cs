/*
 * Checks walking, jumping and arriving on the map's islands and bridges. rig.OpenMap takes the
 * furthest open stage, the stages already beaten and a prepare step for state that must be in
 * place before the map is built. The tests then move the hero by holding buttons for a number of
 * frames or seconds and read his position, the focused island and what the islands display.
 */
namespace Mournvale.Tests;

public sealed class IslandTests : IDisposable
{
    private readonly Rig rig = Rig.Game();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Stored stages outside 0 to 5 count as the nearest, so 6 opens island 5 and -3 opens island
    /// 0. Once a stage is beaten the clock island, left of the first, becomes the left end.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(2, false, 2)]
    [InlineData(1, true, 1)]
    [InlineData(6, true, 5)]
    [InlineData(-3, false, 0)]
    public void NoJumpLeavesTheOpenIslands(int storedStage, bool hasClockIsland, int lastOpen)
    {
        var map = rig.OpenMap(storedStage, beaten: hasClockIsland ? [0] : []).Map;
        Assert.Equal(lastOpen, rig.FocusedIsland);

        var first = hasClockIsland ? map.stageSpecial : map.stages[0];
        foreach (var (way, end) in new[] { (Button.Right, map.stages[lastOpen]), (Button.Left, first) })
        {
            // The number of jumps grows with the distance: 8 for one open island, 38 for six. The
            // two frames without Action let go of the button, so each jump starts with a fresh
            // press.
            for (int jump = 0; jump < 8 + 6 * lastOpen; jump++)
                rig.Frames(22, way, Button.Action).Frames(2, way);
            // Walking on against the edge shows that he stops there as well; the height then
            // proves that he stands on the island and has not fallen.
            rig.Play(1.5f, way);
            Assert.True(end.isFocused);
            Assert.Equal(end.Position.Y + LevelBuilder.HeroLift, rig.Hero.Position.Y, 0.03f);
        }
    }

    [Fact]
    public void TheHeroKeepsHisFootingAndHisPaceAcrossEveryBridge()
    {
        var map = rig.OpenMap(5, beaten: [0]).Map;
        // The way right starts at the clock island and ends at the last, so it crosses each
        // bridge.
        foreach (var (way, goal) in new[] { (Button.Left, map.stageSpecial), (Button.Right, map.stages[5]) })
        {
            // Gives him time to reach full speed before the pace of 8 is checked at each step.
            rig.Play(0.3f, way);
            rig.Until(() =>
            {
                Assert.True(rig.Hero.Controller.IsGrounded);
                Assert.Equal(8, Math.Abs(rig.Hero.Controller.Speed.X), 0.01f);
                return goal.isFocused;
            }, way);
        }
    }

    [Fact]
    public void AHeroWhoStandsOnABridgeRidesItSmoothly()
    {
        // The view is twice Zoom high and is drawn on 1080 lines, so this is the height of one
        // line in world units.
        const float OnePixel = 2 * LevelMap.Zoom / 1080;
        rig.OpenMap(1, prepare: () => Globals.currentStageIndex = 0).WalkTo(7).Play(0.5f);
        var start = rig.Hero.Position;
        for (int frame = 0; frame < 600; frame++)
        {
            // The drawn position is compared, since a jerk there is what a player would see.
            float before = rig.Hero.Owner.DrawnPosition.Y;
            Assert.True(rig.Frames(1).Hero.Controller.IsGrounded);
            Assert.Equal(before, rig.Hero.Owner.DrawnPosition.Y, OnePixel);
        }
        Assert.Equal(start.X, rig.Hero.Position.X, 0.05f);
    }

    /// <summary>
    /// Stage 9 is held to the furthest open one, 3, and -1 to 0. No stage is beaten, so there is no
    /// clock island and the speed run also arrives on island 0.
    /// </summary>
    [Theory]
    [InlineData(Globals.GameType.StoryMode, 1, false, 1)]
    [InlineData(Globals.GameType.StoryMode, 9, false, 3)]
    [InlineData(Globals.GameType.StoryMode, -1, true, 0)]
    [InlineData(Globals.GameType.SpeedRunMode, 0, false, 0)]
    public void TheHeroArrivesOnAnOpenIsland(Globals.GameType run, int stagePlayed, bool isCompleted, int island)
    {
        rig.OpenMap(3, prepare: () =>
        {
            Globals.InitGame(run, stagePlayed, 0);
            KovDataManager.Instance.playerData.hasCompletedGame = isCompleted;
        });

        Assert.Equal(island, rig.FocusedIsland);
        Assert.False(rig.Map.isPlayerFrozen);
    }

    [Fact]
    public void ALockedIslandIsDarkAndStillAndHasNoBridge()
    {
        var map = rig.OpenMap().Map;
        // The hand belongs to the open first island and serves as the control: it must turn in the
        // same second in which the fronds of the locked island keep still.
        var (hand, fronds) = (map.stages[0].Owner.FindChild("hand")!, map.stages[1].Owner.FindChild("fronds")!);
        var before = (Hand: hand.LocalAngle, Fronds: fronds.LocalAngle);
        rig.Play(1);

        Assert.NotEqual(before.Hand, hand.LocalAngle);
        Assert.Equal(before.Fronds, fronds.LocalAngle);
        Assert.Equal(0.15f, fronds.Get<SpriteView>()!.Color.R);
        Assert.DoesNotContain(map.bridges.Append(map.bridgeSpecial), bridge => bridge.Owner.IsRunning);
    }

    [Fact]
    public void TheIslandUnderfootShowsItsFiguresAndItsSky()
    {
        var map = rig.OpenMap(1, prepare: () =>
        {
            var level = KovDataManager.Instance.stages[1].levels[0];
            level.totalPlayTime = 65;
            KovDataManager.Instance.GetObstaclesAtStage(1).ForEach(obstacle => obstacle.isUnlocked = true);
        }).Map;
        // The 65 seconds appear as 0:01:05. A stage with no play time shows dashes, not zeros.
        Assert.Equal(("0:01:05", "100%"), (map.stages[1].gui!.textTime.Text, map.stages[1].gui!.textObstacles.Text));
        Assert.Equal(("--:--:--", "-"), (map.stages[5].gui!.textTime.Text, map.stages[5].gui!.textObstacles.Text));

        rig.WalkTo(0).Play(0.5f);
        // After half a second the change must be complete: one sky fully shown, the other five
        // fully clear.
        Assert.Equal([1, 0, 0, 0, 0, 0], map.backgrounds.Select(background => background.Owner.Opacity));
        Assert.Equal([1, 0, 0, 0, 0, 0], map.stages.Select(stage => MathF.Round(stage.title.Scale.X, 2)));
    }
}
