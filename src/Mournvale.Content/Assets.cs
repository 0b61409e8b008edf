namespace Mournvale.Content;

/// <summary>The way to this project's art and sound, by their paths in it.</summary>
public static class Assets
{
    public static AssetFolder Folder { get; } = new(typeof(Assets).Assembly);

    public static SpriteSheet Sheet(string path) => Folder.Sheet(path);

    public static SoundClip Music(string path) => Folder.Music(path);

    public static SoundClip Effect(string name) => Folder.Effect(name);
}
