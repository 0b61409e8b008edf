namespace Mournvale.Engine;

/// <summary>The run's log: lines go to a file in the data folder, and errors are kept for whoever watches.</summary>
public sealed class Log : IDisposable
{
    private const int MostErrorsKept = 200;
    private const int MostLinesWritten = 50_000;

    private readonly Lock gate = new();
    private readonly List<string> errors = [];
    private StreamWriter? file;
    private int linesWritten;

    public Log(string path)
    {
        try
        {
            file = new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"No log is kept: {e.Message}");
        }
    }

    /// <summary>Raised for every line, error or not.</summary>
    public event Action<string>? Written;

    /// <summary>The distinct errors so far.</summary>
    public IReadOnlyList<string> Errors => errors;

    public void Info(string line)
    {
        lock (gate)
        {
            Written?.Invoke(line);
            try
            {
                if (linesWritten++ < MostLinesWritten)
                    file?.WriteLine(line);
            }
            catch (IOException)
            {
                // A full disk must not take the game down with the log.
                file = null;
            }
        }
    }

    /// <summary>Reports a fault in the game or its content. One that repeats every frame is written once.</summary>
    public void Error(string line)
    {
        lock (gate)
        {
            if (errors.Count >= MostErrorsKept || errors.Contains(line))
                return;
            errors.Add(line);
            Info($"ERROR {line}");
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}
