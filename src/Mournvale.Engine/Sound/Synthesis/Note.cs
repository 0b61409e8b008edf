namespace Mournvale.Engine;

/// <summary>An instrument sounding once in a clip. Times are seconds.</summary>
internal readonly record struct Note(Instrument Instrument, int Key, double Start, float Held, float Gain, float Pan)
{
    public double End => Start + Instrument.Length(Held);
    public int Frames => Samples.In(Instrument.Length(Held)) + 1;
}
