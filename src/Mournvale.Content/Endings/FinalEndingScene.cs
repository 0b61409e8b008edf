/*
 * Builds the last certificate by having a ResultSheet lay out the desk and then handing its parts
 * to SceneEndingEnding, which also gets the scene that comes next.
 */
namespace Mournvale.Content;

/// <summary>The certificate that lets Pell move on.</summary>
public sealed class FinalEndingScene() : SceneDefinition(SceneNames.EndingEnding)
{
    public override void Build(SceneObject root)
    {
        // The sheet comes first, because its constructor creates the Fader and Desk used below.
        var sheet = new ResultSheet(root, "Final Notice");
        root.Add(new SceneEndingEnding
        {
            screenFader = sheet.Fader,
            desk = sheet.Desk,
            form = sheet.AddCertificateForm("Leave to Move On"),
            confetti = root.AddConfetti(),
            resultTitle = sheet.AddCongratulations("Case Closed"),
            bgmAudio = Assets.Music("Music/ending.score"),
            sfxFanfare = Assets.Effect("sfx_fanfare_finale"),
            nextSceneName = SceneNames.AllGameEnding,
        });
    }
}
