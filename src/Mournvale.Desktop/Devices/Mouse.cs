namespace Mournvale.Desktop;

/// <summary>The mouse as the game's pointer, and its cursor. A finger arrives here too, as SDL's mouse events.</summary>
internal sealed unsafe class Mouse(SDL_Window* window, World world)
{
    private const float CursorLinger = 2; // seconds for which a hidden cursor shows after it moved

    private float stillFor = CursorLinger;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // A window that opens under a resting mouse is told of it as a move by nothing.
                if (e.motion.xrel != 0 || e.motion.yrel != 0)
                    MoveTo(new(e.motion.x, e.motion.y), e.motion.which);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveTo(new(e.button.x, e.button.y), e.button.which);
                world.Input.Report(Button.Pointer, e.button.down);
                break;
        }
    }

    public void Update(float seconds)
    {
        stillFor += seconds;
        bool shows = !world.Display.IsCursorHidden || stillFor < CursorLinger && PointerButton.AnyIn(world);
        if (shows == SDL_CursorVisible())
            return;
        if (shows)
            SDL_ShowCursor();
        else
            SDL_HideCursor();
    }

    private void MoveTo(Vector2 place, SDL_MouseID mouse)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        var view = Renderer.ViewportIn(width, height);
        world.Input.ReportPointer((place - view.Center) / view.Size * new Vector2(Stage.Width, -Stage.Height));
        world.Input.LastDevice = InputDevice.Pointer;
        if (mouse != SDL_TOUCH_MOUSEID)
            stillFor = 0;
    }
}
