namespace Mournvale.Content;

/// <summary>
/// A mouse of the dunes, half a unit long, that scurries about its spot on the ground; <see cref="Drawn"/> makes one
/// of any sheet that has its four pictures.
/// </summary>
public static class DesertMouse
{
    private const float Earshot = 8; // units

    private static readonly SpriteSheet Art = Assets.Sheet("Stage2/burrowers.svg");

    private static readonly AnimationClip Still = new AnimationClip(2.6f, loops: true)
        .Angle("mouse-tail", (0, 0), (1.3f, 9), (2.6f, 0))
        .ScaleY("Body", (0, 1), (0.6f, 1.05f), (1.2f, 1), (1.5f, 1.05f), (2.6f, 1))
        .Angle("mouse-body", (1.8f, 0), (1.9f, -8), (2, 0), (2.1f, -8), (2.2f, 0));

    /// <summary>A squeak and a hop, as it sets off.</summary>
    private static readonly AnimationClip Off = new AnimationClip(0.16f)
        .Y("Body", (0, 0), (0.08f, 0.1f), (0.16f, 0))
        .Event(0, nameof(AnimationSound.PlaySFX), "sfx_mouse_squeak");

    public static readonly Template<Mouse> Template = Drawn(Art);

    /// <summary>A mouse whose pictures are those of a sheet: "mouse-body", "mouse-tail", "mouse-feet", "mouse-feet-apart".</summary>
    public static Template<Mouse> Drawn(SpriteSheet art, string name = "Mouse")
    {
        var scurrying = new AnimationClip(0.16f, loops: true)
            .Y("Body", (0, 0), (0.08f, 0.05f), (0.16f, 0))
            .Angle("mouse-tail", (0, 6), (0.08f, -6), (0.16f, 6))
            .Sprite("Feet", (0, art["mouse-feet"]), (0.08f, art["mouse-feet-apart"]));
        var gait = new AnimationGraph()
            .State("Still", Still)
            .State("Off", Off)
            .State("Scurrying", scurrying)
            .Go("Still", "Off", mouse => mouse.Is("running"), blend: 0.05f)
            .GoAtEnd("Off", "Scurrying", blend: 0)
            .Go("Scurrying", "Still", mouse => !mouse.Is("running"), blend: 0.1f);
        return new(name, mouse =>
        {
            mouse.OnLayer(SortLayer.Scenery);
            mouse.AddSprite(art["mouse-feet"], 0, 0.06f, name: "Feet");
            var body = mouse.AddChild("Body", 0, 0.06f);
            body.AddSprite(art["mouse-tail"], -0.26f, 0.02f, order: -1);
            body.AddSprite(art["mouse-body"]);
            mouse.Add(new AnimationSound { audioSource = new(mouse) { Range = Earshot } });
            mouse.Add(new Mouse { animator = mouse.Add(new Animator(gait)) });
        });
    }
}
