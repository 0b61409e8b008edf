/*
 * Checks the save-slot screen and the sheet that opens over a slot: the summary shown, deletion,
 * starting and continuing games, goldfish mode and stepping back. Tests prepare or inspect
 * progress through the KovDataManager singleton and steer the screens by button or caption. The
 * mode of the running game lives in Globals, which the slots share, so several tests check that it
 * follows the chosen slot and nothing else.
 */
namespace Mournvale.Tests;

public sealed class SaveSlotTests : IDisposable
{
    private readonly Rig rig = Rig.Game();

    private static KovDataManager Data => KovDataManager.Instance;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The playtime 3725 is 1 × 3600 + 2 × 60 + 5 seconds, hence 1:02:05. The summary reads 100.0%
    /// while the completed stamp stays off, because the stamp follows hasCompletedGame and not the
    /// percentage.
    /// </summary>
    [Fact]
    public void ACardAndItsCertificateSumTheGameUp()
    {
        Data.StartFreshSlot();
        Data.levels[1].BeatTheLevel(60, 0, withGoldfish: false);
        Data.memos.ForEach(memo => memo.isUnlocked = true);
        Data.UnlockAchievement("kovpell");
        Data.timePlayed = 3725;
        Data.SaveData();
        rig.Open(SceneNames.SelectSave).Tap(Button.OK);

        var sheet = rig.Find<ScreenLoadGame>();
        foreach (var summary in new[] { rig.Find<SaveSlotGUI>().summary, sheet.summary })
        {
            Assert.Equal(("1:02:05", "100.0%"), (summary.textPlaytime.Text, summary.textPercentage.Text));
            Assert.Equal(("11/11/1999", "12/26/2026"), (summary.textDOBirth.Text, summary.textDODeath.Text));
            Assert.Equal((Data.levels[1].snapshot, false), (summary.snapshot.Sprite, summary.stampCompleted.Active));
        }
        Assert.Equal(Data.GetAchievement("kovpell")!.icon,
            Assert.Single(sheet.iconAchievements, icon => icon.Color == Color.White).Sprite);

        // The flag is set on the stored slot directly, so the sheet has to be closed and reopened
        // before it shows the final snapshot and the stamp.
        Data.saves[0].playerData.hasCompletedGame = true;
        rig.Tap(Button.Cancel).Tap(Button.OK);
        Assert.Equal((Data.levelCompleted.snapshot, true),
            (sheet.summary.snapshot.Sprite, sheet.summary.stampCompleted.Active));
    }

    [Fact]
    public void ADeletedGameStaysDeleted()
    {
        // OK straight after the first Delete takes the preselected answer, which must leave the
        // game in place. Deleting needs the caption chosen twice.
        rig.Open(SceneNames.SelectSave).Tap(Button.OK).Choose("Delete").Tap(Button.OK);
        Assert.True(Data.saves[0].isActive);

        rig.Choose("Delete").Choose("Delete");
        Assert.True(rig.Find<SaveSlotGUI>().emptyContent.Active);
        rig.Tap(Button.Cancel).Reach(SceneNames.MainMenu);
        rig.Choose("Continue").Reach(SceneNames.SelectSave);
        // Saving after the deletion must not write the deleted game back into its slot, which the
        // restart then verifies.
        Data.SaveData();

        rig.Restart();
        Assert.DoesNotContain(Data.saves, slot => slot.isActive);
    }

    [Fact]
    public void ThreeGamesKeepTheirOwnProgressAndModeHoweverTheyAreSwitched()
    {
        for (int slot = 0; slot < KovDataManager.SlotCount; slot++)
        {
            OpenSheet(slot).Choose("New game").Reach(SceneNames.Prologue);
            // Slot 2 is started right after slot 1 has left 11 deaths and goldfish mode on, so
            // this also proves that a new game inherits neither.
            Assert.Equal((0, false), (Data.numTotalDeaths, Globals.isGoldfishMode));
            (Data.numTotalDeaths, Globals.isGoldfishMode) = (10 + slot, slot == 1);
            Data.SaveData();
        }

        rig.Restart();
        // This order turns goldfish mode on, off, off and on again, and returns to slot 1 after
        // the others have been loaded.
        foreach (int slot in new[] { 1, 0, 2, 1 })
        {
            OpenSheet(slot).Choose("Continue").Reach(SceneNames.Map);
            Assert.Equal((10 + slot, slot == 1), (Data.numTotalDeaths, Globals.isGoldfishMode));
        }

        Rig OpenSheet(int slot)
        {
            rig.OpenUnselected(SceneNames.SelectSave);
            for (int i = 0; i < slot; i++)
                rig.Tap(Button.Down);
            return rig.Tap(Button.OK);
        }
    }

    [Fact]
    public void GoldfishModeChosenOnTheSheetHoldsForTheRun()
    {
        rig.Open(SceneNames.SelectSave).Tap(Button.OK).Choose("Goldfish mode").Choose("Yes, please");
        // Cancelling the question the second time must keep the earlier yes.
        rig.Choose("Goldfish mode").Tap(Button.Cancel);
        Assert.True(rig.Reads("Goldfish\non file"));

        rig.Choose("Continue").Reach(SceneNames.LoadingBlank);
        Assert.True(Globals.isGoldfishModeRun);
    }

    /// <summary>
    /// Cancel and Start go down together, and each such press may close only one layer: options,
    /// then the sheet, then the scene. Looking into slot 1 must not touch the mode of the game
    /// already running.
    /// </summary>
    [Fact]
    public void BackClosesOneScreenAtATimeAndLeavesTheRunningGameAsItWas()
    {
        rig.Open(SceneNames.SelectSave, RunMode.Goldfish).Play(1, Button.Down).Tap(Button.OK).Choose("Options");
        var scene = rig.Find<SceneSelectSave>();
        Assert.Equal((1, true), (scene.currentSlotIndex, scene.screenOptions.isShown));

        rig.Tap(Button.Cancel, Button.Start);
        Assert.Equal((false, true), (scene.screenOptions.isShown, scene.screenNewGame.isShown));
        rig.Tap(Button.Cancel, Button.Start);
        Assert.True(scene.isMenuEnabled);
        rig.Tap(Button.Cancel, Button.Start).Reach(SceneNames.MainMenu);

        Assert.True(Globals.isGoldfishMode);
    }
}
