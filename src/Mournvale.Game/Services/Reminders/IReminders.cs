namespace Mournvale.Game;

/// <summary>Shows reminders when they fall due, and tells which one the player chose.</summary>
public interface IReminders
{
    /// <summary>Raised when the player has chosen a reminder while the game runs.</summary>
    event Action? Chosen;

    void Start(int id, string title, string text, int delaySeconds, string callback);

    void StartSpecial(int id, string title, string text, int delaySeconds, string callback);

    /// <summary>Removes the reminders that show already.</summary>
    void ClearShown();

    /// <summary>Drops a reminder that is not due yet. An unknown id is harmless.</summary>
    void Cancel(int id);

    /// <summary>The callback text of the chosen reminder, once; otherwise "".</summary>
    string TakeCallback();
}
