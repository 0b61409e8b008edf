/*
 * Hangs scenery along the hall, which runs from x of about 170 on the landing, down over the stair
 * and the floor, to the sitting room below zero. Dress is the way in: it lays the backdrop over
 * the whole length, then calls one method for each stretch. They all add to the level that they
 * are handed and keep nothing themselves. Some places come from the layout constants of
 * HallOfShouldAndCouldScene and others are bare numbers, so a change to the layout moves only the
 * former.
 */
using static Mournvale.Content.HallOfShouldAndCouldScene;

namespace Mournvale.Content;

/// <summary>The pyramid around the hall: depths, colonnades, torches, notices, and the old man's room.</summary>
internal static class HallOfShouldAndCouldScenery
{
    /// <summary>Units from the old man to his table, to the chair that is set for his visitor, and to an urn.</summary>
    private const float TableBeside = 2.6f, ChairBeside = 4.6f, UrnBeside = 3.2f;

    private static readonly SpriteSheet Art = HallOfShouldAndCouldArena.Art;

    /// <summary>
    /// Must stay below Art, since static fields are set in the order they are written and this one
    /// reads Art at once.
    /// </summary>
    private static readonly SignStyle Tablets = new(Art["tablet"], Palette.Gilt)
    {
        SmallPrint = Color.Hex("#eab277"),
        HeadingSize = 0.5f,
        Height = 1.5f,
        Margin = 0.55f,
    };

    public static void Dress(LevelBuilder level)
    {
        PyramidBackdrop.Depths(level, Floor);
        var colonnade = PyramidBackdrop.Colonnade(level, Floor);
        foreach (float x in new[] { 150f, 118, 84, 52, 12, -22 })
            colonnade.At(x, Floor + 9).AddShaft(0, 0, phase: x / 40);
        // The three runs meet at 128 and 85, where the ground changes height, so that each row of
        // columns stands on its own level.
        PyramidBackdrop.Columns(level, Landing, from: 128, to: 170, spacing: 9.5f);
        PyramidBackdrop.Columns(level, Stair, from: 85, to: 128, spacing: 9.5f);
        PyramidBackdrop.Columns(level, Floor, from: -38, to: 85, spacing: 9.5f);
        PyramidBackdrop.PassingColumns(level, Floor, 164, 76, -36);
        PyramidBackdrop.HangingDust(level);

        TheStair(level);
        TheBeatingFloor(level);
        TheArena(level);
        TheSittingRoom(level);
    }

    private static void TheStair(LevelBuilder level)
    {
        Sign(level, 154, Landing + 4.2f, "The Hall of Should and Could", "Visiting hours: Sundays, two till never");
        level.Prop(Art["guest-book"], 160.8f);
        Sign(level, 121, Stair + 4.4f, "Please keep to the beat", "The floor will not wait for you");
        // These torches span two ground heights, so each asks the level for the ground below it.
        // The phase comes from x, which keeps them out of step: 160 gives about 14.5 and 133 gives
        // about 12.1.
        foreach (float x in new[] { 160f, 133, 108.5f, 86 })
            level.Root.AddTorch(x, level.GroundAt(x) + 3.2f, phase: x / 11).OnLayer(SortLayer.Scenery);
        foreach (float x in new[] { 143.5f, 116.5f })
            level.Prop(Art["urn"], x);
        foreach (float x in new[] { 126f, 98, 92 })
            level.Root.AddDustFall(x, 14, phase: x / 5).OnLayer(SortLayer.Scenery);
    }

    private static void TheBeatingFloor(LevelBuilder level)
    {
        Sign(level, 69.5f, 4.6f, "Mind the gaps", "Between visits especially");
        foreach (float x in new[] { 58f, 46, 35 })
            level.Prop(Art["banner"], x, 13.2f, order: -2).Sways(2.5f, 5, x / 13);
        foreach (float x in new[] { 67.5f, 30 })
            level.Root.AddTorch(x, 3.4f, phase: x / 9).OnLayer(SortLayer.Scenery);
    }

    private static void TheArena(LevelBuilder level)
    {
        // The back of the pit rises to a dais, on which the twins' door stands.
        var dais = level.Root.AddChild("Dais").OnLayer(SortLayer.Scenery);
        // The top at 2.4 sets everything below: the rim runs from 2.24 to 2.46, and the frieze
        // from 0.9 to 2.24, so the two meet without overlapping. Both have order -11 to lie over
        // the masonry at -12.
        var face = new Rect(PitLeft - 6, PitBottom, PitRight + 6, 2.4f);
        dais.Add(new SpriteView(PyramidTheme.Sandstone.Masonry) { Area = face, IsTiled = true, Order = -12 });
        var rim = face with { Bottom = face.Top - 0.16f, Top = face.Top + 0.06f };
        dais.Add(new BoxView(rim) { Color = Palette.Ink, Order = -11 });
        dais.Add(new SpriteView(PyramidTheme.Sandstone.Frieze)
        {
            Area = face with { Bottom = face.Top - 1.5f, Top = face.Top - 0.16f },
            IsTiled = true,
            Order = -11,
        });
        Sign(level, 25.8f, 7.2f, "Reception", "Both of us will see you now");
        CanopicJar.Cousin.Place(level.Root, 29.8f, Floor);
        foreach (float x in new[] { -3.4f, 22.2f })
            level.Prop(Art["banner"], x, 13, order: -3).Sways(2, 6, x);
    }

    private static void TheSittingRoom(LevelBuilder level)
    {
        Sign(level, -10.8f, 6, "Sitting room", "Kettle on since two o'clock");
        // Table, chair and mouse stand 2.6, 4.6 and 5.6 units to the lower side of the old man, so
        // they move along with OldManAt.
        level.Prop(Art["tea-table"], OldManAt - TableBeside)
            .AddAt(0.05f, 1.4f, new ParticleEmitter(Particles.Vapour with { Rate = 2, Scale = (0.2f, 0.4f) }));
        // The negative width mirrors the chair.
        level.Prop(Art["chair"], OldManAt - ChairBeside).Scaled(-1, 1);
        // The family in their jars, who watch the visitor come in and go on.
        CanopicJar.Aunt.Place(level.Root, OldManAt + UrnBeside, Floor);
        // Measured from the secret gate and not from the old man, so this jar follows the gate if
        // that is moved.
        CanopicJar.Uncle.Place(level.Root, SecretGateAt + UrnBeside, Floor);
        DesertMouse.Template.Place(level.Root, OldManAt - ChairBeside - 1, Floor);
        foreach (float x in new[] { -14f, -24 })
            level.Root.AddTorch(x, 3.3f, phase: x / 3).OnLayer(SortLayer.Scenery);
    }

    /// <summary>
    /// The hanging point is taken from y, so every sign has the same 8 units above it whatever its
    /// height.
    /// </summary>
    private static void Sign(LevelBuilder level, float x, float y, string heading, string smallPrint) =>
        level.Sign(Tablets, (x, y), heading, smallPrint, hangsFrom: y + 8).Wanders(0.03f, 6, x / 9);
}
