namespace Mournvale.Content;

/// <summary>The ways to play, for a run that skips the menus where they are chosen.</summary>
public enum RunMode { Story, Goldfish, SpeedRun, Reality }
