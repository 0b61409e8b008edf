namespace Mournvale.Engine;

/// <summary>The buttons that the game knows, whatever device they come from.</summary>
public enum Button { Left, Right, Up, Down, Action, OK, Cancel, Start, Journal, ChangeTabNext, ChangeTabPrev, Run, Pointer }

/// <summary>A kind of thing that a player's hands can be on.</summary>
public enum InputDevice { Keyboard, Gamepad, Pointer }
