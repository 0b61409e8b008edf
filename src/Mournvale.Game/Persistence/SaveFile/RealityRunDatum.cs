namespace Mournvale.Game;

/// <summary>The best finished reality run, and the last one that ended in a death.</summary>
/// <remarks>Durations are seconds, time stamps Unix milliseconds, and the level and obstacle are ids.</remarks>
public sealed class RealityRunDatum
{
    public bool isSuccessful;
    public float duration;
    public long timeStamp;
    public long lastTimeStamp;
    public string lastLevel = "";
    public float lastDuration;
    public string lastObstacle = "";
}
