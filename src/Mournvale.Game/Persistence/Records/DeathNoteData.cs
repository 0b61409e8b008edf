namespace Mournvale.Game;

/// <summary>The remark that the Office types on a death certificate.</summary>
public sealed class DeathNoteData
{
    public string id = "";

    /// <summary>A text key; see <see cref="RecordTexts"/> for the words.</summary>
    public string note => $"DeathNotes/{id}_note";
}
