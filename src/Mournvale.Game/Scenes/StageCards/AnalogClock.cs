namespace Mournvale.Game;

/// <summary>
/// A clock face whose second hand ticks while its time never moves on. Each hand is drawn pointing right.
/// </summary>
public sealed class AnalogClock : Behaviour
{
    private const float TwelveOClock = 90; // degrees

    public required SceneObject hourHand;
    public required SceneObject minuteHand;
    public required SceneObject secondHand;
    public int hour;
    public int minute;
    public int second;

    public void UpdateView()
    {
        hourHand.LocalAngle = AngleAt((hour + minute / 60f) / 12);
        minuteHand.LocalAngle = AngleAt(minute / 60f);
        secondHand.LocalAngle = AngleAt(second / 60f);
    }

    // After the scene's controller, which may set the time in its own first frame.
    protected override HookOrder HookOrder => HookOrder.Manager;

    protected override void OnFirstFrame()
    {
        (hour, minute, second) = (hour % 12, minute % 60, Chance.Below(60));
        Run(Tick());
    }

    private static float AngleAt(float shareOfDial) => TwelveOClock - 360 * shareOfDial;

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            second = (second + 1) % 60;
            UpdateView();
            Effects.Play("sfx_clock_tick");
            yield return Wait.Seconds(1);
        }
    }
}
