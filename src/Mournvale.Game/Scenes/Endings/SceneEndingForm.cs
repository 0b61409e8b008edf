namespace Mournvale.Game;

/// <summary>The blanks of a certificate that ends a run: when, of what and where, with a note and a photograph.</summary>
public sealed class SceneEndingForm : Behaviour
{
    private const string Unknown = "N/A";
    private const int NoteWidth = 40; // letters

    public required Label textBornDate, textDeadDate, textDeathBy, textDeathLocation, textNote;
    public required SpriteView snap;

    public void FillIn(ObstacleData obstacle, LevelData? level)
    {
        textBornDate.Text = DateTimeUtils.GetPellBornDateString();
        textDeadDate.Text = DateTimeUtils.GetTodayDateString();
        textDeathBy.Text = obstacle.id == "" ? Unknown : obstacle.ShownName;
        textDeathLocation.Text = level?.ShownLocation ?? Unknown;
        if (level is null)
            return;
        textNote.Text = StringUtil.WrapText(level.ShownNote, NoteWidth);
        snap.Sprite = level.snapshot ?? snap.Sprite;
    }
}
