namespace Mournvale.Game;

/// <summary>A figure of the memory game, with the seconds for which the level script flashes it.</summary>
public sealed class PurgatoryMemory : AnimatedProp
{
    public float durationFlash, durationFlashCorrect, durationFlashIncorrect;

    public void ResetAnimation() => animator.Set("isCorrect", false);
}
