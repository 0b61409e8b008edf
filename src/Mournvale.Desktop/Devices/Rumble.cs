namespace Mournvale.Desktop;

/// <summary>The motors of the gamepad that is being played with. One that lies on the desk stays still.</summary>
internal sealed unsafe class Rumble(VirtualInput input) : IVibrationDevice
{
    // A shake's amplitude is a few hundredths of a unit, and a motor does not turn at a few hundredths of its power.
    private const float LeastPower = 0.2f;
    private const float FullPowerAmplitude = 0.25f;
    private const uint LongestRumble = 20_000; // milliseconds

    private float power;

    public SDL_JoystickID Pad { get; set; }

    public bool Vibrate(float amplitude)
    {
        power = amplitude > 0 ? Blend.Linear(LeastPower, 1, amplitude / FullPowerAmplitude) : 0;
        return UnPauseVibration();
    }

    public bool IsVibrating() => power > 0;

    public bool StopVibration() => Vibrate(0);

    public bool PauseVibration() => Drive(0);

    public bool UnPauseVibration() => Drive(input.LastDevice == InputDevice.Gamepad ? power : 0);

    private bool Drive(float share)
    {
        var pad = SDL_GetGamepadFromID(Pad);
        ushort speed = (ushort)(share * ushort.MaxValue);
        return pad is not null && SDL_RumbleGamepad(pad, speed, speed, LongestRumble);
    }
}
