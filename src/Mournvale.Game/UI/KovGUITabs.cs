namespace Mournvale.Game;

/// <summary>A screen of pages, one shown at a time, with a marker on the tab of that page.</summary>
public class KovGUITabs : KovGUI
{
    /// <summary>How far the marker can go, in the units of the row of tabs.</summary>
    public const float MarkerLeftmost = -3.77f, MarkerRightmost = 3.78f;

    public List<KovGUITabsPanel> panels = [];
    public int currentPanelIndex = -1;
    public SceneObject? tabSelected;
    public SoundUI? soundUI;

    public override void Show()
    {
        base.Show();
        SoundUI.Play(soundUI, SoundUI.Audio.JournalOpen);

        // While it is open, the tab buttons are its own, even where a reminder would take them.
        World.Publish(this);
    }

    public void ChangePanel(int index)
    {
        for (int i = 0; i < panels.Count; i++)
        {
            if (i == index)
                panels[i].Show();
            else
                panels[i].Hide();
        }
        if (panels[index].tab is { } tab)
            tabSelected?.LocalX = Math.Clamp(tab.LocalX, MarkerLeftmost, MarkerRightmost);
        currentPanelIndex = index;
    }

    /// <summary>Changes the page as a player does, with its sound.</summary>
    public void TurnTo(int index)
    {
        ChangePanel(index);
        SoundUI.Play(soundUI, SoundUI.Audio.TabChange);
    }

    /// <summary>What Cancel does. Ending the pause hides the journal; other tabbed screens also hide themselves.</summary>
    protected virtual void OnCancel() => KovGameManager.InstanceKov.UnPause();

    protected override void OnFrame()
    {
        if (!isShown)
            return;
        if (Input.Take(Button.Cancel))
        {
            OnCancel();
            SoundUI.Play(SoundUI.Audio.JournalClose);
        }
        else if (Input.Take(Button.ChangeTabNext))
        {
            TurnBy(Input.IsHeld(Button.Run) ? -1 : 1);
        }
        else if (Input.Take(Button.ChangeTabPrev))
        {
            TurnBy(-1);
        }
    }

    private void TurnBy(int pages) => TurnTo(MathUtil.Wrap(currentPanelIndex + pages, panels.Count));
}
