namespace Mournvale.Content;

/// <summary>The Office's stationery, of which every screen is made. Things are centred on their origin.</summary>
public static partial class Stationery
{
    public static readonly SpriteSheet Art = Assets.Sheet("Screens/Stationery/stationery.svg");

    public static readonly Color Rule = Color.Hex("#8c6d46");
    public static readonly Color FaintRule = Color.Hex("#b9a177");
    public static readonly Color StampRed = Color.Hex("#b5443a");

    /// <summary>An empty screen, drawn as one piece at its place in <see cref="ScreenOrder"/>.</summary>
    public static SceneObject AddScreen(this SceneObject parent, string name, int order) =>
        parent.AddChild(name).AsScreen(order);

    /// <summary>Makes an object, such as the root of a template, a screen.</summary>
    public static SceneObject AsScreen(this SceneObject screen, int order)
    {
        screen.GroupOrder = order;
        return screen.OnLayer(ScreenOrder.LayerOf(order));
    }

    /// <summary>The dimming behind a screen, for <see cref="KovGUI.overlay"/>. Add it before the rest.</summary>
    public static BoxView AddOverlay(this SceneObject screen) => screen.AddChild("Overlay").AddColorSheet(Palette.Ink);

    public static ScreenFader AddFader(this SceneObject scene)
    {
        var fader = scene.AddScreen("Fader", ScreenOrder.Fader);
        fader.AddColorSheet(Color.Black);
        return fader.Add(new ScreenFader());
    }

    /// <summary>Makes this very object a sheet of colour over the whole stage.</summary>
    public static BoxView AddColorSheet(this SceneObject o, Color color) =>
        o.Add(new BoxView(Stage.Bounds.Grown(0.1f)) { Color = color });

    /// <summary>A box in which any sprite is shown whole and in proportion.</summary>
    public static SpriteView AddFitted(this SceneObject parent, Sprite? sprite, float width, float height,
        float x = 0, float y = 0) =>
        parent.AddAt(x, y, new SpriteView(sprite) { Area = Box(width, height), IsFitted = true });

    /// <summary>A player of the usual menu sounds, for a screen that wants one of its own.</summary>
    public static SoundUI AddMenuSounds(this SceneObject screen)
    {
        return screen.Add(new SoundUI
        {
            sfxJournalOpen = Clip(SoundUI.Audio.JournalOpen),
            sfxJournalClose = Clip(SoundUI.Audio.JournalClose),
            sfxClick1 = Clip(SoundUI.Audio.Click1),
            sfxClick2 = Clip(SoundUI.Audio.Click2),
            sfxTabChange = Clip(SoundUI.Audio.TabChange),
        });

        static SoundClip Clip(SoundUI.Audio audio) => Assets.Effect(SoundUI.NameOf(audio));
    }

    private static Rect Box(float width, float height) => Rect.Around(Vector2.Zero, new(width, height));

    private static SpriteView AddStretched(this SceneObject o, string sprite, Rect area) =>
        o.Add(new SpriteView(Art[sprite]) { Area = area });
}
