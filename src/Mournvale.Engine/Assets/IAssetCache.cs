namespace Mournvale.Engine;

/// <summary>Something that turns a scene's art or sound into pixels or samples ahead of time.</summary>
public interface IAssetCache
{
    /// <summary>Starts preparing off the main thread.</summary>
    Task Prepare(SceneAssets assets);

    /// <summary>Releases what the scene that has just taken over does not use.</summary>
    void KeepOnly(SceneAssets assets);
}
