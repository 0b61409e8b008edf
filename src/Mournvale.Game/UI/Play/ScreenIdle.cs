namespace Mournvale.Game;

/// <summary>Counts down from five and then returns to the main menu, unless it is hidden first.</summary>
public sealed class ScreenIdle : KovGUI
{
    private const int CountdownSeconds = 5;

    public required Label textCounter;

    public override void Show()
    {
        base.Show();
        StartIdle();
    }

    public void StartIdle()
    {
        StopIdle();
        Run(StartCo());
    }

    /// <summary>Hiding the screen stops the count too.</summary>
    public void StopIdle() => StopRoutines();

    private IEnumerator<Wait> StartCo()
    {
        for (int left = CountdownSeconds; left > 0; left--)
        {
            textCounter.Text = $"{left}";
            yield return Wait.Seconds(1);
        }
        SceneChange.Through(SceneNames.Loading, SceneNames.MainMenu);
    }
}
