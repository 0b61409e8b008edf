using System.Runtime.InteropServices;

namespace Mournvale.Desktop;

/// <summary>What the last scene, and the making of this one's art and sound, have left behind.</summary>
/// <remarks>The usual C library of Linux keeps freed pixels and samples to itself unless it is told otherwise.</remarks>
public static unsafe class SpareMemory
{
    private const int TrimThresholdOption = -1, MapThresholdOption = -3;

    /// <summary>Bytes that a thread may keep in reserve: more than software GL takes and frees in every frame.</summary>
    private const int MostKept = 2 << 20;

    /// <summary>Bytes from which a block comes straight from the system, and so goes back when it is freed.</summary>
    private const int LeastMapped = 128 << 10;

    /// <summary>Call it before the first scene is prepared.</summary>
    public static void KeepLittle()
    {
        var setOption = (delegate* unmanaged<int, int, int>)FindInC("mallopt");
        if (setOption is null)
            return;
        setOption(TrimThresholdOption, MostKept);
        setOption(MapThresholdOption, LeastMapped);
    }

    /// <summary>Takes a few hundredths of a second, which go unseen between scenes.</summary>
    public static void HandBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var trim = (delegate* unmanaged<nuint, int>)FindInC("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint FindInC(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint found)
            ? found
            : 0;
}
