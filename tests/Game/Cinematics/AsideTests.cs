/*
 * Runs short scenes in a game rig and checks what is on the screen, and whether the hero can move,
 * at chosen moments. Pressed buttons go in through Tap, Play and WalkTo, which also let time pass,
 * so the durations below have to fit the length of each line or effect.
 */
namespace Mournvale.Tests;

/// <summary>The hero's balloon, the Reaper's comings and goings, and notes by the wayside.</summary>
public class AsideTests
{
    [Fact]
    public void TheHeroShowsAMarkAndThenHisBalloonWhichFollowsHimUntilHeDies()
    {
        using var rig = Rig.Game().OpenLevel();
        var aside = CharacterDialogue.Instance!;
        // The times belong to the first two entries: the mark stays for 1.5 seconds and the
        // balloon for 9, so the last mark is not reached here.
        aside.Play([CharacterDialogue.MARK_SWT, "level1a1", CharacterDialogue.MARK_CONFUSED], [1.5f, 9]);
        rig.Play(0.5f);
        Assert.True(aside.expressionSwt.Owner.Active);
        Assert.False(aside.balloon.Owner.Active);

        // Holding Right moves the hero while the mark gives way to the balloon, so the anchor
        // compared below is no longer where he started.
        rig.Play(1.5f, Button.Right).Play(0.3f);
        Assert.False(aside.expressionSwt.Owner.Active);
        Assert.True(aside.balloon.Owner.Active);
        // The entry "level1a1" is a key, and the balloon shows the text found under it.
        Assert.Equal("I'm ready", aside.balloon.text.Text);
        Assert.Equal(rig.Hero.monologueAnchorPosition.X, aside.Position.X, 0.01);

        rig.Hero.Kill();
        Assert.False(aside.balloon.Owner.Active);
    }

    [Fact]
    public void TheReaperLeavesUnderHisPuffAndStaysWhenCalledBackMeanwhile()
    {
        CharacterGrim reaper = null!;
        using var rig = Rig.Game().Open(root => reaper = root.AddGrim(0, 0));
        reaper.Show(new(5, 1));
        reaper.Hide(isInstantly: false);
        Assert.Equal(new(5, 1), reaper.explosion.Position);
        Assert.Equal(0.2f, rig.Until(() => !reaper.grim.Active), 0.02);
        // Counted from the moment the figure vanished, so the whole departure takes half a second
        // and the puff outlasts him by 0.3.
        Assert.Equal(0.3f, rig.Until(() => !reaper.Owner.Active), 0.02);

        reaper.Show(default);
        reaper.Hide(isInstantly: false);
        reaper.Show(default);
        // A second is longer than the departure, so a hide still pending after the second Show
        // would have struck by now.
        rig.Play(1);
        Assert.True(reaper.grim.IsRunning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWaysideNoteHoldsTheHeroForItsLinesAndThenLetsHimGo(bool waitsForPresses)
    {
        DialogueZone zone = null!;
        using var rig = Rig.Game().OpenLevel(level =>
        {
            zone = level.Root.AddDialogueZone(new(3, 0, 7, 2));
            (zone.Dialogue, zone.ButtonHandled) = (["One", "Two"], waitsForPresses);
            (zone.CanMoveWhileTalking, zone.ActivableMoreThanOnce) = (false, false);
        });
        rig.WalkTo(2.7f);
        foreach (string line in zone.Dialogue)
        {
            // Both cases get the same presses, so a zone that does not handle the button must show
            // the same line at the same moment. The first press opens the note and the second
            // brings the next line.
            rig.Tap(Button.OK).Play(0.5f);
            Assert.Equal(line, rig.Find<DialogueBox>().text.Text);
            Assert.False(KovGameManager.Instance.CanMove);
            rig.Play(2.7f);
        }
        rig.Tap(Button.OK).Play(0.5f);
        Assert.True(KovGameManager.Instance.CanMove);
        // The zone may be used only once, so it switches itself off after the last line.
        Assert.False(zone.Owner.Active);
        Assert.Null(rig.World.Find<DialogueBox>());
    }

    [Fact]
    public void AWaysideNoteLeavesAPromptItsPressAndCanBeFinishedByAHeroWhoFellOutOfIt()
    {
        using var rig = Rig.Game().OpenLevel(level =>
        {
            var zone = level.Root.AddDialogueZone(new(-2, 2.2f, 2, 9));
            (zone.Dialogue, zone.CanMoveWhileTalking) = (["One"], false);
        });
        // The zone starts at height 2.2, above the hero's head, and the jump lifts him into it.
        rig.Play(0.25f, Button.Action);
        // While the touch controls are hidden, a press belongs to whatever prompt is up, and the
        // zone must ignore it.
        KovTouchInput.instance!.SetUIVisible(false);
        Assert.Null(rig.Tap(Button.OK).World.Find<DialogueBox>());

        KovTouchInput.instance.SetUIVisible(true);
        // Two seconds are enough for him to land outside the zone, yet the note must go on holding
        // him and still take the press that ends it.
        rig.Tap(Button.OK).Play(2);
        Assert.False(KovGameManager.Instance.CanMove);
        rig.Tap(Button.OK).Play(0.5f);
        Assert.True(KovGameManager.Instance.CanMove);
    }
}
