namespace Mournvale.Content;

/// <summary>The certificate that lets Pell move on.</summary>
public sealed class FinalEndingScene() : SceneDefinition(SceneNames.EndingEnding)
{
    public override void Build(SceneObject root)
    {
        var sheet = new ResultSheet(root, "Final Notice");
        var form = new CertificateForm(sheet, "Leave to Move On");
        root.Add(new SceneEndingEnding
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
            resultTitle = sheet.AddCongratulations("Case Closed"),
            bgmAudio = Assets.Music("Music/ending.score"),
            sfxFanfare = Assets.Effect("sfx_fanfare_finale"),
            nextSceneName = SceneNames.AllGameEnding,
        });
    }
}
