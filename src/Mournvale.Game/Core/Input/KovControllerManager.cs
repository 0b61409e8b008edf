/*
 * Answers from the input's list of gamepad names, scanned again at each read, so nothing is
 * cached; blank entries do not count, and an empty list means keyboard.
 */
namespace Mournvale.Game;

/// <summary>Tells the control hints whether a gamepad is connected.</summary>
public sealed class KovControllerManager : Service<KovControllerManager>
{
    public enum InputType { Keyboard, Gamepad }

    public InputType inputType
    {
        get
        {
            for (int i = 0; i < Input.GamepadNames.Count; i++)
            {
                if (Input.GamepadNames[i] != "")
                    return InputType.Gamepad;
            }
            return InputType.Keyboard;
        }
    }

    public bool HasGamepad => inputType == InputType.Gamepad;
}
