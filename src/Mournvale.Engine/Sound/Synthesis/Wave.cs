namespace Mournvale.Engine;

/// <summary>The raw material of a layer.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Pluck,
    Metal,
    Noise,
    Crackle,
}
