namespace Mournvale.Content;

/// <summary>The hero templates that a level or the map can start with.</summary>
public static class Heroes
{
    private const float UmbrellaSpeed = 4.5f; // units a second
    private const float UmbrellaAccelerationTime = 0.2f; // seconds

    public static Template<PellCharacter> Normal { get; } = OnFoot(HeroFeel.Moves);

    public static Template<PellCharacter> Rage { get; } = OnFoot(HeroFeel.Moves with { WalkSpeed = 9 }, PellCharacter.PellMode.Rage);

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

    /// <summary>Pell on foot with moves of a level's own, such as a slow walk without a jump.</summary>
    public static Template<PellCharacter> OnFoot(CharacterParameters moves, PellCharacter.PellMode mode = default) => new("Pell", root =>
    {
        var shadow = root.AddSprite(PellPuppet.Art["shadow"], 0, -PellPuppet.SoleDepth, order: -1);
        var pell = AddCharacter(root, moves with { }, root.AddPell(0, 0, PellGraph.OnFoot));
        pell.pellMode = mode;
        shadow.Add(new GroundShadow { hero = pell, view = shadow.Get<Visual>()! });

        pell.footStepDefault = FootSteps.Dust;
        pell.pellRaiseAnimationPrefab = PellPoses.Raise;
        pell.pellTurnBackAnimationPrefab = PellPoses.TurnBack;
        pell.pellWarpedAnimationPrefab = PellPoses.Warp;
        pell.pellExhaustedAnimationPrefab = PellPoses.Exhaustion;
        pell.pellCelebrateAnimationPrefab = PellTriumphs.Celebration;
        pell.pellPowerupAnimationPrefab = PellTriumphs.PowerUp;
    });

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
