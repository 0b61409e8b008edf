namespace Mournvale.Game;

/// <summary>The blanks that every certificate of death has: when, of what and where, and a note.</summary>
public abstract class DeathForm : Behaviour
{
    private const string Unknown = "N/A";
    private const int NoteLineLetters = 40;

    public required Label textBornDate, textDeadDate, textDeathBy, textNote;

    protected void Write(ObstacleData? cause, LevelData? level, Label place)
    {
        textBornDate.Text = DateTimeUtils.GetPellBornDateString();
        textDeadDate.Text = DateTimeUtils.GetTodayDateString();
        textDeathBy.Text = cause is null or { id: "" } ? Unknown : cause.ShownName;
        place.Text = level?.ShownLocation ?? Unknown;
        textNote.Text = level is null ? "" : StringUtil.WrapText(level.ShownNote, NoteLineLetters);
    }
}
