namespace Mournvale.Desktop;

/// <summary>Keeps a window as the display settings say, and remembers the size that the player drags it to.</summary>
internal sealed unsafe class WindowShape
{
    private const int LeastWidth = 480, LeastHeight = 270; // pixels

    private readonly SDL_Window* window;
    private readonly DisplaySettings settings;
    private (Resolution Size, bool IsFullScreen, bool IsVerticalSync)? applied;
    private bool isStale = true;
    private Resolution? dragged;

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
                dragged = new(e.window.data1, e.window.data2);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                MeasureDisplay();
                break;
        }
    }

    /// <summary>Applies whatever has changed since the last frame.</summary>
    public void Apply()
    {
        if (dragged is { } size && !isStale && applied is { } shape && size != shape.Size)
            (applied, settings.Resolution) = (shape with { Size = size }, size);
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
        var desktop = Desktop() ?? size;
        SDL_SetWindowSize(window, Math.Min(size.Width, desktop.Width), Math.Min(size.Height, desktop.Height));
        int middle = (int)SDL_WINDOWPOS_CENTERED_DISPLAY(SDL_GetDisplayForWindow(window));
        SDL_SetWindowPosition(window, middle, middle);
    }

    private Resolution? Desktop()
    {
        var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window));
        return mode is null ? null : new(mode->w, mode->h);
    }

    private void MeasureDisplay() => settings.Native = Desktop() ?? settings.Native;
}
