/*
 * Carries its required MementoData on a scene object, without logic of its own.
 */
namespace Mournvale.Game;

// Stand-in.
public sealed class Memento : Behaviour
{
    public required MementoData mementoData;
}
