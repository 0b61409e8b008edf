namespace Mournvale.Desktop;

/// <summary>Keeps a window as the display settings say, and remembers the size that the player drags it to.</summary>
internal sealed unsafe class WindowShape
{
    private const int LeastWidth = 480, LeastHeight = 270; // pixels

    private readonly SDL_Window* window;
    private readonly DisplaySettings settings;
    private (Resolution Size, bool IsFullScreen, bool IsVerticalSync)? applied;
    private bool isStale = true, isFramed;
    private Resolution? dragged;

    /// <summary>The size that the window was last given here, which may be smaller than the one asked for.</summary>
    private Resolution given;

    public WindowShape(SDL_Window* window, DisplaySettings settings)
    {
        this.window = window;
        this.settings = settings;
        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        settings.Changed += () => isStale = true;
        MeasureDisplay();
        Apply();
    }

    private bool FillsScreen =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED)) != 0;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED when !FillsScreen && !settings.IsFullScreen:
                var size = new Resolution(e.window.data1, e.window.data2);
                dragged = size != given ? size : null;
                break;
            // Only once the window is shown is the frame known that the window manager puts around it.
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN when !isFramed:
                isFramed = true;
                if (applied is { IsFullScreen: false } shape)
                    Fit(shape.Size);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                MeasureDisplay();
                break;
        }
    }

    /// <summary>Applies whatever has changed since the last frame.</summary>
    public void Apply()
    {
        if (dragged is { } size && !isStale && applied is { } shape)
            (applied, given, settings.Resolution) = (shape with { Size = size }, size, size);
        dragged = null;
        if (!isStale)
            return;

        isStale = false;
        if (settings.IsVerticalSync != applied?.IsVerticalSync)
            SDL_GL_SetSwapInterval(settings.IsVerticalSync ? 1 : 0);
        if (settings.Resolution != applied?.Size || settings.IsFullScreen != applied?.IsFullScreen)
            Reshape(settings.Resolution, settings.IsFullScreen);
        applied = (settings.Resolution, settings.IsFullScreen, settings.IsVerticalSync);
    }

    /// <summary>Full screen keeps the desktop's own mode, so that switching is quick and upsets no other window.</summary>
    private void Reshape(Resolution size, bool isFullScreen)
    {
        SDL_SetWindowFullscreen(window, isFullScreen);
        if (isFullScreen)
            return;
        SDL_SyncWindow(window);
        if (FillsScreen)
            SDL_RestoreWindow(window);
        Fit(size);
    }

    /// <summary>
    /// Centres the window between the display's panels, shrunk to fit there in its frame, so that the title bar by
    /// which it is dragged stays on the screen. The picture keeps its shape.
    /// </summary>
    private void Fit(Resolution size)
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &room))
            room = new() { w = size.Width, h = size.Height };
        int top = 0, left = 0, bottom = 0, right = 0;
        SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right);
        (room.x, room.y, room.w, room.h) = (room.x + left, room.y + top, room.w - left - right, room.h - top - bottom);

        float shrink = Math.Min(1, Math.Min((float)room.w / size.Width, (float)room.h / size.Height));
        given = new((int)(size.Width * shrink), (int)(size.Height * shrink));
        SDL_SetWindowSize(window, given.Width, given.Height);
        SDL_SetWindowPosition(window, room.x + (room.w - given.Width) / 2, room.y + (room.h - given.Height) / 2);
    }

    private Resolution? Desktop()
    {
        var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window));
        return mode is null ? null : new(mode->w, mode->h);
    }

    private void MeasureDisplay() => settings.Native = Desktop() ?? settings.Native;
}
