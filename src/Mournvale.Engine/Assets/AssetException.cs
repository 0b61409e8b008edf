namespace Mournvale.Engine;

/// <summary>A file of art, sound or text is missing or malformed.</summary>
public sealed class AssetException(string message) : Exception(message)
{
    public AssetException(string file, int line, string problem) : this($"{file}, line {line}: {problem}") { }
}
