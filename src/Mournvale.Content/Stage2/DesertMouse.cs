namespace Mournvale.Content;

/// <summary>A mouse of the dunes, half a unit long, that scurries about its spot on the ground.</summary>
public static class DesertMouse
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage2/burrowers.svg");

    private static readonly AnimationClip Still = new AnimationClip(2.6f, loops: true)
        .Angle("mouse-tail", (0, 0), (1.3f, 9), (2.6f, 0))
        .ScaleY("Body", (0, 1), (0.6f, 1.05f), (1.2f, 1), (1.5f, 1.05f), (2.6f, 1))
        .Angle("mouse-body", (1.8f, 0), (1.9f, -8), (2, 0), (2.1f, -8), (2.2f, 0));

    private static readonly AnimationClip Scurrying = new AnimationClip(0.16f, loops: true)
        .Y("Body", (0, 0), (0.08f, 0.05f), (0.16f, 0))
        .Angle("mouse-tail", (0, 6), (0.08f, -6), (0.16f, 6))
        .Sprite("Feet", (0, Art["mouse-feet"]), (0.08f, Art["mouse-feet-apart"]));

    private static readonly AnimationGraph Gait = new AnimationGraph()
        .State("Still", Still)
        .State("Scurrying", Scurrying)
        .Go("Still", "Scurrying", mouse => mouse.Is("running"), blend: 0.05f)
        .Go("Scurrying", "Still", mouse => !mouse.Is("running"), blend: 0.1f);

    public static readonly Template<Mouse> Template = new("Mouse", mouse =>
    {
        mouse.OnLayer(SortLayer.Scenery);
        mouse.AddSprite(Art["mouse-feet"], 0, 0.06f, name: "Feet");
        var body = mouse.AddChild("Body", 0, 0.06f);
        body.AddSprite(Art["mouse-tail"], -0.26f, 0.02f, order: -1);
        body.AddSprite(Art["mouse-body"]);
        mouse.Add(new Mouse { animator = mouse.Add(new Animator(Gait)) });
    });
}
