/*
 * Builds the speed-run ending: a ResultSheet filled with the TallyForm entries, a row for the best
 * time, a record stamp and a running track. SceneEndingSpeedRunMode receives the entries and
 * sounds, while the track is left to run by itself. The two stay in step through SuspenseSeconds,
 * which the component defines and the sprint uses as its length.
 */
namespace Mournvale.Content;

/// <summary>The time sheet of a speed run, along whose edge Pell sprints to the flag while the drum rolls.</summary>
public sealed class SpeedRunEndingScene() : SceneDefinition(SceneNames.EndingSpeedRun)
{
    /// <summary>
    /// Finish is where the runner stops, in the paper's units, and is also the origin of the track
    /// object.
    /// </summary>
    private const float TrackY = -3.62f, Finish = 0.5f, RunnerScale = 0.72f;

    /// <summary>
    /// Positions are relative to Finish. The start is -6.2 - 0.5 + 0.3 = -6.4, which is -5.9 on the
    /// paper, 0.3 inside the left edge of the column; the end is 0, the finish itself.
    /// </summary>
    private static readonly AnimationClip Sprint = new AnimationClip(SceneEndingSpeedRunMode.SuspenseSeconds)
        .X("Runner", (0, ResultSheet.Left - Finish + 0.3f), (SceneEndingSpeedRunMode.SuspenseSeconds, 0));

    public override void Build(SceneObject root)
    {
        var sheet = new ResultSheet(root, "Time Sheet");
        root.Add(new SceneEndingSpeedRunMode
        {
            screenFader = sheet.Fader,
            desk = sheet.Desk,
            resultTitle = sheet.AddCongratulations("Clocked Out"),
            textTitle = sheet.AddStageName(),
            textLocation = sheet.AddStageLocation(),
            snapshots = sheet.AddSnapshots(),
            textDeath = sheet.AddDeaths(),
            textTimer = sheet.AddTime(),
            textPrevTimer = sheet.Paper.AddFormRow("Best", -1.8f, ResultSheet.Right, -0.55f, 0.95f, "none on file"),
            stampNewRecord = AddRecordStamp(sheet.Paper),
            badge = TallyForm.Badge,
            badgeRow = sheet.AddBadgeRow(-1),
            confetti = root.AddConfetti(),
            bgmAudio = Assets.Music("Music/certificate.score"),
            sfxFanfare = Assets.Effect("sfx_fanfare_speed_run"),
            sfxCountUp = Assets.Effect("sfx_ending_long_tally"),
            sfxNewRecord = Assets.Effect("sfx_ending_record"),
            sfxAchievements = TallyForm.BadgeSounds(),
        });
        // Nothing of the track is passed to the component, so its timing rests on the sprint clip
        // alone.
        AddTrack(sheet.Paper);
    }

    private static SceneObject AddRecordStamp(SceneObject paper)
    {
        var stamp = paper.AddStamp("NEW RECORD", 0, -1.5f, 0.42f).Turned(6);
        // The mark shrinks from 1.8 times its size to full size within a tenth of a second, as if
        // struck onto the paper.
        stamp.Add(new Animator(new AnimationClip(0.1f).Scale("", (0, 1.8f), (0.1f, 1))));
        return stamp;
    }

    private static void AddTrack(SceneObject paper)
    {
        paper.AddRule(ResultSheet.Left, ResultSheet.Right, TrackY);
        var track = paper.AddChild("Track", Finish, TrackY);
        track.AddSprite(ResultSheet.Art["flag"], 0.75f).Scaled(0.85f).Sways(2, period: 1.4f);
        // One animator moves the runner along the track and another plays his body. This one is
        // kept in a variable so that the body's graph can read its progress.
        var sprint = new Animator(Sprint);
        // Pell runs until the sprint has reached its end and then cheers; the graph has no way
        // back to running.
        var runner = new AnimationGraph().State("Run", PellClips.Run).State("Cheer", PellTriumphs.Cheer)
            .Go("Run", "Cheer", _ => sprint.Progress >= 1);
        // The child's name must match the "Runner" that the Sprint clip moves.
        track.AddChild("Runner").Scaled(RunnerScale).AddPell(0, PellPuppet.SoleDepth, runner);
        track.Add(sprint);
    }
}
