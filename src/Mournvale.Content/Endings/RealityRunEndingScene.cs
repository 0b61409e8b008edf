/*
 * Builds the reality-run ending on a ResultSheet and hands its parts to SceneEndingRealityRunMode,
 * with one title and fanfare for sympathy and another for success.
 */
namespace Mournvale.Content;

/// <summary>The only certificate that a reality run is issued.</summary>
public sealed class RealityRunEndingScene() : SceneDefinition(SceneNames.EndingRealityRun)
{
    public override void Build(SceneObject root)
    {
        var sheet = new ResultSheet(root, "One Copy Only");
        // Both ribbons are built at the same spot on the paper's top edge, so showing both at once
        // would overlap them.
        root.Add(new SceneEndingRealityRunMode
        {
            screenFader = sheet.Fader,
            desk = sheet.Desk,
            form = sheet.AddCertificateForm("Certificate of Death"),
            confetti = root.AddConfetti(),
            resultTitle = sheet.AddCondolences("With Sympathy"),
            resultTitleSuccess = sheet.AddCongratulations("Once Was Enough"),
            bgmAudio = Assets.Music("Music/ending.score"),
            sfxFanfare = Assets.Effect("sfx_fanfare_condolence"),
            sfxFanfareSuccess = Assets.Effect("sfx_fanfare_finale"),
        });
    }
}
