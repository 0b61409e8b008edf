using System.Diagnostics;
using System.Globalization;

namespace Mournvale.Engine;

/// <summary>The run's log: lines go to a file in the data folder, and errors are kept for whoever watches.</summary>
/// <remarks>
/// The last run's log is kept beside it: by the time anyone looks, the run that went wrong is often the one before.
/// </remarks>
public sealed class Log : IDisposable
{
    private const int MostErrorsKept = 200;
    private const int MostLinesWritten = 50_000;
    private const int MostLinesHeld = 1_000; // while the file cannot be written

    private readonly Lock gate = new();
    private readonly List<string> errors = [];
    private readonly Queue<string> held = new();
    private readonly Stopwatch sinceStart = Stopwatch.StartNew();
    private readonly string path;
    private StreamWriter? file;
    private bool isDisposed;
    private int linesTaken;
    private int linesLost;
    private string? outage;

    public Log(string path)
    {
        this.path = path;
        KeepLastRunsLog();
        try
        {
            file = Open(FileMode.Create);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log cannot be written yet: {e.Message}");
            outage = Stamp($"The log could not be written from the start: {e.Message}");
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
            if (linesTaken++ >= MostLinesWritten)
                return;
            if (held.Count == MostLinesHeld)
                WriteHeld();
            if (held.Count < MostLinesHeld)
                held.Enqueue(Stamp(line));
            else
                linesLost++;
            WriteHeld();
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

    /// <summary>Writes what is left. A line that comes later, from work still under way, is not written.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            WriteHeld();
            Close();
            isDisposed = true;
        }
    }

    private void KeepLastRunsLog()
    {
        try
        {
            // A run that wrote nothing, such as one that could not start, does not push out the one before; and a log
            // that is a link to somewhere else goes on leading there.
            if (new FileInfo(path) is { Exists: true, Length: > 0, LinkTarget: null })
                File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The last log is written over: {e.Message}");
        }
    }

    private StreamWriter Open(FileMode mode) =>
        new(new FileStream(path, mode, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };

    /// <summary>
    /// Writes the lines that the file has not had yet. A full disk must not take the game down with the log, nor end
    /// it: the lines wait, and the file is opened again for the next.
    /// </summary>
    private void WriteHeld()
    {
        if (held.Count == 0 && outage is null || isDisposed)
            return;
        try
        {
            file ??= Open(FileMode.Append);
            if (outage is not null)
                file.WriteLine(outage);
            outage = null;
            while (held.TryPeek(out string? line))
            {
                file.WriteLine(line);
                held.Dequeue();
            }
            if (linesLost > 0)
                file.WriteLine(Stamp($"{linesLost} more lines could not be kept while the log was not written"));
            linesLost = 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            outage ??= Stamp($"The log could not be written: {e.Message}");
            Close();
        }
    }

    private void Close()
    {
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // What it still held is held here too.
        }
        file = null;
    }

    private string Stamp(string line) =>
        string.Create(CultureInfo.InvariantCulture, $"[{sinceStart.Elapsed.TotalSeconds,8:0.000}] {line}");
}
