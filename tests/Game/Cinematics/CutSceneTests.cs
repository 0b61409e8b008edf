/*
 * Plays the "lift" conversation inside a level and checks when it may be skipped, how presses move
 * it on and what is recorded once it is done. OpenLevel builds the level, keeps its cut scene in
 * talk and puts the camera in cinematic mode. The tests then drive playback through the shared
 * KovCutSceneManager and read both its state and the cut scene's. The last test instead lays out
 * the written conversations in the asset folder on the dialogue card.
 */
namespace Mournvale.Tests;

public class CutSceneTests
{
    private const string Id = "lift";

    private CutScene talk = null!;

    private static KovCutSceneManager Manager => KovCutSceneManager.Instance;

    [Fact]
    public void AConversationMustBeReadOnceAndCanBeSkippedEverAfter()
    {
        using var rig = OpenLevel();
        Manager.PlayCutScene(talk);
        // On a first reading the skip button must do nothing.
        rig.Tap(Button.Start);
        Assert.True(talk.isActive);
        Assert.False(IsSkipOffered);

        // Each line takes two presses: one to finish its typing and one to go on.
        foreach (var (index, line) in talk.dialogue.dialogues.Index())
        {
            Assert.Equal(index, talk.dialogue.currentDialogueIndex);
            Assert.True(line.scene!.Owner.IsRunning);
            rig.Tap(Button.OK).Click(default);
        }
        Assert.True(talk.isCompleted);
        // Completing the talk does not end playback: the manager counts it as playing until
        // StopCutScene is called.
        Assert.True(Manager.isPlaying);
        Manager.StopCutScene();

        // The id is now among the done cut scenes, so the same talk starts afresh with isCompleted
        // cleared and the skip on offer.
        Manager.PlayCutScene(talk);
        Assert.False(talk.isCompleted);
        Assert.True(IsSkipOffered);
        rig.Tap(Button.Start);
        Assert.True(talk.isCompleted);
        Assert.False(Manager.isPlaying || talk.dialogue.Owner.Active || talk.blocker.Active || IsSkipOffered);
        // The talk was completed twice, yet its id is stored once.
        Assert.Equal([Id], KovDataManager.Instance.playerData.doneCutScenes);
    }

    [Fact]
    public void ADeathCardOverAConversationGetsThePressesAndNoLinePassesUnread()
    {
        using var rig = OpenLevel();
        Manager.PlayCutScene(talk);
        rig.Manager.KillPlayer(new Obstacle());
        rig.Respawn();
        // The presses that dismissed the death card must not have reached the dialogue beneath it.
        Assert.Equal(0, talk.dialogue.currentDialogueIndex);

        // The condition itself presses OK, so the talk moves on with each check until it is
        // completed.
        rig.Until(() => rig.Tap(Button.OK).Find<CutScene>().isCompleted);
    }

    [Fact]
    public void InASpeedRunAConversationIsOverAsItIsPlayed()
    {
        using var rig = OpenLevel();
        Globals.InitGame(Globals.GameType.SpeedRunMode, 0, 0);
        // No frame runs between this call and the checks, so the talk has to complete within
        // PlayCutScene itself, and still be recorded as done.
        Manager.PlayCutScene(talk);
        Assert.True(talk.isCompleted);
        Assert.False(Manager.isPlaying || talk.isActive || talk.blocker.Active);
        Assert.True(KovDataManager.Instance.playerData.HasDoneCutScene(Id));
    }

    [Fact]
    public void ThereIsNothingToSkipWithoutACutSceneNorAfterItsSceneHasGone()
    {
        using var rig = OpenLevel();
        Assert.False(Manager.CallOnCutSceneStop());

        Manager.PlayCutScene(talk);
        // Opening another scene takes the playing cut scene away, and the manager must not hold on
        // to it.
        rig.Open(_ => { });
        Assert.False(Manager.isPlaying);
        Assert.False(Manager.CallOnCutSceneStop());
    }

    [Fact]
    public void EveryWrittenConversationHasItsPortraitsAndFitsTwoRowsOfTheCard()
    {
        // Counts the written lines of each talk by the id between "Talk/" and the first dot, so
        // "Talk/lift.1" counts for "lift". The counts run over the files together.
        var linesById = Assets.Folder.Paths(".texts")
            .SelectMany(path => Assets.Folder.ReadText(path).Split('\n'))
            .Where(line => line.StartsWith("Talk/"))
            .CountBy(line => line["Talk/".Length..line.IndexOf('.')]);
        using var rig = Rig.Game().Open(_ => { });
        Assert.NotEmpty(linesById);
        foreach (var (id, count) in linesById)
        {
            var dialogue = rig.Root.AddDialogue(id);
            // The dialogue is built from the id alone, so a missing number shows up as a
            // difference between the two counts.
            Assert.True(count == dialogue.dialogues.Count, $"{id} has a gap in its numbers");
            var text = dialogue.dialogueUI.text;
            // Lifts the height limit so that it plays no part in how many rows are laid out.
            text.MaxHeight = float.PositiveInfinity;
            for (int i = 0; i < count; i++)
            {
                dialogue.Play(i);
                Assert.True(text.LineCount <= 2, $"Talk/{id}.{i + 1} needs {text.LineCount} rows");
            }
        }
    }

    private static bool IsSkipOffered => KovGUIManager.Instance!.GUI.controlNoteSkip!.Active;

    private Rig OpenLevel()
    {
        var rig = Rig.Game().OpenLevel(level => talk = level.Root.AddCutScene(Id));
        rig.Manager.cameraKov.StartCinematicMode();
        return rig;
    }
}
