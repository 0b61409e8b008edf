namespace Mournvale.Engine;

/// <summary>Turns keys into the words that a player reads.</summary>
/// <remarks>
/// The table is the sum of all ".texts" files: lines of <c>key = text</c>, where <c>\n</c> breaks a line and a line
/// that starts with # is a comment.
/// </remarks>
public sealed class TextTable(AssetFolder assets, Log log)
{
    /// <summary>The text of a key. A key without one is an error, and is shown as it is.</summary>
    public string this[string key]
    {
        get
        {
            if (assets.Texts.TryGetValue(key, out string? text))
                return text;
            log.Error($"Missing text {key}");
            return key;
        }
    }

    public bool Has(string key) => assets.Texts.ContainsKey(key);

    internal static Dictionary<string, string> Read(AssetFolder assets)
    {
        Dictionary<string, string> texts = [];
        foreach (string path in assets.Paths(".texts"))
        {
            foreach (var (index, line) in assets.ReadText(path).Split('\n', StringSplitOptions.TrimEntries).Index())
            {
                if (line is "" or ['#', ..])
                    continue;
                if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var key, var text])
                    throw new AssetException(path, index + 1, "expected 'key = text'");
                if (!texts.TryAdd(key, text.Replace("\\n", "\n")))
                    throw new AssetException(path, index + 1, $"'{key}' has a text already");
            }
        }
        return texts;
    }
}
