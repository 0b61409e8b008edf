namespace Mournvale.Content;

/// <summary>The words over a slide show: captions on plates, the lines of a monologue, and a song's lyrics.</summary>
public static class Captions
{
    private const float CaptionY = -4.45f, CaptionSize = 0.56f, CaptionWidth = 16;
    private const float LyricY = 4.1f, LyricSize = 0.4f; // under the skip hint

    private static readonly Template<CinematicMonologueTextCaption> MonologueLine = new("Line", line =>
        line.Add(new CinematicMonologueTextCaption { textDefault = AddWords(line, Palette.Bone, 0.5f) }));

    /// <summary>For a <see cref="Cinematic"/>: one caption at a time at the foot of the picture.</summary>
    public static CinematicGUI AddCaptionGUI(this SceneObject parent)
    {
        var screen = parent.AddScreen("Captions", ScreenOrder.Dialogue);
        var blocker = AddBlocker(screen);
        var caption = screen.AddChild("Caption", 0, CaptionY);
        return screen.Add(new CinematicGUI
        {
            blocker = blocker,
            textCaption = caption.Add(new CinematicTextCaption
            {
                textBackground = AddPlate(caption),
                textDefault = AddWords(caption, Palette.Bone, CaptionSize),
                textZovada = AddWords(caption, Speaker.Zovada.Tint, CaptionSize),
                textGrim = AddWords(caption, Speaker.Grim.Tint, CaptionSize),
            }),
        });
    }

    /// <summary>For a <see cref="CinematicMonologue"/>: a block of lines, centred on x.</summary>
    public static CinematicGUIMonologue AddMonologueGUI(this SceneObject parent, float x = 0)
    {
        var screen = parent.AddScreen("Monologue", ScreenOrder.Dialogue);
        return screen.Add(new CinematicGUIMonologue
        {
            blocker = AddBlocker(screen),
            textCaption = MonologueLine.Place(screen, x),
        });
    }

    /// <summary>For <see cref="Cinematic.lyrics"/>: the line being sung, at the top of the picture.</summary>
    public static SongLyricText AddLyrics(this SceneObject parent, IEnumerable<SongLyricLine> lines)
    {
        var screen = parent.AddScreen("Lyrics", ScreenOrder.Dialogue + 1);
        screen.LocalY = LyricY;
        var plate = AddPlate(screen);
        plate.Owner.Scaled(1, LyricSize * 1.45f);
        var text = AddWords(screen, Palette.Lamplight, LyricSize);
        return screen.Add(new SongLyricText { textBackground = plate, text = text, lines = [.. lines] });
    }

    private static SceneObject AddBlocker(SceneObject screen) =>
        screen.AddChild("Blocker").AddColorSheet(Palette.Ink).Owner;

    private static BoxView AddPlate(SceneObject parent) =>
        parent.AddAt(0, 0, new BoxView(Rect.Around(Vector2.Zero, Vector2.One)) { Color = Color.Black });

    private static Label AddWords(SceneObject parent, Color color, float size) =>
        parent.AddProse("", 0, 0, size).OverScenery().In(color).Wrapped(CaptionWidth);
}
