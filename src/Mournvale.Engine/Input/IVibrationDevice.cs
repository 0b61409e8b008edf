namespace Mournvale.Engine;

/// <summary>Something in the player's hands that can rumble.</summary>
public interface IVibrationDevice
{
    bool Vibrate(float amplitude);

    bool IsVibrating();

    bool StopVibration();

    bool PauseVibration();

    bool UnPauseVibration();
}
