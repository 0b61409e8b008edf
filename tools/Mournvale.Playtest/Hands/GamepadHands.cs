using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mournvale.Playtest;

/// <summary>
/// Hands on a virtual gamepad, which is plugged in until they are disposed of. They steer with its stick.
/// </summary>
public sealed unsafe class GamepadHands : Hands, IDisposable
{
    private readonly SDL_JoystickID id;
    private readonly SDL_Joystick* pad;
    private GCHandle<GamepadHands> handle;

    public GamepadHands(VirtualInput input) : base(input)
    {
        // A window on a screen that nobody looks at may never get the focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        handle = new(this);
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
            userdata = GCHandle<GamepadHands>.ToIntPtr(handle),
            Rumble = &Feel,
        };
        id = SDL_AttachVirtualJoystick(&description);
        pad = SDL_OpenJoystick(id);
        if (pad is null)
            throw new StartupException($"no virtual gamepad can be plugged in: {SDL_GetError()}");

        // SDL takes the first position that it sees of a stick for its rest.
        Lean(Vector2.Zero);
        SDL_UpdateJoysticks();
    }

    /// <summary>How hard the motors run, from 0 to 1.</summary>
    public float Rumble { get; private set; }

    public override void Hold(ReadOnlySpan<Button> buttons)
    {
        Lean(new(Axis(buttons, Button.Left, Button.Right), Axis(buttons, Button.Down, Button.Up)));
        foreach (var (control, bound) in Bindings.Pad.Where(binding => binding.Value[0] > Button.Down)
            .DistinctBy(b => b.Value[0]))
            Set(control, Array.Exists(buttons.ToArray(), bound.Contains));
    }

    public void Set(SDL_GamepadButton control, bool isDown) => SDL_SetJoystickVirtualButton(pad, (int)control, isDown);

    public void Lean(Vector2 stick)
    {
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, (short)(stick.X * short.MaxValue));
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, (short)(-stick.Y * short.MaxValue));
    }

    public void Dispose()
    {
        SDL_CloseJoystick(pad);
        SDL_DetachVirtualJoystick(id);
        handle.Dispose();
    }

    private static int Axis(ReadOnlySpan<Button> held, Button negative, Button positive) =>
        (held.Contains(positive) ? 1 : 0) - (held.Contains(negative) ? 1 : 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Feel(nint hands, ushort low, ushort high)
    {
        GCHandle<GamepadHands>.FromIntPtr(hands).Target.Rumble = Math.Max(low, high) / (float)ushort.MaxValue;
        return true;
    }
}
