namespace Mournvale.Content;

/// <summary>A mole in a hill of sand, 1.3 wide, that keeps an eye on the hero from its pivot on the ground.</summary>
public static class SandMole
{
    private const float Depth = 0.9f; // units that it sinks into its hill

    private static readonly SpriteSheet Art = Assets.Sheet("Stage2/burrowers.svg");

    private static readonly AnimationClip Out = new AnimationClip(3.2f, loops: true)
        .Y("mole", (0, 0), (0.2f, 0.06f), (0.5f, 0), (3.2f, 0))
        .Angle("mole", (0, 0), (1.4f, 0), (1.6f, -6), (1.8f, 2), (2, -6), (2.3f, 0));

    private static readonly AnimationClip In = new AnimationClip(1, loops: true)
        .Y("mole", (0, -Depth));

    private static readonly AnimationGraph Hill = new AnimationGraph()
        .State("Out", Out)
        .State("In", In)
        .Go("Out", "In", mole => mole.Is("isIn"), blend: 0.15f)
        .Go("In", "Out", mole => !mole.Is("isIn"), blend: 0.3f);

    public static readonly Template<Mole> Template = new("Mole", mole =>
    {
        mole.OnLayer(SortLayer.Scenery);
        var burrow = mole.AddChild("Burrow");
        burrow.Clip = new(-0.7f, -0.1f, 0.7f, 1.2f);
        burrow.AddSprite(Art["mole"], 0, -0.1f);
        mole.AddSprite(Art["mole-hill"], order: 1);
        mole.Add(new Mole { animator = mole.Add(new Animator(Hill)) });
    });
}
