namespace Mournvale.Desktop;

/// <summary>The program cannot start, for a reason that one line tells the player.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    private const int ExitCode = 2;

    /// <summary>Runs a program's body, and turns a refusal to start into one line and an exit code.</summary>
    public static int Guard(string program, Func<int> body)
    {
        try
        {
            return body();
        }
        catch (Exception fault) when (fault.GetBaseException() is StartupException or AssetException)
        {
            ParentConsole.Attach();
            Console.Error.WriteLine($"{program}: {fault.GetBaseException().Message}");
            return ExitCode;
        }
    }
}
