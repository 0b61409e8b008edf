namespace Mournvale.Desktop;

/// <summary>Joins keys and gamepad controls into the game's buttons: each is down while anything holds it.</summary>
internal sealed class HeldButtons(VirtualInput input)
{
    private readonly List<(uint Device, int Control, Button Button)> holds = [];

    /// <param name="device">0 for the keyboard, otherwise the gamepad's number.</param>
    public void Press(uint device, int control, params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
        {
            holds.Add((device, control, button));
            input.Report(button, isDown: true);
        }
    }

    /// <summary>Lets go of whatever a control holds or, without one, the whole device.</summary>
    public void Release(uint device, int? control = null)
    {
        for (int i = holds.Count - 1; i >= 0; i--)
        {
            var hold = holds[i];
            if (hold.Device != device || hold.Control != (control ?? hold.Control))
                continue;
            holds.RemoveAt(i);
            input.Report(hold.Button, holds.Exists(other => other.Button == hold.Button));
        }
    }

    public bool IsHeld(uint device, int control, Button button) => holds.Contains((device, control, button));
}
