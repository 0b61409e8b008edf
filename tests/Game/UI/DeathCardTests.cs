/*
 * Tests the card shown after the hero dies: when it accepts a press, what it says and how it fits
 * its panel. Die kills the hero with an optional cause, and the card then settles until
 * isActionEnabled turns true, which most tests wait for before reading it. A press before that
 * point must do nothing; one after it restarts the level.
 */
namespace Mournvale.Tests;

public sealed class DeathCardTests : IDisposable
{
    private readonly Rig rig = Rig.Game().OpenLevel();

    /// <summary>
    /// The prologue is not among the stages, so it is appended to have its texts checked too.
    /// </summary>
    private static IEnumerable<LevelData> AllLevels =>
        KovDataManager.Instance.stages.SelectMany(stage => stage.levels).Append(KovDataManager.Instance.prologue);

    private ScreenDead Card => rig.Screens.screenDead;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(Button.OK)]
    [InlineData(Button.Action)]
    [InlineData(Button.Pointer)]
    [InlineData(Button.OK, Button.Action)]
    public void APressRestartsOnlyOnceTheCardHasSettledAtEveryDeath(params Button[] press)
    {
        // The second round shows that the waiting time starts afresh and is not left over from the
        // first death.
        for (int death = 1; death <= 2; death++)
        {
            // One second in, neither the restart buttons nor pause or journal may act. After 1.3
            // seconds more the card is ready.
            Die().Play(1).Tap(press).Tap(Button.Start).Tap(Button.Journal);
            Assert.Equal((true, false), (rig.Hero.isKilled, KovGameManager.InstanceKov.Paused));
            Assert.Empty(Card.Owner.Words);

            rig.Play(1.3f);
            Assert.Contains("Try again", Card.Owner.Words);
            rig.Tap(press);
            Assert.Equal((false, false, 1), (rig.Hero.isKilled, Card.isShown, rig.World.Clock.Scale));
        }
        // Reaching the spot proves that the hero obeys the controls again after the restart.
        Assert.Equal(5, rig.WalkTo(5).Hero.Position.X, 0.5f);
    }

    [Fact]
    public void TheHintFollowsTheDevice()
    {
        Die().Until(() => Card.isActionEnabled);
        Assert.Contains("Enter", Card.controlNote.Words);

        rig.PlugInGamepad().Frames(1);
        // With a gamepad the key name gives way to a picture, so the caption is the only word
        // left.
        Assert.Equal(["Try again"], Card.controlNote.Words);
        Assert.Contains("pad-a", Card.controlNote.Pictures);
    }

    [Fact]
    public void TheCertificateNamesTheDayThePlaceAndTheCause()
    {
        var level = rig.Manager.level.levelData!;
        var obstacle = AllLevels.SelectMany(other => other.obstacles).First();
        Die(obstacle).Until(() => Card.isActionEnabled);

        string[] entries = ["11/11/1999", DateTimeUtils.GetTodayDateString(), obstacle.ShownName, level.ShownLocation];
        Assert.All(entries, entry => Assert.Contains(entry, Card.Owner.Words));
        // The label breaks the note into lines; turning the breaks back into spaces makes it
        // comparable with the stored text.
        Assert.Equal(level.ShownNote, Card.panel.textNote.Text.ReplaceLineEndings(" ").Trim());
        Assert.Same(level.snapshot, Card.snap.Sprite);
    }

    /// <summary>
    /// The stock needs the five seconds to have an advert ready. It appears one second after the
    /// death, and when it ends the card must still have its settling time ahead, so a press meant
    /// for the advert cannot restart the level.
    /// </summary>
    [Fact]
    public void AnAdvertComesBeforeTheCardAndLeavesItWaiting()
    {
        rig.Root.Add(new InterstitialStock());
        rig.Play(5.1f);
        Assert.Equal(1, Die().Until(() => rig.World.Interlude is not null), 0.1f);

        rig.Until(() => rig.World.Interlude is null);
        Assert.False(Card.isActionEnabled);
        Assert.False(rig.Respawn().Screens.screenDead.isShown);
    }

    /// <summary>
    /// With neither a level nor an obstacle the card fills in N/A and must still become ready.
    /// </summary>
    [Fact]
    public void WithoutRecordsTheCardStillSettles()
    {
        Card.Show(null, null);
        rig.Until(() => Card.isActionEnabled);
        Assert.Equal(("N/A", "N/A"), (Card.panel.textDeathBy.Text, Card.panel.textLocation.Text));
    }

    [Fact]
    public void EveryLevelsWordsStayLegibleAndClearOfTheStamp()
    {
        // The stamp is measured once the card has settled and five more frames have passed. Its
        // leftmost edge, in the panel's own coordinates, is the limit for the note.
        Die().Until(() => Card.isActionEnabled);
        rig.Frames(5);
        var panel = Card.panel;
        float stampLeft = Card.cap.FindAll<Visual>().Min(mark => mark.BoundsIn(panel.Owner).Left);
        foreach (var level in AllLevels)
        {
            // A level without obstacles yields a single null here, so its texts are still checked,
            // with no cause of death.
            foreach (var obstacle in level.obstacles.DefaultIfEmpty())
            {
                panel.Fill(level, obstacle);
                Assert.True(panel.textNote.BoundsIn(panel.Owner).Right < stampLeft, level.id);
                foreach (var label in new[] { panel.textDeathBy, panel.textLocation, panel.textNote })
                    Assert.True(label.Extent.Y / label.LineCount / label.LineSpacing >= 0.3f, $"Too small: {label.Text}");
            }
        }
    }

    private Rig Die(ObstacleData? cause = null)
    {
        // A null cause still kills the hero, through an obstacle that has no data.
        rig.Manager.KillPlayer(new Obstacle { obstacleData = cause });
        return rig;
    }
}
