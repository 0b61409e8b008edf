using System.Text.RegularExpressions;

namespace Mournvale.Content;

/// <summary>Reads a conversation out of the text table.</summary>
/// <remarks>
/// Its lines are numbered from 1. Each names a <see cref="Speaker"/> and may name a mood from their portraits:
/// <code>
/// Talk/lift.1 = Grim: Kov Pell? Sign here.
/// Talk/lift.2 = Pell (worried): Could I do it later?
/// </code>
/// </remarks>
public static partial class Conversation
{
    public static List<CutSceneLine> Read(string id)
    {
        var texts = World.Current.Texts;
        List<CutSceneLine> lines = [];
        for (string key; texts.Has(key = $"Talk/{id}.{lines.Count + 1}");)
        {
            if (Line().Match(texts[key]) is not { Success: true, Groups: var groups })
                throw new AssetException($"{key}: expected 'Speaker: words' or 'Speaker (mood): words'");
            var line = new CutSceneLine(groups["speaker"].Value, script: groups["words"].Value);
            lines.Add(groups["mood"].Success ? line with { expression = groups["mood"].Value } : line);
        }
        return lines.Count > 0 ? lines : throw new AssetException($"Missing text Talk/{id}.1");
    }

    [GeneratedRegex(@"^(?<speaker>\w+)( \((?<mood>\w+)\))?: (?<words>.+)$", RegexOptions.Singleline)]
    private static partial Regex Line();
}
