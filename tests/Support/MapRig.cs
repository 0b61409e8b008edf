namespace Mournvale.Tests;

/// <summary>Opens the world map with some progress made.</summary>
public static class MapRig
{
    extension(Rig rig)
    {
        public SceneMap Map => rig.Find<SceneMap>();

        /// <summary>The index of the island that the hero has put in focus; -1 for none or the clock island.</summary>
        public int FocusedIsland => rig.Map.stages.FindIndex(stage => stage.isFocused);

        /// <summary>Opens the map on a fresh slot in which these stages are beaten, and lets the hero land.</summary>
        public Rig OpenMap(int furthestStage = 0, int[]? beaten = null, Action? prepare = null)
        {
            var data = KovDataManager.Instance;
            data.StartFreshSlot();
            rig.World.Settings.Set("maxunlock_stage", furthestStage);
            foreach (int stage in beaten ?? [])
                data.stages[stage].levels.ForEach(level => level.BeatTheLevel(60, 0, withGoldfish: false));
            prepare?.Invoke();
            return rig.Open(SceneNames.Map).Play(0.6f);
        }

        /// <summary>Waits until the map has been left, and tells by which loader and for what.</summary>
        public (string? Loader, string? Target) Departure()
        {
            rig.Until(() => rig.World.Scenes.CurrentName != SceneNames.Map);
            return (rig.World.Scenes.CurrentName, Globals.nextSceneName);
        }
    }
}
