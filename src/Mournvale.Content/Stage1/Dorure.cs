namespace Mournvale.Content;

/// <summary>The lift's attendant, who has been about to go on his break for three hundred years.</summary>
public static class Dorure
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage1/dorure.svg");

    // He lifts his tea, dozes off before it arrives, and wakes with a start.
    private static readonly AnimationClip Waiting = new AnimationClip(7, loops: true)
        .Angle("jacket", (0, 0), (1.5f, 2), (3, 0), (5.4f, 7), (5.6f, -3), (6.2f, 0))
        .Angle("idle-arm", (0, 0), (1.5f, -4), (3, 1), (5.4f, -9), (5.7f, 12), (6.3f, -3), (7, 0))
        .Angle("mug-arm", (2, 0), (3.6f, -32), (5.4f, -8), (5.6f, -20), (6.4f, 0))
        .Angle("head", (0, 0), (1.5f, -3), (3.4f, 0), (5.4f, 15), (5.6f, -8), (6.3f, 0))
        .Angle("jaw", (3.8f, 0), (5.3f, 16), (5.55f, 0))
        .Y("cap", (5.45f, 0), (5.65f, 0.12f), (5.85f, 0))
        .Sprite("eyes", (0, Art["eyes"]), (1.2f, Art["eyes-shut"]), (1.45f, Art["eyes"]), (3.8f, Art["eyes-shut"]),
            (5.5f, Art["eyes"]));

    private static readonly AnimationClip Talking = new AnimationClip(1.2f, loops: true)
        .Angle("jaw", (0, 0), (0.15f, 18), (0.35f, 2), (0.5f, 12), (0.7f, 0), (0.9f, 20), (1.2f, 0))
        .Angle("head", (0, 0), (0.5f, -4), (0.9f, 2), (1.2f, 0))
        .Angle("mug-arm", (0, -6), (0.6f, -14), (1.2f, -6));

    private static readonly AnimationGraph Moods = new AnimationGraph()
        .State("Waiting", Waiting)
        .State("Talking", Talking)
        .TalksAs(Speaker.Dorure, "Waiting", "Talking", blend: 0.2f);

    /// <summary>Stands him on a point, facing left and 2.2 units tall. His jaw moves with his lines.</summary>
    public static SceneObject AddDorure(this SceneObject parent, float x, float y)
    {
        var puppet = parent.AddChild("Dorure", x, y);
        puppet.GroupOrder = 0;
        puppet.AddSprite(Art["legs"]);
        var jacket = puppet.AddSprite(Art["jacket"], 0, 0.62f);
        jacket.AddSprite(Art["mug-arm"], -0.16f, 0.5f, order: -1);
        jacket.AddSprite(Art["idle-arm"], 0.12f, 0.56f);

        var head = jacket.AddSprite(Art["head"], -0.1f, 0.76f, order: 2);
        head.AddSprite(Art["jaw"], 0.06f, 0.07f, order: 1);
        head.AddSprite(Art["eyes"], -0.13f, 0.42f, order: 2);
        head.AddSprite(Art["cap"], 0.02f, 0.66f, order: 2).Turned(-14);
        puppet.Add(new Animator(Moods));
        return puppet;
    }
}
