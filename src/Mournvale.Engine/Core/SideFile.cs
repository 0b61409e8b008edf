namespace Mournvale.Engine;

/// <summary>Replaces a file by way of a side file, so that a crash or a full disk leaves the old file whole.</summary>
public static class SideFile
{
    /// <summary>
    /// Writes the new file beside the old one and swaps it in, keeping the old one as <paramref name="previous"/> when
    /// that is given. When anything fails, nothing of the new file is left and the fault goes on to the caller.
    /// </summary>
    public static void Replace(string path, Action<Stream> write, string? previous = null)
    {
        string side = path + ".new";
        try
        {
            using (var stream = File.Create(side))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            if (previous is not null && File.Exists(path))
                File.Replace(side, path, previous);
            else
                File.Move(side, path, overwrite: true);
        }
        catch
        {
            Discard(side);
            throw;
        }
    }

    private static void Discard(string side)
    {
        try
        {
            File.Delete(side);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What stopped the write is what the caller must hear of.
        }
    }
}
