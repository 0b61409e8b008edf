/*
 * Announces a level by its place and clock time on a sliding notice. Show fills in the texts,
 * starts the routines and then calls the inherited slide. One routine blinks the tick, and in a
 * certain stage another keeps changing the time.
 */
namespace Mournvale.Game;

/// <summary>The notice that names a level's place and its time of day.</summary>
public sealed class GrowlLevel : Growl
{
    /// <summary>The width of place name that fits without drawing the paper further in, in units.</summary>
    public const float Room = 4;

    private const string TimelessStage = "stage4";
    private const int StepsPerRandomTime = 4;
    private const float BlinkSeconds = 0.5f;

    public required Label textLocation, textHour, textTick, textMinute;

    public bool isShown { get; private set; }

    public void Show(LevelData level)
    {
        isShown = true;
        textLocation.Text = level.ShownLocation;
        MakeRoom(Room, textLocation);
        // Ends the routines of an earlier Show, or old random times would overwrite this level's
        // hour and a second blinker would fight over the tick.
        StopRoutines();
        if (KovDataManager.Instance.GetStage(level)?.id == TimelessStage)
            Run(RandomCo());
        else
            WriteTime(level.timeHours, level.timeMinutes);
        Run(BlinkCo());
        Show();
    }

    public override void Hide()
    {
        isShown = false;
        StopRoutines();
        base.Hide();
    }

    private void WriteTime(int hour, int minute)
    {
        (textHour.Text, textMinute.Text) = DateTimeUtils.TimeOfDay(hour, minute);
        textTick.Text = ":";
    }

    private IEnumerator<Wait> RandomCo()
    {
        while (true)
        {
            WriteTime(Chance.Below(24), Chance.Below(60));
            // Holds each random time for four physics steps before the next is drawn.
            for (int step = 0; step < StepsPerRandomTime; step++)
                yield return Wait.PhysicsStep;
        }
    }

    private IEnumerator<Wait> BlinkCo()
    {
        // Begins unlit, so the colon just written goes blank first and returns half a second
        // later.
        for (bool isLit = false; ; isLit = !isLit)
        {
            textTick.Text = isLit ? ":" : " ";
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
