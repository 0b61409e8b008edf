namespace Mournvale.Game;

/// <summary>
/// One layout of the boss bar: the red fill, the white trail of recent damage, and an icon at the fill's end.
/// </summary>
public class HealthBarBossBar : Behaviour
{
    public required SceneObject whiteBar;
    public required SceneObject redBar;

    /// <summary>Placed where it stands at a full bar.</summary>
    public SceneObject? icon;

    private float iconMaxX;

    protected override void OnCreate() => iconMaxX = icon?.LocalX ?? 0;

    protected override void OnFrame() => icon?.LocalX = iconMaxX * redBar.Scale.X;
}
