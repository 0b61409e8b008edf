/*
 * Adds the props that the loading scenes share to a desk: postcards, a tag for tips, and the
 * saving and loading icons with their status word. Each method returns the object or label that a
 * scene then hands to its component. The two icons loop by themselves through animators that find
 * their sprites by name.
 */
namespace Mournvale.Content;

/// <summary>What lies on the desk while a scene loads.</summary>
internal static class LoadingProps
{
    /// <summary>
    /// Both icons and their words are placed from this corner, so showing them together would
    /// overlap them.
    /// </summary>
    private const float IconX = 8.6f, IconY = -4.6f;

    private static readonly SpriteSheet Art = Assets.Sheet("FrontEnd/Loading/loading.svg");

    /// <summary>
    /// The stamp lands at 0.2 seconds and stays down until 0.3, and is flattest at 0.22, just after
    /// the impact. It ends at the height where it began, so the loop has no jump.
    /// </summary>
    private static readonly AnimationClip Stamping = new AnimationClip(0.45f, loops: true)
        .Y("stamp", (0, 0.2f), (0.12f, 0.3f), (0.2f, 0), (0.3f, 0), (0.45f, 0.2f))
        .Squash("stamp", (0.18f, 1), (0.22f, 0.82f), (0.32f, 1));

    /// <summary>
    /// The glass waits, overshoots to -190 degrees and settles at -180. The loop then jumps back to
    /// 0, which goes unnoticed as long as the art looks the same upside down.
    /// </summary>
    private static readonly AnimationClip Turning = new AnimationClip(1.1f, loops: true)
        .Angle("hourglass", (0.3f, 0), (0.8f, -190), (0.95f, -180));

    /// <summary>A postcard from each stage, all in one place.</summary>
    public static List<SceneObject> AddPostcards(this SceneObject desk) =>
    [
        .. StageVista.All.Select(vista =>
        {
            // The cards are all built in the same place and hidden, in the order of
            // StageVista.All, so that one can be shown at a time. Everything added below hangs
            // from the card and shares its tilt.
            var card = desk.AddPhoto(vista.Art["postcard"], 9.6f, 5.4f, 0, 1.4f).Owner.Turned(1.5f).Hidden();
            vista.AddPell(card.AddChild("Sitter").Scaled(0.5f));
            card.AddProse("<i>Greetings from</i>", -4.4f, 2.15f, 0.46f).FromLeft().OverScenery().In(Palette.Gold);
            card.AddTitle(vista.Stage.Name, -4.4f, 1.45f, 0.9f).FromLeft().OverScenery();
            card.AddSprite(Art["postage"], 4.15f, 2.05f).Turned(-6);
            return card;
        }),
    ];

    /// <summary>Returns the label that the tip is to be written on.</summary>
    public static Label AddTipTag(this SceneObject desk)
    {
        // The text wraps at 10.2 of the tag's 12 units and sits 0.4 to the right, so a change to
        // the tag's width affects both numbers.
        var tag = desk.AddTag(12, 1.5f, -0.2f, -2.95f).Turned(-0.8f);
        return tag.AddProse("", 0.4f, 0, 0.42f).Wrapped(10.2f, 1.2f);
    }

    public static SceneObject AddSavingIcon(this SceneObject desk)
    {
        // One parent holds the word, the art and the animator, so the whole icon can be shown or
        // hidden at once.
        var icon = desk.AddChild("Saving");
        icon.AddStatus("Saving");
        icon.AddSprite(Art["form"], IconX, IconY - 0.3f).AddSprite(Art["stamp"]);
        icon.Add(new Animator(Stamping));
        return icon;
    }

    public static SceneObject AddLoadingIcon(this SceneObject desk)
    {
        var icon = desk.AddChild("Loading");
        icon.AddStatus("Loading");
        icon.AddSprite(Art["hourglass"], IconX, IconY);
        icon.Add(new Animator(Turning));
        return icon;
    }

    /// <summary>A word in the corner that says what the Office is busy with.</summary>
    public static Label AddStatus(this SceneObject desk, string word) =>
        desk.AddTyped(word, IconX - 0.7f, IconY - 0.12f).FromRight().OverScenery();
}
