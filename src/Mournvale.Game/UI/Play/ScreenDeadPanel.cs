namespace Mournvale.Game;

/// <summary>The blanks of a certificate of death.</summary>
public sealed class ScreenDeadPanel : Behaviour
{
    private const string Unknown = "N/A";
    private const int NoteLineLetters = 40;

    public required Label textBornDate, textDeadDate, textDeathBy, textLocation, textNote;

    public void Fill(LevelData? level, ObstacleData? obstacle)
    {
        textBornDate.Text = DateTimeUtils.GetPellBornDateString();
        textDeadDate.Text = DateTimeUtils.GetTodayDateString();
        textDeathBy.Text = obstacle?.ShownName ?? Unknown;
        textLocation.Text = level?.ShownLocation ?? Unknown;
        textNote.Text = level is null ? "" : StringUtil.WrapText(level.ShownNote, NoteLineLetters);
    }
}
