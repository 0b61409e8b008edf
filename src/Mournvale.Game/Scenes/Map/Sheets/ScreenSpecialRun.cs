namespace Mournvale.Game;

/// <summary>The clock island's folder, with a page for speed runs and one for the reality run.</summary>
public sealed class ScreenSpecialRun : KovGUITabs
{
    public const int SpeedRunPage = 0, RealityRunPage = 1;

    public override void Show()
    {
        base.Show();
        ChangePanel(SpeedRunPage);
    }

    /// <summary>A best time as both pages show it, or dashes when there is none.</summary>
    internal static string RecordText(float seconds) =>
        seconds > 0 ? DateTimeUtils.TimeSpanToString(seconds, withMilis: true, forceHours: false) : "--:--.---";

    protected override void OnCancel()
    {
        base.OnCancel();
        Hide();
    }
}
