/*
 * Takes play and stop calls, both of which do nothing here.
 */
namespace Mournvale.Game;

// Stand-in.
public sealed class AnimationOnce : Behaviour
{
    public void Play() { }

    public void StopPlay() { }
}
