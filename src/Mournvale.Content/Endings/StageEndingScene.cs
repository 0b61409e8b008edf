/*
 * Builds the form shown after a story stage: a ResultSheet with the TallyForm entries and a
 * heading for the badges, handed to SceneEndingStoryMode together with its music and sounds.
 */
namespace Mournvale.Content;

/// <summary>The form that closes a stage of the story.</summary>
public sealed class StageEndingScene() : SceneDefinition(SceneNames.Ending)
{
    public override void Build(SceneObject root)
    {
        var sheet = new ResultSheet(root, "Notice of Completion");
        // This heads the badge row, which is therefore placed lower, at -1.65, than the one at -1
        // on the speed-run sheet, which has no such heading.
        sheet.Paper.AddTitle("Commendations", ResultSheet.Left, -0.62f, 0.36f).FromLeft().In(Palette.FadedInk);
        root.Add(new SceneEndingStoryMode
        {
            screenFader = sheet.Fader,
            desk = sheet.Desk,
            resultTitle = sheet.AddCongratulations("Business Concluded"),
            textTitle = sheet.AddStageName(),
            textLocation = sheet.AddStageLocation(),
            snapshots = sheet.AddSnapshots(),
            textDeath = sheet.AddDeaths(),
            textTimer = sheet.AddTime(),
            badge = TallyForm.Badge,
            badgeRow = sheet.AddBadgeRow(-1.65f),
            bgmAudio = Assets.Music("Music/certificate.score"),
            sfxFanfare = Assets.Effect("sfx_fanfare_stage"),
            sfxCountUp = Assets.Effect("sfx_ending_tally"),
            sfxAchievements = TallyForm.BadgeSounds(),
        });
    }
}
