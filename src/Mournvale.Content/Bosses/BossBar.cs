/*
 * Builds the template of the boss health display, whose list holds four single bars and one pair.
 * Single gives one boss the full length, while Twin divides that same length between two. Both
 * have Strip draw the paper, title and groove, then pass the white and red objects it returns to
 * the health component they add to the layout.
 */
namespace Mournvale.Content;

/// <summary>The boss bar: a length of red tape on a paper strip along the bottom of the screen.</summary>
public static class BossBar
{
    private const float Length = 9; // units
    private const float Thickness = 0.34f; // units
    private const float Y = -4.42f; // on the screen's stage
    /// <summary>
    /// Each paper reaches 0.2 beyond its groove, so 0.3 of this gap stays open between the twins.
    /// </summary>
    private const float TwinGap = 0.7f; // units

    private static readonly SpriteSheet Art = Assets.Sheet("Bosses/boss-bar.svg");

    /// <summary>To be placed in the middle of the screen.</summary>
    public static readonly Template<HealthBarBoss> Template = new("BossBar", bar => bar.Add(new HealthBarBoss
    {
        bars =
        [
            Single(bar, "Vuzerer, Floor Manager", Art["vuzerer"]),
            Twin(bar, "Voderudur", "Daziravuz"),
            Single(bar, "Vivar", Vivar.BarFace),
            Single(bar, "Duzovado", Art["duzovado"]),
            Single(bar, "Zirazudo", Zirazudo.BarFace),
        ],
    }));

    private static HealthBarBossBar Single(SceneObject bar, string name, Sprite? face = null)
    {
        // A strip runs rightwards from its layout's origin, so this start centres it, from -4.5 to
        // 4.5.
        var layout = bar.AddChild(name, -Length / 2, Y);
        var (white, red) = Strip(layout, name, Length);
        var icon = face is null ? null : layout.AddSprite(face, Length, 0.26f).Sways(5, 1.6f);
        return layout.Add(new HealthBarBossBar { whiteBar = white, redBar = red, icon = icon });
    }

    /// <summary>Two strips side by side, each with its boss's face at its start, facing the other.</summary>
    private static HealthBarBossBarTwin Twin(SceneObject bar, string first, string second)
    {
        // (9 - 0.7) / 2 = 4.15, so the second strip starts at 4.85 and ends at 9, like a single
        // bar.
        const float Half = (Length - TwinGap) / 2;
        var layout = bar.AddChild("Twins", -Length / 2, Y);
        var (white, red) = Strip(layout, first, Half);
        var secondStrip = layout.AddChild(second, Half + TwinGap);
        var (white2, red2) = Strip(secondStrip, second, Half);
        // The lower-cased name is the sprite's key, so a twin's name and its sprite must change
        // together.
        layout.AddSprite(Art[first.ToLowerInvariant()], -0.1f, 0.3f).Sways(5, 1.6f);
        secondStrip.AddSprite(Art[second.ToLowerInvariant()], Half + 0.1f, 0.3f).Scaled(-1, 1).Sways(5, 1.7f, 0.5f);
        return layout.Add(new HealthBarBossBarTwin
        {
            whiteBar = white,
            redBar = red,
            whiteBar2 = white2,
            redBar2 = red2,
        });
    }

    private static (SceneObject White, SceneObject Red) Strip(SceneObject layout, string name, float length)
    {
        // Starting at x = 0 keeps the left end in place if a bar is scaled along x.
        Rect groove = new(0, -Thickness / 2, length, Thickness / 2);
        // Growing alone would end the paper at -0.37, above the title's height of -0.5.
        layout.AddAt(0, 0, new SpriteView(Art["paper"]) { Area = groove.Grown(0.2f) with { Bottom = -0.8f } });
        layout.AddTitle(name, length / 2, -0.5f, 0.4f);
        layout.AddAt(0, 0, new BoxView(groove.Grown(0.04f)) { Color = Palette.Ink, CornerRadius = 0.06f });
        return (layout.AddAt(0, 0, new BoxView(groove) { Color = Palette.Bone }).Owner,
            layout.AddAt(0, 0, new SpriteView(Art["tape"]) { Area = groove }).Owner);
    }
}
