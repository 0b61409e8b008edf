/*
 * AddDialogueZone makes a trigger area, gives it its texts and hands it two templates, the "Read"
 * prompt and the box for the lines, which all zones share.
 */
namespace Mournvale.Content;

/// <summary>Builds a <see cref="DialogueZone"/> with its note and its prompt.</summary>
public static class WaysideNotes
{
    private static readonly Template Prompt = new("Prompt", prompt =>
        prompt.OnLayer(SortLayer.Speech).AddHints(0, 0.4f, (Control.Confirm, "Read")).Bobs(0.05f, 1.2f));

    /// <summary>
    /// The paper starts without a size and the hint without a caption; the DialogueBox gets
    /// references to both, and to the arrow and the label.
    /// </summary>
    private static readonly Template<DialogueBox> Box = new("DialogueBox", box =>
        box.OnLayer(SortLayer.Speech).Add(new DialogueBox
        {
            arrow = box.Add(new PolygonView(new(0, 0), new(0.2f, 0.26f), new(-0.2f, 0.26f))),
            paper = box.Add(new BoxView(default) { CornerRadius = 0.15f }),
            text = box.AddAt(0, 0.44f, new Label(Fonts.Book, 0.42f) { Pivot = new(0.5f, 0), WrapWidth = 6 }),
            prompt = box.AddHints(0, 0, (Control.Confirm, "")),
        }));

    /// <summary>Adds an area in which the hero can read the texts of these keys.</summary>
    public static DialogueZone AddDialogueZone(this SceneObject parent, Rect area, params string[] keys)
    {
        var zone = parent.AddChild("DialogueZone");
        // The texts are looked up here, while the scene is being built, and keep the order of the
        // keys.
        return zone.Add(new DialogueZone
        {
            area = zone.Add(new Collider(Collider.Box(area)) { IsTrigger = true }),
            Dialogue = [.. keys.Select(key => parent.World.Texts[key])],
            TextBackgroundColor = Palette.Paper,
            TextColor = Palette.Ink,
            boxTemplate = Box,
            promptTemplate = Prompt,
        });
    }
}
