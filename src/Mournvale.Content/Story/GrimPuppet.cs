namespace Mournvale.Content;

/// <summary>The Grim Reaper's cut-out figure: over three units tall, facing left, hovering over his origin.</summary>
public static class GrimPuppet
{
    public static readonly SpriteSheet Art = Assets.Sheet("Story/grim.svg");

    private static readonly AnimationClip Arrive = new AnimationClip(0.45f)
        .Squash("Body", (0, 0.5f), (0.14f, 1.16f), (0.3f, 0.95f), (0.45f, 1))
        .Opacity("Body", (0, 0), (0.08f, 1))
        .Angle("Scythe", (0, -24), (0.25f, 5), (0.45f, 0));

    // He looks at Pell, consults the file, taps the scythe as if it were a pencil, and looks again.
    private static readonly AnimationClip Wait = new AnimationClip(6, loops: true)
        .Angle("Head", (2, 0), (2.5f, 13), (4.2f, 15), (4.6f, 0))
        .Angle("Clipboard", (2, 0), (2.5f, -12), (4.2f, -10), (4.6f, 0))
        .Y("Clipboard", (2, 0), (2.5f, 0.12f), (4.2f, 0.12f), (4.6f, 0))
        .X("Sockets", (2.5f, 0), (2.9f, -0.03f), (3.1f, 0.01f), (3.7f, -0.03f), (4.2f, 0))
        .ScaleY("Sockets", (1.1f, 1), (1.18f, 0.15f), (1.3f, 1), (4.7f, 1), (4.78f, 0.15f), (4.9f, 1))
        .Y("Scythe", (3, 0), (3.15f, 0.08f), (3.25f, 0), (3.4f, 0.08f), (3.5f, 0));

    private static readonly AnimationClip Talk = new AnimationClip(0.9f, loops: true)
        .Y("Jaw", (0, 0), (0.1f, -0.07f), (0.22f, 0), (0.32f, -0.05f), (0.45f, 0), (0.6f, -0.08f), (0.8f, 0))
        .Angle("Head", (0, 0), (0.3f, -3), (0.65f, 3), (0.9f, 0))
        .Angle("Clipboard", (0, 0), (0.45f, 7), (0.9f, 0));

    private static readonly AnimationGraph Graph = new AnimationGraph()
        .State("Arrive", Arrive).State("Wait", Wait).State("Talk", Talk)
        .GoAtEnd("Arrive", "Wait")
        .TalksAs(Speaker.Grim, "Wait", "Talk", blend: 0.15f);

    private static readonly ParticleStyle Smoke = new(Art["smoke"])
    {
        Burst = 16,
        Area = new(1.1f, 2.3f),
        Seconds = (0.38f, 0.5f),
        Speed = (0.8f, 3),
        Scale = (0.7f, 1.2f),
        Angle = (-40, 40),
        Spin = (-90, 90),
        Growth = 1.3f,
        Drag = 2,
        Fade = (0.1f, 0.5f),
        IsLocal = true,
    };

    private static readonly ParticleStyle LooseForms = new(Art["loose-form"])
    {
        Burst = 5,
        Seconds = (0.45f, 0.5f),
        Speed = (4, 6.5f),
        Direction = (15, 165),
        Spin = (-400, 400),
        Acceleration = new(0, -12),
        IsLocal = true,
    };

    /// <summary>
    /// Adds a hidden Reaper for a script to show. Put him at the height of the ground he will hover over.
    /// </summary>
    public static CharacterGrim AddGrim(this SceneObject parent, float x, float y, bool facesRight = false)
    {
        var reaper = parent.AddChild("GrimReaper", x, y).Hidden();
        reaper.GroupOrder = 1;
        return reaper.Add(new CharacterGrim
        {
            grim = reaper.AddGrimFigure(0, 0).Scaled(facesRight ? -1 : 1, 1),
            explosion = reaper.AddGrimPuff(0, 0).Hidden(),
        });
    }

    /// <summary>
    /// Adds the figure alone. He arrives in smoke each time it is activated, and talks when he has a line.
    /// </summary>
    public static SceneObject AddGrimFigure(this SceneObject parent, float x, float y)
    {
        var figure = new SceneObject("Grim") { LocalPosition = new(x, y) };
        figure.AddSprite(Art["shadow"]).Pulses(0.06f, 2.8f, 0.5f);
        var body = figure.AddChild("Hover", 0, 0.2f).Bobs(0.06f, 2.8f).AddChild("Body");
        body.AddSprite(Art["tatters"], 0, 0.48f).Sways(4, 1.7f);
        body.AddSprite(Art["robe"], 0, 1.68f).Sways(1.3f, 2.8f, 0.3f);
        AddHead(body.AddChild("Head", -0.02f, 1.72f));
        body.AddSprite(Art["clipboard"], -0.26f, 0.98f, name: "Clipboard");
        body.AddSprite(Art["sleeve"], 0.26f, 1.48f);
        var scythe = body.AddSprite(Art["scythe"], 0.72f, 1.2f, name: "Scythe");
        scythe.AddSprite(Art["inventory-tag"], 0.16f, 1.41f).Sways(14, 1.9f);
        figure.AddAt(0, 1.4f, new ParticleEmitter(Smoke with { Burst = 9, Speed = (2, 4) }));
        figure.Add(new Animator(Graph));
        figure.SetParent(parent);
        return figure;
    }

    /// <summary>Adds the smoke and paperwork that he leaves behind, which burst each time it is activated.</summary>
    public static SceneObject AddGrimPuff(this SceneObject parent, float x, float y)
    {
        var puff = parent.AddChild("Puff", x, y);
        puff.AddAt(0, 1.4f, new ParticleEmitter(Smoke));
        puff.AddAt(0, 1.4f, new ParticleEmitter(LooseForms));
        return puff;
    }

    private static void AddHead(SceneObject head)
    {
        head.AddSprite(Art["hood"]);
        head.AddSprite(Art["hood-tip"], 0.16f, 0.92f).Sways(7, 2.1f);
        head.AddSprite(Art["jaw"], -0.1f, 0.16f, name: "Jaw");
        head.AddSprite(Art["skull"], -0.09f, 0.44f).AddSprite(Art["sockets"], name: "Sockets");
    }
}
