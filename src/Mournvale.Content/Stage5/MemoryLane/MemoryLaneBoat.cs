using static Mournvale.Content.PellPose;

namespace Mournvale.Content;

/// <summary>
/// Pell in a rowing boat on the underground sea: no weight, no walk and no jump. The level's script steers him from
/// lane to lane, and he rows on, facing the way the boat goes; up or down tips the boat toward the lane it makes for.
/// </summary>
public static class MemoryLaneBoat
{
    /// <summary>His size against the usual, so that he still reads at the lanes' wide view.</summary>
    public const float Size = 1.7f;

    private const float RowSeconds = 1.6f;
    private const float Waterline = -0.66f; // units below his middle, at his usual size
    private const float BoatScale = 0.5f, OarScale = 0.75f; // of the boat's sheet, against his size
    private const float Tip = 8; // degrees toward the lane he makes for

    private static readonly SpriteSheet Art = Assets.Sheet("Stage5/MemoryLane/props.svg");

    private static readonly PellPose Seated = new()
    {
        Shift = (0, 0.14f),
        Eyes = "open",
        Mouth = "worried",
        FrontLeg = (84, 80),
        BackLeg = (78, 86),
        Wind = (-1.2f, 0.4f),
    };

    private static PellPose Reaching(PellPose seated) => seated with
    {
        Lean = 18,
        Nod = seated.Nod + 6,
        FrontArm = (74, 14),
        BackArm = (68, 20),
    };

    private static PellPose Pulling(PellPose seated) => seated with
    {
        Lean = -12,
        Nod = seated.Nod - 4,
        FrontArm = (26, 70),
        BackArm = (32, 66),
        Tuft = 10,
    };

    /// <summary>
    /// He rows on; a lane above or below tips the boat its way, by "positionY" toward it, and a memory that comes right
    /// or wrong shows on his face, by "mood" above or below 0.
    /// </summary>
    private static readonly AnimationGraph Rowing = new AnimationGraph()
        .State("Level", Row(Seated, 0)).State("Up", Row(Seated, Tip)).State("Down", Row(Seated, -Tip))
        .State("Glad", Row(Seated with { Eyes = "happy", Mouth = "smile" }, 0))
        .State("Sad", Row(Seated with { Eyes = "tired", Mouth = "wobble", Nod = 14 }, 0))
        .GoFromAny("Glad", a => a.Number("mood") > 0, blend: 0.3f)
        .GoFromAny("Sad", a => a.Number("mood") < 0, blend: 0.3f)
        .GoFromAny("Up", a => a.Number("mood") == 0 && a.Number("positionY") > 0.5f, blend: 0.4f)
        .GoFromAny("Down", a => a.Number("mood") == 0 && a.Number("positionY") < -0.5f, blend: 0.4f)
        .GoFromAny("Level", a => a.Number("mood") == 0 && Math.Abs(a.Number("positionY")) < 0.3f, blend: 0.4f);

    private static readonly ParticleStyle Wake = new(Art["wake"])
    {
        Rate = 5,
        Area = new(0.4f, 0.1f),
        Seconds = (0.8f, 1.2f),
        Speed = (1.5f, 2.5f),
        Direction = (178, 182),
        Spin = (0, 0),
        Scale = (0.7f, 1.3f),
        Fade = (0.6f, 1),
        Growth = 1.6f,
        IsGlow = true,
    };

    public static Template<PellCharacter> InABoat { get; } = new("Pell", root =>
    {
        root.Layer = SortLayer.Hero;
        root.Add(new PlatformController(HeroFeel.Width * Size, HeroFeel.Height * Size) { Gravity = 0, FastestFall = 0 });
        var pell = root.Add(new PellCharacter
        {
            Parameters = HeroFeel.Moves with { WalkSpeed = 0, RunSpeed = 0, CanJump = false },
            figure = AddFigure(root),
            HeadPosition = root.AddChild("HeadPosition", 0, 0.4f * Size),
            footStepPosition = [root.AddChild("Foot", 0, Waterline * Size)],
            HitSound = Assets.Effect("sfx_pell_hit"),
            canFlip = false,
        });
        pell.monologueAnchor = root.AddChild("Above the boat", 0.4f, 1.3f * Size);
        root.Add(new KovPlayerBounds());
    });

    /// <summary>The boat with him in it, the far gunwale behind him and the hull and oar before him.</summary>
    private static SceneObject AddFigure(SceneObject root)
    {
        var figure = root.AddChild("Boat").Scaled(Size);
        var rocking = figure.AddChild("Rocking").Bobs(0.05f, 2.7f);
        rocking.AddSprite(Art["boat-back"], 0, Waterline, order: -2).Scaled(BoatScale);
        var pell = rocking.AddPell(-0.1f, 0, Rowing);
        pell.AddSprite(Art["oar"], 0.2f, -0.3f, order: 20, name: "Oar").Scaled(OarScale);
        rocking.AddSprite(Art["boat"], 0, Waterline, order: 2).Scaled(BoatScale);
        figure.AddChild("Wake", -1.1f, Waterline - 0.2f).OnLayer(SortLayer.Effects).Add(new ParticleEmitter(Wake));
        return figure;
    }

    private static AnimationClip Row(PellPose seated, float tip) => Loop(RowSeconds,
            (0, Reaching(seated) with { Roll = -tip }), (RowSeconds / 2, Pulling(seated) with { Roll = -tip }))
        .Angle("Oar", (0, 194), (RowSeconds / 2, 222), (RowSeconds, 194));
}
