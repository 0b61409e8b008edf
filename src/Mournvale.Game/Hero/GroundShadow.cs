namespace Mournvale.Game;

/// <summary>A shadow, carried by the hero, that lies on whatever ground is below him.</summary>
public sealed class GroundShadow : Behaviour
{
    private const float Reach = 7; // units below his middle

    public required PellCharacter hero;
    public required Visual view;

    protected override void OnLateFrame()
    {
        var middle = hero.Owner.DrawnPosition;
        bool isGone = hero.isKilled || hero.pellWarpedAnimation is { Active: true };
        var ground = isGone ? null : World.Physics.Raycast(middle, -Vector2.UnitY, Reach);
        view.Enabled = ground is not null;
        if (ground is not { } hit)
            return;

        float rise = Math.Max(hit.Distance - hero.Controller.Box.Bounds.Height / 2, 0);
        Owner.LocalY = -hit.Distance;
        Owner.Angle = hit.Normal.Angle() - 90;
        Owner.Scale = new(CharacterShadow.SizeAt(rise));
        Owner.Opacity = 1 - rise / Reach;
    }
}
