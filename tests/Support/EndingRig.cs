namespace Mournvale.Tests;

/// <summary>Arrives at the endings as a player would, and deals with their paperwork.</summary>
public static class EndingRig
{
    public const float LevelSeconds = 61.5f;
    public const uint LevelDeaths = 4;

    extension(Rig rig)
    {
        public SceneEnding Ending => rig.Find<SceneEnding>();

        /// <summary>Books every level of a stage as played in a run of this type.</summary>
        public Rig Finish(int stageIndex, Globals.GameType type = Globals.GameType.StoryMode, float runSeconds = 0)
        {
            rig.World.MakeCurrent();
            if (KovDataManager.Instance.currentSaveDataId == KovDataManager.NoSlot)
                KovDataManager.Instance.StartFreshSlot();
            Globals.InitGame(type, stageIndex, 0);
            Globals.gameTimer = runSeconds;
            foreach (var level in KovDataManager.Instance.stages[stageIndex].levels)
            {
                level.BeatTheLevel(LevelSeconds, LevelDeaths, withGoldfish: false);
                (level.totalPlayTime, level.totalDeaths) = (LevelSeconds, LevelDeaths);
            }
            return rig;
        }

        public Rig AwaitStamp()
        {
            rig.Until(() => rig.Ending.isReady);
            return rig;
        }

        /// <summary>Plays until the scene is left, and names the one that is to follow.</summary>
        public string? WayOut()
        {
            rig.Reach(SceneNames.LoadingBlank);
            return Globals.nextSceneName;
        }

        public string? Approve() => rig.AwaitStamp().Tap(Button.OK).WayOut();

        /// <summary>The first slot as the next start of the program finds it.</summary>
        public KovDataManager Reopen()
        {
            rig.Restart();
            rig.World.MakeCurrent();
            KovDataManager.Instance.SelectSaveData(0);
            return KovDataManager.Instance;
        }
    }
}
