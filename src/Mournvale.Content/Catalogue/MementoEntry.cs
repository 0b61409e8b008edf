namespace Mournvale.Content;

/// <summary>
/// A small thing from Pell's life. Its texts are <c>ID</c> (under 20 letters) and <c>Mementos/ID_desc</c>.
/// </summary>
public sealed record MementoEntry(string Id, Sprite Picture)
{
    public MementoData Record => LiveRecords.Of(this, () => new MementoData { id = Id, icon = Picture, image = Picture });
}
