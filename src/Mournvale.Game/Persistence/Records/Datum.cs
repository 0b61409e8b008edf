namespace Mournvale.Game;

/// <summary>
/// A journal entry that carries its own words, where an <see cref="ItemData"/> has keys into the text table.
/// </summary>
public class Datum(string id = "", string name = "", string description = "")
{
    public string id = id;
    public string name = name;
    public string description = description;
}

/// <summary>A memo in its own words.</summary>
public sealed class MemoDatum : Datum;

/// <summary>A memento in its own words.</summary>
public sealed class MementoDatum : Datum
{
    public bool isUnlocked;
}

/// <summary>An obstacle in its own words.</summary>
public sealed class ObstacleDatum(string id, string name, string description, ObstacleDatum.Kind kind)
    : Datum(id, name, description)
{
    public Kind kind = kind;
    public bool isUnlocked;

    public enum Kind { Normal, Hidden, Flying, Falling, Boss }

    public ObstacleSaveDatum GetSaveDatum() => new() { id = id, isUnlocked = isUnlocked };

    public void SetSaveDatum(ObstacleSaveDatum datum) => isUnlocked = datum.isUnlocked;
}
