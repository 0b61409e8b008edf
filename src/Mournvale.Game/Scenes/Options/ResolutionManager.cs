namespace Mournvale.Game;

/// <summary>Decides which picture sizes the options offer on this display, and applies the one that is chosen.</summary>
public sealed class ResolutionManager : Service<ResolutionManager>
{
    public const float TargetAspectRatio = 16 / 9f;

    /// <summary>The widths to offer, in pixels.</summary>
    public int[] resolutions = [800, 1280, 1366, 1600, 1920];

    public Resolution DisplayResolution => Display.Native;

    /// <summary>The sizes that fit the display, smallest first. Where none does, the display's own.</summary>
    public List<Resolution> FullscreenResolutions { get; private set; } = [];

    /// <summary>The size in use or, for a window dragged to a size of its own, the nearest one below it.</summary>
    public int currFullscreenRes
    {
        get
        {
            int index = FullscreenResolutions.Count - 1;
            while (index > 0 && FullscreenResolutions[index].Width > Display.Resolution.Width)
                index--;
            return index;
        }
    }

    private DisplaySettings Display => World.Display;

    public void SetResolution(int index, bool fullscreen)
    {
        Log.Info($"Setting resolution to {FullscreenResolutions[index]}");
        (Display.Resolution, Display.IsFullScreen) = (FullscreenResolutions[index], fullscreen);
    }

    /// <summary>Goes to full screen, but never back: there is no list of window sizes to go back to.</summary>
    public void ToggleFullscreen()
    {
        if (!Display.IsFullScreen)
            SetResolution(currFullscreenRes, fullscreen: true);
    }

    public void printResolution() => Log.Info($"Current res: {Display.Resolution}");

    protected override void OnFirstFrame()
    {
        FullscreenResolutions =
        [
            .. resolutions.Where(width => width <= DisplayResolution.Width).Order()
                .Select(width => new Resolution(width, (int)MathF.Round(width / TargetAspectRatio)))
                .DefaultIfEmpty(DisplayResolution),
        ];

        // A window that the player has dragged to a size of their own keeps it, and full screen keeps the display's.
        var size = Display.Resolution;
        bool isRoomToSpare = size.Width < DisplayResolution.Width && size.Height < DisplayResolution.Height;
        bool fillsDisplay = Display.IsFullScreen && size == DisplayResolution;
        if (!FullscreenResolutions.Contains(size) && !isRoomToSpare && !fillsDisplay)
            SetResolution(FullscreenResolutions.Count - 1, Display.IsFullScreen);
    }
}
