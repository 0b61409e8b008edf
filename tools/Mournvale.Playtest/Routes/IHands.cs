namespace Mournvale.Playtest;

/// <summary>The way by which a route's presses reach the game.</summary>
public interface IHands
{
    /// <summary>Holds a button down or lets it go; saying the same again changes nothing.</summary>
    void Set(Button button, bool isDown);

    void Point(Vector2 stagePosition);

    void Type(char character);
}
