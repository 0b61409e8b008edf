/*
 * Opens a rig's world in a real window of 800 by 600 and keeps frames running until the game has
 * the focus, so that tests can send it real keys and clicks.
 */
using SDL;

namespace Mournvale.Tests;

/// <summary>A rig whose world is played in the game's real window, on the virtual screen.</summary>
public sealed class WindowRig : IDisposable
{
    public WindowRig(Action<SceneObject> build)
    {
        Rig.World.Display.Resolution = new(800, 600);
        Window = new(Rig.World, whileOpening: () => Rig.Open(build));
        Until("the focus", VirtualScreen.IsGameInFront);
    }

    public Rig Rig { get; } = Rig.Game();
    public GameWindow Window { get; }
    public VirtualInput Input => Rig.World.Input;

    public void Frame()
    {
        Window.AwaitFrame();
        Rig.World.Advance(Rig.FrameSeconds);
        Window.Draw();
        Window.Present();
    }

    public void Until(string what, Func<bool> condition) => VirtualScreen.Await(what, condition, Frame);

    public void Dispose()
    {
        // The window goes first because it draws the rig's world, which must outlive it.
        Window.Dispose();
        SDL3.SDL_Quit();
        Rig.Dispose();
    }
}
