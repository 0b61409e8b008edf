namespace Mournvale.Content;

/// <summary>The only certificate that a reality run is issued.</summary>
public sealed class RealityRunEndingScene() : SceneDefinition(SceneNames.EndingRealityRun)
{
    public override void Build(SceneObject root)
    {
        var sheet = new ResultSheet(root, "One Copy Only");
        var form = new CertificateForm(sheet, "Certificate of Death");
        root.Add(new SceneEndingRealityRunMode
        {
            screenFader = sheet.Fader,
            animation = sheet.Whole,
            controlNote = sheet.Hints,
            stamp = sheet.Stamp,
            stampAnchor = sheet.Shoulder,
            stampApprove = sheet.Approval,
            stampReject = RubberStamp.Rejection,
            textBornDate = form.Born,
            textDeadDate = form.Died,
            textDeathBy = form.Cause,
            textDeathLocation = form.Place,
            textNote = form.Note,
            snap = form.Photo,
            confetti = root.AddConfetti(),
            sfxStamp = ResultSheet.TitleSound,
            resultTitle = sheet.AddCondolences("With Sympathy"),
            resultTitleSuccess = sheet.AddCongratulations("Once Was Enough"),
            bgmAudio = Assets.Music("Music/ending.score"),
            sfxFanfare = Assets.Effect("sfx_fanfare_condolence"),
            sfxFanfareSuccess = Assets.Effect("sfx_fanfare_finale"),
        });
    }
}
