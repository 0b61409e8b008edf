namespace Mournvale.Game;

/// <summary>Paints splats on an obstacle where the hero touched it, and wipes them off when he respawns.</summary>
public sealed class ObstacleBloodSplatBehaviour : Behaviour, IRespawnListener
{
    public int maskIdOffset;

    /// <summary>The sprites of an obstacle that has several. Each gets its own copy of every splat.</summary>
    public List<MaskBehaviour> components = [];

    /// <summary>The one sprite that takes the splats otherwise; this object unless set.</summary>
    public SceneObject? parent;

    private readonly List<MaskBehaviour> splats = [];

    /// <summary>Numbers the sprites that take splats.</summary>
    public void Init()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].SetMaskId(maskIdOffset + i + 1);
        if (components.Count == 0)
            (parent ?? Owner).Get<MaskBehaviour>()?.SetMaskId(maskIdOffset + 1);
    }

    public void SplatBlood(Vector2 position)
    {
        if (PrefabLibrary.Instance.bloodSplats is not { Count: > 0 } templates)
            return;
        var template = Chance.Pick(templates);
        Pose pose = new(position, 90 * Chance.Below(4));
        if (components.Count == 0)
            Paint(template, pose, parent ?? Owner);
        foreach (var component in components)
            Paint(template, pose, component.Owner);
    }

    /// <summary>What a touch shows in the developer's invincible mode. It ends by itself.</summary>
    public void SplatInvincible(Vector2 position)
    {
        if (PrefabLibrary.Instance.invincibleEffect is { } effect)
            Pool.Take(effect, position);
    }

    /// <summary>Hands the splats of a single sprite to the object that replaces it.</summary>
    public void SetSplatParent(SceneObject parent, bool setSortingLayer)
    {
        if (components.Count > 0)
            return;
        parent.Get<MaskBehaviour>()?.SetMaskId(maskIdOffset + 1);
        foreach (var splat in splats)
            Stick(splat, parent, setSortingLayer);
    }

    public void Reset()
    {
        for (int i = splats.Count - 1; i >= 0; i--)
            Pool.Return(splats[i].Owner);
        splats.Clear();
    }

    public void OnPlayerRespawn(RespawnPoint checkpoint, PlatformCharacter player) => Reset();

    protected override void OnCreate() => Init();

    private static void Stick(MaskBehaviour splat, SceneObject host, bool goesOnTop)
    {
        splat.Owner.SetParent(host, keepWorldPose: true);
        var mask = host.Get<MaskBehaviour>();

        // With no sprite to stain, a splat would hang in the air.
        splat.spriteRenderer.Enabled = mask is not null;
        if (mask is null)
            return;
        splat.ConfineTo(mask);
        if (goesOnTop)
            splat.spriteRenderer.Order = mask.spriteRenderer.Order + 1;
    }

    private void Paint(Template template, Pose pose, SceneObject host)
    {
        var splat = Pool.Take(template).Get<MaskBehaviour>()!;
        pose.ApplyTo(splat.Owner);
        splats.Add(splat);
        Stick(splat, host, goesOnTop: true);
    }
}
