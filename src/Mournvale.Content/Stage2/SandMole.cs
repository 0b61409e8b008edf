namespace Mournvale.Content;

/// <summary>
/// A mole in a hill of sand, 1.3 wide, that keeps an eye on the hero from its pivot on the ground; <see cref="Drawn"/>
/// makes one of any sheet that has its "mole" and "mole-hill".
/// </summary>
public static class SandMole
{
    private const float Depth = 0.9f; // units that it sinks into its hill
    private const float Earshot = 8; // units

    private static readonly SpriteSheet Art = Assets.Sheet("Stage2/burrowers.svg");

    private static readonly AnimationClip Out = new AnimationClip(3.2f, loops: true)
        .Y("mole", (0, 0), (0.2f, 0.06f), (0.5f, 0), (3.2f, 0))
        .Angle("mole", (0, 0), (1.4f, 0), (1.6f, -6), (1.8f, 2), (2, -6), (2.3f, 0));

    /// <summary>Down it goes, digging as if it had never been up.</summary>
    private static readonly AnimationClip Ducking = new AnimationClip(0.3f)
        .Y("mole", (0, 0), (0.3f, -Depth))
        .Event(0, nameof(AnimationSound.PlaySFX), "sfx_mole_digs");

    private static readonly AnimationClip In = new AnimationClip(1, loops: true)
        .Y("mole", (0, -Depth));

    private static readonly AnimationGraph Hill = new AnimationGraph()
        .State("Out", Out)
        .State("Ducking", Ducking)
        .State("In", In)
        .Go("Out", "Ducking", mole => mole.Is("isIn"), blend: 0.05f)
        .GoAtEnd("Ducking", "In", blend: 0)
        .Go("In", "Out", mole => !mole.Is("isIn"), blend: 0.3f);

    public static readonly Template<Mole> Template = Drawn(Art);

    public static Template<Mole> Drawn(SpriteSheet art, string name = "Mole") => new(name, mole =>
    {
        mole.OnLayer(SortLayer.Scenery);
        var burrow = mole.AddChild("Burrow");
        burrow.Clip = new(-0.7f, -0.1f, 0.7f, 1.2f);
        burrow.AddSprite(art["mole"], 0, -0.1f);
        mole.AddSprite(art["mole-hill"], order: 1);
        mole.Add(new AnimationSound { audioSource = new(mole) { Range = Earshot } });
        mole.Add(new Mole { animator = mole.Add(new Animator(Hill)) });
    });
}
