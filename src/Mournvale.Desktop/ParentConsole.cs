using System.Runtime.InteropServices;

namespace Mournvale.Desktop;

/// <summary>
/// Lets a windowed program on Windows, which has no console of its own, print into that of the command line it was
/// started from.
/// </summary>
internal static partial class ParentConsole
{
    private const int StandardOutput = -11;
    private const uint ParentProcess = uint.MaxValue;

    /// <summary>Does nothing where the output already goes somewhere: elsewhere than Windows, or into a file.</summary>
    public static void Attach()
    {
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardOutput) == 0)
            AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);
}
