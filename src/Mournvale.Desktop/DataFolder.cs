namespace Mournvale.Desktop;

/// <summary>Where the save file, the settings and the log are kept.</summary>
public static class DataFolder
{
    /// <summary>The game's folder among the user's application data, unless the user has no home.</summary>
    public static string? UsersOwn =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify)
            is { Length: > 0 } home
            ? Path.Combine(home, "Mournvale")
            : null;

    /// <summary>Makes the folder if it is not there, and returns its full path.</summary>
    public static string Make(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"the data folder {path} cannot be made: {e.Message}");
        }
    }
}
