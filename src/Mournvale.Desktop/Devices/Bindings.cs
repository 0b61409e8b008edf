/*
 * Two fixed tables that translate physical controls into the game's buttons: Keyboard looks keys
 * up in Keys, and Gamepads looks pad buttons up in Pad. One control may stand for several buttons,
 * which go down and up together. Several controls may also share a button, and HeldButtons then
 * keeps it down until the last of them lets go.
 */
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Mournvale.Desktop;

/// <summary>Which of the game's buttons each key and each gamepad button is.</summary>
public static class Bindings
{
    /// <summary>By the keys' places, so that WASD is a cross on every layout.</summary>
    public static IReadOnlyDictionary<SDL_Scancode, Button[]> Keys { get; } = new Dictionary<SDL_Scancode, Button[]>
    {
        [SDL_SCANCODE_LEFT] = [Button.Left],
        [SDL_SCANCODE_RIGHT] = [Button.Right],
        [SDL_SCANCODE_UP] = [Button.Up],
        [SDL_SCANCODE_DOWN] = [Button.Down],
        [SDL_SCANCODE_A] = [Button.Left],
        [SDL_SCANCODE_D] = [Button.Right],
        [SDL_SCANCODE_W] = [Button.Up],
        [SDL_SCANCODE_S] = [Button.Down],
        [SDL_SCANCODE_SPACE] = [Button.Action],
        [SDL_SCANCODE_RETURN] = [Button.OK],
        [SDL_SCANCODE_KP_ENTER] = [Button.OK],
        [SDL_SCANCODE_ESCAPE] = [Button.Start, Button.Cancel],
        [SDL_SCANCODE_LSHIFT] = [Button.Run],
        [SDL_SCANCODE_J] = [Button.Journal],
        [SDL_SCANCODE_Q] = [Button.ChangeTabPrev],
        [SDL_SCANCODE_E] = [Button.ChangeTabNext],
    };

    /// <summary>
    /// Stick directions are not listed here, since Gamepads presses those itself. A button without
    /// an entry presses nothing, but using it still makes its pad the current device. South both
    /// acts and confirms, which the keyboard splits between Space and Enter.
    /// </summary>
    public static IReadOnlyDictionary<SDL_GamepadButton, Button[]> Pad { get; } = new Dictionary<SDL_GamepadButton, Button[]>
    {
        [SDL_GAMEPAD_BUTTON_DPAD_LEFT] = [Button.Left],
        [SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = [Button.Right],
        [SDL_GAMEPAD_BUTTON_DPAD_UP] = [Button.Up],
        [SDL_GAMEPAD_BUTTON_DPAD_DOWN] = [Button.Down],
        [SDL_GAMEPAD_BUTTON_SOUTH] = [Button.Action, Button.OK],
        [SDL_GAMEPAD_BUTTON_EAST] = [Button.Cancel],
        [SDL_GAMEPAD_BUTTON_WEST] = [Button.Run],
        [SDL_GAMEPAD_BUTTON_START] = [Button.Start],
        [SDL_GAMEPAD_BUTTON_NORTH] = [Button.Journal],
        [SDL_GAMEPAD_BUTTON_BACK] = [Button.Journal],
        [SDL_GAMEPAD_BUTTON_LEFT_SHOULDER] = [Button.ChangeTabPrev],
        [SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = [Button.ChangeTabNext],
    };
}
