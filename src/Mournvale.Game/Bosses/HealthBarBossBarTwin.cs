namespace Mournvale.Game;

/// <summary>The layout for two bosses fought at once. Its icon stands still.</summary>
public sealed class HealthBarBossBarTwin : HealthBarBossBar
{
    public required SceneObject whiteBar2;
    public required SceneObject redBar2;

    protected override void OnFrame() { }
}
