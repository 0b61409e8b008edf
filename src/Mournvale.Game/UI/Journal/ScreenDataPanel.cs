namespace Mournvale.Game;

/// <summary>A page of the journal, or of another screen that is kept in a folder like it.</summary>
public class ScreenDataPanel : KovGUITabsPanel;
