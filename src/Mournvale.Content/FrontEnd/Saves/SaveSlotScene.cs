/*
 * Builds the scene for choosing a save: a desk with one card for each slot, directions, and the
 * sheets that open from a slot. The options and goldfish screens are placed once, before the rest,
 * and the same two instances go to the scene and to both sheets. Each card carries two alternative
 * contents, a summary of a game and a vacancy, which SaveSlotGUI receives side by side.
 */
namespace Mournvale.Content;

/// <summary>The save slots: three index cards on the Reaper's desk.</summary>
public sealed class SaveSlotScene() : SceneDefinition(SceneNames.SelectSave)
{
    private const float CardWidth = 10.4f, CardHeight = 2.2f;
    /// <summary>
    /// The pitch exceeds the card height by 0.3, which is the gap between cards before they are
    /// tilted.
    /// </summary>
    private const float FirstCardY = 2.35f, CardPitch = 2.5f;

    private static readonly SpriteSheet Art = Assets.Sheet("FrontEnd/Saves/saves.svg");

    public override void Build(SceneObject root)
    {
        var desk = root.AddDesk();
        var options = OptionsFolder.Template.Place(root);
        var goldfish = GoldfishSheet.Template.Place(root);
        root.Add(new SceneSelectSave
        {
            bgm = TitleScene.Song,
            saveSlots = [.. Enumerable.Range(0, KovDataManager.SlotCount).Select(slot => AddCard(desk, slot))],
            controlNote = AddDirections(desk),
            screenOptions = options,
            screenGoldfishMode = goldfish,
            screenLoadGame = root.AddLoadGameSheet(options, goldfish),
            screenNewGame = root.AddNewGameSheet(options, goldfish),
            screenFader = root.AddFader(),
        });
    }

    private static SceneObject AddDirections(SceneObject desk)
    {
        // Tag and hints share one parent so that controlNote can stand for both.
        var directions = desk.AddChild("Directions");
        directions.AddTag(6.4f, 1.05f, 0, 4.55f).Turned(-1).AddTitle("Choose a file", 0.2f, 0, 0.66f);
        directions.AddHintLine(
            (Control.UpDown, "Choose"), (Control.Confirm, "Open"), (Control.Back, "Back"));
        return directions;
    }

    private static SaveSlotGUI AddCard(SceneObject desk, int slot)
    {
        // Slots 0, 1 and 2 lie at y = 2.35, -0.15 and -2.65. The middle card leans the other way
        // from its neighbours.
        var card = desk.AddSheet(CardWidth, CardHeight, 0, FirstCardY - slot * CardPitch).Turned(slot == 1 ? -0.5f : 0.5f);
        var hand = card.AddPointingHand(-CardWidth / 2 - 0.1f);
        card.AddSprite(Art["number-plate"], -CardWidth / 2 + 0.5f)
            .AddTitle(new string('I', slot + 1), 0, 0, 0.4f).In(Palette.Bone);
        card.Add(new PointerButton(CardWidth, CardHeight));
        // Whatever belongs to a saved game goes under this child and not on the card, so it can
        // give way to the vacancy while hand, number and button stay.
        var content = card.AddChild("Game");
        return card.Add(new SaveSlotGUI
        {
            selectedVisual = hand,
            content = content,
            summary = AddSummary(content),
            emptyContent = AddVacancy(card),
        });
    }

    private static SaveSummary AddSummary(SceneObject content)
    {
        // There is no picture yet; the summary keeps the photo as snapshot for one to be set
        // later.
        var photo = content.AddPhoto(null, 2.4f, 1.8f, -3.05f, 0.08f);
        photo.Owner.Scaled(0.76f).Turned(2.5f);
        return new()
        {
            snapshot = photo,
            textDOBirth = LeftRow("Born", 0),
            textDODeath = LeftRow("Died", 1),
            textPlaytime = LeftRow("Time", 2),
            textTotalDeaths = RightRow("Deaths", 0),
            textMementos = RightRow("Mementos", 1),
            textPercentage = RightRow("Finished", 2),
            stampCompleted = content.AddClosedStamp(-3, -0.6f).Scaled(0.72f),
        };

        // Both columns use the same heights, 0.68, 0.06 and -0.56, so their rows line up.
        Label LeftRow(string caption, int row) => content.AddFormRow(caption, -1.75f, 1.3f, 0.68f - 0.62f * row, 0.95f);
        Label RightRow(string caption, int row) => content.AddFormRow(caption, 1.55f, 4.7f, 0.68f - 0.62f * row, 1.8f);
    }

    private static SceneObject AddVacancy(SceneObject card)
    {
        var vacancy = card.AddChild("Vacancy");
        // At the same x as the photo in the summary, so the picture's place does not shift between
        // a used and an empty slot.
        vacancy.AddSprite(Art["no-photo"], -3.05f).Scaled(0.68f);
        vacancy.AddTitle("New game", -1.6f, 0.32f, 0.7f).FromLeft();
        vacancy.AddTyped("Nobody has died in this file yet.", -1.6f, -0.45f, 0.32f).FromLeft().In(Palette.FadedInk);
        vacancy.AddStamp("VACANT", 3.7f, 0.35f, 0.36f, Palette.Teal);
        return vacancy;
    }
}
