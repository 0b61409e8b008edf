namespace Mournvale.Content;

/// <summary>The index card at the foot of the screen on which conversations are typed.</summary>
public static class DialogueCard
{
    public static readonly SpriteSheet Art = Assets.Sheet("Story/speech.svg");

    /// <summary>The card's upper edge, in units above its middle.</summary>
    public const float Top = 0.98f;

    private const float ScreenY = -4.2f; // of the card's middle
    private const float Bottom = -1.1f;
    private const float PhotoSideReach = 7, FarSideReach = 5.95f; // units from the middle of the screen
    private const float TextSize = 0.5f, TextWidth = 10.5f, TextTop = 0.62f, TextHeight = 1.25f;

    /// <summary>
    /// Builds the conversation of that id (see <see cref="Conversation"/>) for a scene that drives it itself.
    /// </summary>
    public static Dialogue AddDialogue(this SceneObject parent, string id)
    {
        var card = new SceneObject("Dialogue") { LocalY = ScreenY }.AsScreen(ScreenOrder.Dialogue);
        Dictionary<Template, CinematicScene> portraits = [];
        var dialogue = card.Add(new Dialogue
        {
            dialogueUI = AddWriting(card),
            dialogues = [.. Conversation.Read(id).Select(ItemOf)],
        });
        card.SetParent(parent);
        return dialogue;

        DialogueItem ItemOf(CutSceneLine line)
        {
            var template = Portraits.Catalogue.GetExpressionPrefab(line.charInitial, line.expression)
                ?? throw new AssetException(
                    $"Conversation {id}: there is no portrait of {line.charInitial} ({line.expression})");
            if (!portraits.TryGetValue(template, out var portrait))
                portraits[template] = portrait = template.Place(card).Get<CinematicScene>()!;
            var speaker = Speaker.All.First(someone => someone.Id == template.Name);
            return new(line.script, speaker.Side, portrait, speaker.Voice);
        }
    }

    /// <summary>Builds the conversation of that id (see <see cref="Conversation"/>) as a cut-scene.</summary>
    public static CutScene AddCutScene(this SceneObject parent, string id)
    {
        var holder = parent.AddChild($"CutScene {id}");
        var blocker = holder.AddScreen("Blocker", ScreenOrder.Letterbox - 1);
        blocker.AddVignette(0.7f).Layer = null;
        return holder.Add(new CutScene { id = id, blocker = blocker, dialogue = holder.AddDialogue(id) });
    }

    private static DialogueUI AddWriting(SceneObject card) => card.Add(new DialogueUI
    {
        dialogBoxLeft = AddPaper(card, -PhotoSideReach, FarSideReach),
        dialogBoxRight = AddPaper(card, -FarSideReach, PhotoSideReach),
        text = card.AddProse("", -TextWidth / 2, TextTop, TextSize).FromLeft().FromTop().Wrapped(TextWidth, TextHeight),
        controlNote = card.AddHints(4.7f, Bottom + 0.27f, (Control.Confirm, "")).Bobs(0.03f, 0.9f),
        typingSound = Assets.Effect("sfx_dialogue_type"),
    });

    private static SceneObject AddPaper(SceneObject card, float left, float right) =>
        card.AddAt(0, 0, new SpriteView(Art["card"]) { Area = new(left, Bottom, right, Top) }).Owner;
}
