/*
 * Puts a folder and a cabinet drawer on one black screen, moves both with a single clip, and gives
 * the SceneAllGameEnding script a fader. The clip takes its length from that script's Seconds. It
 * names its targets File and Drawer, so the children must keep those names.
 */
namespace Mournvale.Content;

/// <summary>A last glimpse of Pell's file, as it drops into its drawer.</summary>
public sealed class AllGameEndingScene() : SceneDefinition(SceneNames.AllGameEnding)
{
    /// <summary>
    /// The drawer starts to dip at 0.24, just before the file stops at 0.25, and is level again at
    /// 0.36.
    /// </summary>
    private static readonly AnimationClip Filing = new AnimationClip(SceneAllGameEnding.Seconds)
        .Y("File", (0, 0), (0.25f, -1.5f))
        .Y("Drawer", (0.24f, 0), (0.28f, -0.08f), (0.36f, 0))
        .SoundsAt(0.01f);

    public override void Build(SceneObject root)
    {
        var archive = root.AddScreen("Archive", ScreenOrder.Page);
        archive.AddColorSheet(Color.Black);
        archive.AddGlow(0, 0, 6, Palette.Lamplight.WithAlpha(0.2f));
        var file = archive.AddChild("File", 0, 1.3f);
        file.AddFolder(3.6f, 2.6f);
        file.AddTyped("Pell, Kov", 0, 0.9f);
        var drawer = archive.AddSprite(ResultSheet.Art["cabinet"], 0, 0.2f, name: "Drawer");
        drawer.AddTitle("Finished", 0, -1.07f, 0.48f);
        archive.Performs(Filing, "sfx_ending_filed");
        root.Add(new SceneAllGameEnding { screenFader = root.AddFader() });
    }
}
