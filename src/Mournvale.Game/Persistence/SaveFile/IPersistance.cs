using System.Diagnostics.CodeAnalysis;

namespace Mournvale.Game;

/// <summary>Keeps a text under a file name. Errors of the file system reach the caller.</summary>
public interface IPersistance
{
    /// <summary>Stores the text whole or not at all, and keeps what it replaces as the previous file.</summary>
    bool SaveToFile(string inString, string fileName);

    /// <summary>False when there is no such file.</summary>
    /// <exception cref="InvalidDataException">The file holds no text in this back end's form.</exception>
    bool LoadFromFile([NotNullWhen(true)] out string? outString, string fileName);

    /// <summary>The name under which the previous file can be loaded.</summary>
    string PreviousOf(string fileName);

    /// <summary>
    /// Moves a damaged file to a name that was never used, and its previous file, if any, into its place.
    /// </summary>
    void SetAside(string fileName);
}
