namespace Mournvale.Game;

/// <summary>The sheet of an empty slot, made out with the dates that a new game would carry.</summary>
public sealed class ScreenNewGame : SlotSheet
{
    public required Label textDOBirth, textDODeath;

    public override void Show()
    {
        base.Show();
        textDOBirth.Text = DateTimeUtils.GetPellBornDateString();
        textDODeath.Text = DateTimeUtils.GetTodayDateString();
    }

    public void MenuNewGameSelected() => Owner.SendUp(nameof(SceneSelectSave.GoPlayNew));
}
