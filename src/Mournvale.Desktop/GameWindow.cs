using SkiaSharp;

namespace Mournvale.Desktop;

/// <summary>The window that a world is played in, with the devices in the player's hands.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly World world;
    private readonly Renderer renderer;
    private readonly Mixer mixer;
    private readonly Speaker speaker;
    private readonly WindowShape shape;
    private readonly Keyboard keyboard;
    private readonly Mouse mouse;
    private readonly Gamepads gamepads;
    private readonly FramePacer pacer = new();
    private Task<SKBitmap>? icon = Task.Run(WindowIcon.Draw);
    private bool isSceneNew;

    /// <param name="whileOpening">Loads the first scene, whose art and sound are prepared while the window opens.</param>
    public GameWindow(World world, Action whileOpening)
    {
        SpareMemory.KeepLittle();
        (this.world, renderer, mixer) = (world, new(world), new(world));
        world.Scenes.Loaded += _ => isSceneNew = true;
        whileOpening();
        Screen = new(world.Display.Resolution);
        shape = new(Screen.Window, world.Display);
        var buttons = new HeldButtons(world.Input);
        keyboard = new(Screen.Window, world.Input, buttons, world.Display);
        mouse = new(Screen.Window, world);
        gamepads = new(world, buttons);
        speaker = new(mixer, world.Log);
        SDL_ShowWindow(Screen.Window);
    }

    public GlScreen Screen { get; }

    /// <summary>What makes the window's sound, whether or not a sound device plays it.</summary>
    public Mixer Mixer => mixer;

    /// <summary>Whether a sound device plays the mixer.</summary>
    public bool IsSounding => speaker.IsOpen;

    private bool IsMinimised
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            world.Log.Info(value ? "Application paused" : "Application resumed");
            gamepads.Rumble.StopVibration();
            pacer.Forget();
            world.SetApplicationPaused(value);
            speaker.SetPaused(value);
        }
    }

    /// <summary>
    /// Waits for the next frame, hands the world what the player did meanwhile, and returns the frame's length in
    /// seconds. No frame comes while the window is minimised.
    /// </summary>
    public float AwaitFrame()
    {
        float seconds = pacer.Await();
        SDL_Event e;
        while (IsMinimised && !world.IsQuitting ? SDL_WaitEvent(&e) : SDL_PollEvent(&e))
            Handle(e);
        shape.Apply();
        keyboard.Update();
        mouse.Update(seconds);
        if (icon is { IsCompleted: true })
        {
            using var pixels = icon.Result;
            WindowIcon.Set(Screen.Window, pixels);
            icon = null;
        }
        return seconds;
    }

    /// <summary>Sounds and draws the frame that the world has just played.</summary>
    public void Draw()
    {
        if (speaker.IsOpen)
            mixer.Follow(world.Sound);
        Screen.Draw(renderer, world.Display.PixelShare);
        if (isSceneNew)
            SpareMemory.HandBack();
        isSceneNew = false;
    }

    public void Present() => Screen.Present();

    public void Dispose()
    {
        speaker.Dispose();
        gamepads.Dispose();
        renderer.Dispose();
        Screen.Dispose();
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
        }
        shape.Handle(e);
        keyboard.Handle(e);
        mouse.Handle(e);
        gamepads.Handle(e);
    }
}
