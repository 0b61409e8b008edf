/*
 * Builds a hidden slip of paper with an empty label near the top of the picture, and hands both to
 * a Notices component on the slip's parent, which is not hidden with it.
 */
namespace Mournvale.Content;

/// <summary>The paper slip on which <see cref="Notices"/> are typed.</summary>
public static class NoticeSlip
{
    /// <summary>
    /// Has to exceed the orders that ScreenOrder puts on the Cover layer, where Fader is highest at
    /// 200.
    /// </summary>
    private const int AboveFaders = 10_000;

    private static readonly SpriteSheet Art = Assets.Sheet("Screens/Notices/notice.svg");

    public static void AddTo(SceneObject parent)
    {
        var owner = parent.AddChild(nameof(Notices));
        var slip = owner.AddChild("Slip", 0, 4.65f).OnLayer(SortLayer.Cover).Hidden();
        slip.GroupOrder = AboveFaders;
        slip.AddSprite(Art["slip"]);
        var text = slip.AddAt(0.35f, -0.02f, new Label(Fonts.Typewriter, 0.36f)
        {
            Color = Palette.Ink,
            WrapWidth = 11.4f,
            MaxHeight = 0.8f,
            LineSpacing = 1.05f,
            ReadsTags = false,
        });
        owner.Add(new Notices { slip = slip, text = text });
    }
}
