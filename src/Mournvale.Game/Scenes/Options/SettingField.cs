namespace Mournvale.Game;

/// <summary>A row of the settings page. It only shows a value; the page changes the setting itself.</summary>
public abstract class SettingField : Behaviour;
