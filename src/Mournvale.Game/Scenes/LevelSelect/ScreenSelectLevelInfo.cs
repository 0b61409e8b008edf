namespace Mournvale.Game;

/// <summary>A level's name, place and time of day, each row making room for the one above.</summary>
public sealed class ScreenSelectLevelInfo : Behaviour
{
    /// <summary>The heights of a line of the title and of the location, in the panel's units.</summary>
    public const float TitleLine = 0.4f, LocationLine = 0.274f;

    public required SceneObject rowLocation, rowTime, iconGoldfishMode;
    public required Label textTitle, textLocation, textTime;
    public int textTitleCharsPerLine = 14;
    public int textLocationCharsPerLine = 18;

    private float locationRestY, timeRestY;

    public void SetLevel(LevelData level)
    {
        iconGoldfishMode.Active = level is { isBeaten: true, isBeatenWithoutGoldfish: false };
        textTitle.Text = StringUtil.WrapText2($"\"{level.ShownName}\"", textTitleCharsPerLine, out _, out int titleLines);
        textLocation.Text =
            StringUtil.WrapText2(level.ShownLocation, textLocationCharsPerLine, out _, out int locationLines);
        float drop = (titleLines - 1) * TitleLine;
        rowLocation.LocalY = locationRestY - drop;
        rowTime.LocalY = timeRestY - drop - (locationLines - 1) * LocationLine;

        var (hour, minute) = DateTimeUtils.TimeOfDay(level.timeHours, level.timeMinutes);
        textTime.Text = $"{hour}:{minute}";
    }

    protected override void OnCreate() => (locationRestY, timeRestY) = (rowLocation.LocalY, rowTime.LocalY);
}
