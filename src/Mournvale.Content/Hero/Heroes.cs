using static Mournvale.Game.PellCharacter;

namespace Mournvale.Content;

/// <summary>The hero templates that a level or the map can start with.</summary>
public static class Heroes
{
    private const float UmbrellaSpeed = 4.5f; // units a second
    private const float UmbrellaAccelerationTime = 0.2f; // seconds

    private static readonly ParticleStyle Arrival = Particles.Dust with { Burst = 8, Tint = Palette.Paper.WithAlpha(0.5f) };

    public static Template<PellCharacter> Normal { get; } = OnFoot(HeroFeel.Moves);

    /// <summary>Pell under an open umbrella: he has no weight and no jump, and only steers sideways.</summary>
    public static Template<PellCharacter> Umbrella { get; } = new("Pell", root =>
    {
        var moves = HeroFeel.Moves with
        {
            WalkSpeed = UmbrellaSpeed,
            RunSpeed = UmbrellaSpeed,
            AccelerationTime = UmbrellaAccelerationTime,
            CanJump = false,
        };
        var pell = AddCharacter(root, moves, PellUmbrella.AddTo(root));
        pell.controller.Gravity = 0;
        pell.monologueAnchor = root.AddChild("Above the umbrella", 0, 1.7f);
    });

    /// <summary>
    /// Pell afloat in the Quiet: no weight, no legs to walk on and no jump. The level's script moves him, and he always
    /// faces right while his figure turns.
    /// </summary>
    public static Template<PellCharacter> Afloat { get; } = new("Pell", root =>
    {
        var moves = HeroFeel.Moves with { WalkSpeed = 0, RunSpeed = 0, CanJump = false };
        var pell = AddCharacter(root, moves, PellAfloat.AddTo(root), PellAfloat.Size);
        pell.controller.Gravity = 0;
        pell.canFlip = false;
        root.Add(new PellFloating());
        PellAfloat.AddDash(root);
    });

    /// <summary>
    /// Pell in his temper, who once running runs on by himself, and whose landings shake the view. A level of his gives
    /// its script <see cref="FootSteps.Stamping"/>.
    /// </summary>
    public static Template<PellCharacter> Rage { get; } = new("Pell", root =>
    {
        var pell = AddCharacter(root, PellRage.Moves, PellRage.AddTo(root));
        pell.pellMode = PellMode.Rage;
        pell.JumpSound = Assets.Effect("sfx_rage_jump");
        pell.footStepDefault = FootSteps.Stamping;
        AddShadow(root, pell);
    });

    /// <summary>
    /// Pell off balance, for whom left is right. A level of his gives its script <see cref="FootSteps.Limping"/>; he
    /// gets up from the ground as he stands, holding his side.
    /// </summary>
    public static Template<PellCharacter> Limp { get; } = Walker(PellLimp.Moves, PellLimp.AddTo,
        PellPoses.RaiseTo(PellLimp.Stand), pell =>
        {
            pell.pellMode = PellMode.Limp;
            pell.footStepDefault = FootSteps.Limping;
        });

    /// <summary>Pell with wings, who flaps wherever he likes; see <see cref="PellWinged"/> for how far.</summary>
    public static Template<PellCharacter> Winged { get; } = new("Pell", root =>
    {
        var pell = AddCharacter(root, PellWinged.Moves, PellWinged.AddTo(root));
        pell.pellMode = PellMode.Flappy;
        (pell.controller.Gravity, pell.controller.FastestFall) = (PellWinged.Gravity, PellWinged.GlideFall);
        pell.JumpSound = Assets.Effect("sfx_pell_flap");
        pell.footStepDefault = FootSteps.Dust;
        AddShadow(root, pell);
    });

    /// <summary>
    /// Pell on his own feet again, who takes over from the winged one in 5e: as <see cref="Normal"/>, with a stir of dust
    /// where he appears, the part "RespawnParticle", which a level may hide.
    /// </summary>
    public static Template<PellCharacter> Grounded { get; } = Walker(HeroFeel.Moves, Walking, PellPoses.Raise, pell =>
        pell.respawnParticle = pell.Owner.AddChild("RespawnParticle", 0, -PellPuppet.SoleDepth)
            .OnLayer(SortLayer.Effects).Add(new ParticleEmitter(Arrival)).Owner);

    /// <summary>Pell on foot with moves of a level's own, such as a slow walk without a jump.</summary>
    public static Template<PellCharacter> OnFoot(CharacterParameters moves) => Walker(moves, Walking, PellPoses.Raise);

    /// <summary>The same, with a face that he keeps whatever he does: a mood that lasts the whole level.</summary>
    public static Template<PellCharacter> OnFoot(CharacterParameters moves, string eyes, string mouth) =>
        Walker(moves, root =>
        {
            var figure = Walking(root);
            figure.KeepsFace(eyes, mouth);
            return figure;
        }, PellPoses.Raise);

    private static SceneObject Walking(SceneObject root) => root.AddPell(0, 0, PellGraph.OnFoot);

    /// <summary>A Pell on his feet, who can act out every scripted pose.</summary>
    private static Template<PellCharacter> Walker(CharacterParameters moves, Func<SceneObject, SceneObject> addFigure,
        Template raise, Action<PellCharacter>? dress = null) => new("Pell", root =>
    {
        var pell = AddCharacter(root, moves with { }, addFigure(root));
        AddShadow(root, pell);
        pell.footStepDefault = FootSteps.Dust;
        pell.pellRaiseAnimationPrefab = raise;
        pell.pellTurnBackAnimationPrefab = PellPoses.TurnBack;
        pell.pellWarpedAnimationPrefab = PellPoses.Warp;
        pell.pellExhaustedAnimationPrefab = PellPoses.Exhaustion;
        pell.pellCelebrateAnimationPrefab = PellTriumphs.Celebration;
        pell.pellPowerupAnimationPrefab = PellTriumphs.PowerUp;
        dress?.Invoke(pell);
    });

    private static void AddShadow(SceneObject root, PellCharacter pell)
    {
        var shadow = root.AddSprite(PellPuppet.Art["shadow"], 0, -PellPuppet.SoleDepth, order: -1);
        shadow.Add(new GroundShadow { hero = pell, view = shadow.Get<Visual>()! });
    }

    private static PellCharacter AddCharacter(SceneObject root, CharacterParameters moves, SceneObject figure,
        float size = 1)
    {
        root.Layer = SortLayer.Hero;
        float soles = -HeroFeel.Height * size / 2;
        root.Add(new PlatformController(HeroFeel.Width * size, HeroFeel.Height * size)
        {
            Gravity = HeroFeel.Gravity,
            FastestFall = HeroFeel.FastestFall,
        });
        var pell = root.Add(new PellCharacter
        {
            Parameters = moves,
            figure = figure,
            HeadPosition = root.AddChild("HeadPosition", 0, 0.4f * size),
            footStepPosition = [root.AddChild("Foot", 0.15f * size, soles), root.AddChild("Foot", 0, soles)],
            JumpSound = Assets.Effect("sfx_pell_jump"),
            HitSound = Assets.Effect("sfx_pell_hit"),
        });
        root.Add(new KovPlayerBounds());
        return pell;
    }
}
