namespace Mournvale.Tests;

/// <summary>
/// What is particular to Out of Breath: he lies down on the bough once in a life, and the level ends itself whatever
/// the player presses. It has nothing to dodge or find, so it is tried here rather than with the levels that do.
/// </summary>
public sealed class OutOfBreathTests
{
    private const string Scene = "SceneLevel3e0";
    private const int Minute = 3600; // frames

    /// <summary>Units that he drags himself in one pose; two poses at once would take him twice as far.</summary>
    private const float OneDrag = 1.68f, DragTolerance = 0.2f;

    private static LevelData Record => KovDataManager.Instance.GetLevel("3e0")!;

    [Theory]
    [InlineData(RunMode.Story, "until !scene=SceneLevel3e0")]
    [InlineData(RunMode.Story, "until !scene=SceneLevel3e0 Right tap Action")]
    [InlineData(RunMode.SpeedRun, "until !scene=SceneLevel3e0 Left tap Action")]
    public void HeDragsHimselfOnOnceLiesDownAndTheLevelEndsItselfWhateverIsPressed(RunMode mode, string hands)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        float start = rig.Manager.currentCheckPoint.Owner.Position.X;
        var hero = rig.Hero;
        var pose = hero.pellExhaustedAnimation!;
        float lastX = start;
        bool wasSeenStanding = false;
        rig.Follow(Route.Parse($"whenever prompt Cancel\n{hands}"), until: () =>
        {
            // The scene's first frame, in which he is put at the start, is behind the fader.
            wasSeenStanding |= hero.IsShown && hero.Exists && rig.World.Clock.Frame > 1;
            if (pose.Active)
                lastX = hero.Position.X;
            return false;
        });
        Assert.True(Record.isBeaten);
        Assert.Equal(start + OneDrag, lastX, DragTolerance);
        Assert.False(wasSeenStanding);
    }

    [Fact]
    public void ADeathWhileHeRestsLetsHimLieDownAgainAndStartsTheRestOver()
    {
        using var rig = Rig.Game().Open(Scene);
        var pose = rig.Hero.pellExhaustedAnimation!;
        rig.Until(() => pose.Active && rig.World.Clock.Frame > Minute / 15);
        long died = rig.World.Clock.Frame;
        rig.Hero.TakeDamage(new SceneObject("Obstacle").Add(new Obstacle()));
        rig.Respawn();
        long back = rig.World.Clock.Frame;

        // By the time that the first rest would have run out, he is lying down again and the level goes on.
        rig.Frames(1);
        Assert.True(pose.Active);
        rig.Until(() => Record.isBeaten || rig.World.Clock.Frame > back + (back - died));
        Assert.False(Record.isBeaten);
        rig.Until(() => Record.isBeaten || rig.World.Clock.Frame > back + Minute);
        Assert.True(Record.isBeaten);
    }
}
