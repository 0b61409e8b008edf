namespace Mournvale.Game;

/// <summary>The effect templates that every level shares. One that is missing is simply not shown.</summary>
public sealed class PrefabLibrary : Service<PrefabLibrary>
{
    public List<Template> bloodSplats = [];
    public Template? checkPointEffect;
    public Template? checkPointGoldfishEffect;
    public Template? checkPointGoldfishBossEffect;
    public Template? bossWinEffect;
    public Template? invincibleEffect;
}
