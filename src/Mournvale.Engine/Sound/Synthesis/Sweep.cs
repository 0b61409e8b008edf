namespace Mournvale.Engine;

/// <summary>A frequency that slides from one end to the other, evenly to the ear.</summary>
internal readonly record struct Sweep(Sweep.End From, Sweep.End To)
{
    public float At(float progress, float noteHertz)
    {
        float from = From.Hertz(noteHertz);
        return From == To ? from : from * MathF.Pow(To.Hertz(noteHertz) / from, progress);
    }

    /// <summary>A frequency in hertz, or as a multiple of the note that is played.</summary>
    public readonly record struct End(float Value, bool IsRatio)
    {
        public float Hertz(float noteHertz) => IsRatio ? Value * noteHertz : Value;
    }
}
