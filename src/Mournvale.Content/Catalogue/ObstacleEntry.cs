namespace Mournvale.Content;

/// <summary>A cause of death. Its texts are <c>ID</c> (under 20 letters) and <c>Obstacles/ID_desc</c>.</summary>
public sealed record ObstacleEntry(string Id, Sprite Picture)
{
    public ObstacleData Record => LiveRecords.Of(this, () => new ObstacleData { id = Id, icon = Picture, image = Picture });
}
