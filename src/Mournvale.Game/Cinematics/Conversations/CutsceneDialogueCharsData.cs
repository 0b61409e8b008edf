namespace Mournvale.Game;

/// <summary>One face of a speaker, and the template of its portrait.</summary>
public sealed record CutsceneDialogueCharsDataCharExpression(string expressionId, Template prefab);

/// <summary>A speaker and the faces drawn for them.</summary>
public sealed record CutsceneDialogueCharsDataChar(string charId,
    List<CutsceneDialogueCharsDataCharExpression> expressions);

/// <summary>The portraits of everyone who speaks in cut-scenes.</summary>
public sealed record CutsceneDialogueCharsData(List<CutsceneDialogueCharsDataChar> chars)
{
    /// <summary>The first portrait of that speaker with that face, whatever the case of the letters.</summary>
    public Template? GetExpressionPrefab(string charId, string expressionId) => chars
        .Where(speaker => speaker.charId.Equals(charId, StringComparison.OrdinalIgnoreCase))
        .SelectMany(speaker => speaker.expressions)
        .FirstOrDefault(face => face.expressionId.Equals(expressionId, StringComparison.OrdinalIgnoreCase))?.prefab;
}
