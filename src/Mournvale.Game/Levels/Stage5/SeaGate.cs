namespace Mournvale.Game;

/// <summary>The gate of Memory Lane that comes over the sea toward the boat: one look for each of the nine gates.</summary>
public sealed class SeaGate : Behaviour
{
    /// <summary>The looks, in the order of play: gate + 3 × memory.</summary>
    public List<SceneObject> gates = [];

    /// <summary>The look that shows; setting it shows exactly the look of that index.</summary>
    public int type
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < gates.Count; i++)
                gates[i].Active = i == value;
        }
    }
}
