namespace Mournvale.Game;

/// <summary>The heads-up display of the map, which shows only the goldfish, whatever the last run was.</summary>
public sealed class KovGUIGameMap : KovGUIGame
{
    protected override void OnFirstFrame() => iconGoldfish.Active = Globals.isGoldfishMode;
}
