/*
 * Turns SDL's gamepad events into held buttons, a stick position and the choice of the pad that
 * rumbles. Handle sends buttons through Bindings.Pad to HeldButtons, and the left stick to
 * MoveStick, which sets the analogue position and has Lean press directions too. Pads hold their
 * buttons separately but write to one shared input.Stick, so the latest motion wins there.
 */
namespace Mournvale.Desktop;

/// <summary>Every gamepad that is plugged in, now or later. Any of them plays.</summary>
internal sealed unsafe class Gamepads : IDisposable
{
    // Shares of the stick's travel. It lets go of a direction later than it takes it, so that it cannot chatter.
    private const float DeadZone = 0.25f, PressLean = 0.55f, ReleaseLean = 0.4f;

    private readonly VirtualInput input;
    private readonly HeldButtons buttons;
    private readonly List<SDL_JoystickID> plugged = [];

    public Gamepads(World world, HeldButtons buttons)
    {
        (input, this.buttons) = (world.Input, buttons);
        input.Vibration = Rumble = new(input);

        // A camera that goes with its scene in the middle of a shake never stops the motors.
        world.Scenes.Loaded += _ => Rumble.StopVibration();
        // A failure is only logged, and the game goes on without gamepads.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            world.Log.Info($"Gamepads are not available: {SDL_GetError()}");
    }

    public Rumble Rumble { get; }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(e.gdevice.which) is not null:
                Plug(e.gdevice.which);
                break;
            // The guard itself takes the pad off the list, so Unplug already counts without it. A
            // pad that was never listed is ignored.
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when plugged.Remove(e.gdevice.which):
                Unplug(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN:
                Use(e.gbutton.which);
                buttons.Press((uint)e.gbutton.which, e.gbutton.button, Bindings.Pad.GetValueOrDefault(e.gbutton.Button));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                buttons.Release((uint)e.gbutton.which, e.gbutton.button);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                MoveStick(e.gaxis.which, e.gaxis.Axis, e.gaxis.value);
                break;
        }
    }

    public void Dispose()
    {
        // The motors are stopped first, while the pad can still be reached through SDL.
        Rumble.StopVibration();
        input.Vibration = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    /// <summary>
    /// Rumble follows the pad used last, so this runs on presses but not on every small stick
    /// motion.
    /// </summary>
    private void Use(SDL_JoystickID pad) => (input.LastDevice, Rumble.Pad) = (InputDevice.Gamepad, pad);

    private void ListNames() => input.GamepadNames = [.. plugged.Select(pad => SDL_GetGamepadNameForID(pad) ?? "Gamepad")];

    private void Plug(SDL_JoystickID pad)
    {
        plugged.Add(pad);
        ListNames();

        // No event tells of a stick that leans already.
        foreach (var axis in new[] { SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY })
            MoveStick(pad, axis, SDL_GetGamepadAxis(SDL_GetGamepadFromID(pad), axis));
    }

    private void Unplug(SDL_JoystickID pad)
    {
        SDL_CloseGamepad(SDL_GetGamepadFromID(pad));
        // Without a control number this drops everything the pad holds, so that nothing stays down
        // once it is gone.
        buttons.Release((uint)pad);
        input.Stick = Vector2.Zero;
        if (plugged.Count == 0 && input.LastDevice == InputDevice.Gamepad)
            input.LastDevice = InputDevice.Keyboard;
        ListNames();
    }

    private void MoveStick(SDL_JoystickID pad, SDL_GamepadAxis axis, short position)
    {
        float lean = position / (float)short.MaxValue;
        // The strength is worked out from the lean without its sign, which is then put back.
        float felt = MathF.CopySign(Blend.Share(DeadZone, 1, Math.Abs(lean)), lean);
        if (axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX)
        {
            input.Stick = input.Stick with { X = felt };
            Lean(pad, Button.Left, -lean);
            Lean(pad, Button.Right, lean);
        }
        else if (axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY)
        {
            // SDL's Y axis grows downwards and the game's stick upwards, hence the minus; a
            // positive lean therefore presses Down.
            input.Stick = input.Stick with { Y = -felt };
            Lean(pad, Button.Up, -lean);
            Lean(pad, Button.Down, lean);
        }
    }

    private void Lean(SDL_JoystickID pad, Button direction, float lean)
    {
        // Numbers from past the last real button keep the stick's hold apart from the D-pad's, so
        // releasing one does not release the other.
        int control = (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT + (int)direction;
        // A lean of 0.5 changes nothing: a direction already held stays held, and one not held
        // stays up. The opposite direction gets a negative lean and is released here.
        if (lean < ReleaseLean)
        {
            buttons.Release((uint)pad, control);
        }
        else if (lean > PressLean && !buttons.IsHeld((uint)pad, control, direction))
        {
            Use(pad);
            buttons.Press((uint)pad, control, direction);
        }
    }
}
