namespace Mournvale.Engine;

/// <summary>How the player wants the window; remembered between runs and applied by whoever owns the window.</summary>
public sealed class DisplaySettings(StoredSettings settings)
{
    public static readonly Resolution FirstResolution = new(1280, 720);

    /// <summary>Raised when the resolution, full screen, vertical sync or quality was set.</summary>
    public event Action? Changed;

    /// <summary>The sizes that the screen offers, smallest first. The window fills this in.</summary>
    public IReadOnlyList<Resolution> Resolutions { get; set; } =
        [new(800, 450), new(1024, 576), FirstResolution, new(1600, 900), new(1920, 1080)];

    public Resolution Resolution
    {
        get => new(
            Math.Clamp(settings.GetInt("display_width", FirstResolution.Width), 320, 7680),
            Math.Clamp(settings.GetInt("display_height", FirstResolution.Height), 180, 4320));
        set
        {
            settings.Set("display_width", value.Width);
            Store("display_height", value.Height);
        }
    }

    public bool IsFullScreen
    {
        get => settings.GetInt("display_full_screen") != 0;
        set => Store("display_full_screen", value ? 1 : 0);
    }

    public bool IsVerticalSync
    {
        get => settings.GetInt("display_vertical_sync", 1) != 0;
        set => Store("display_vertical_sync", value ? 1 : 0);
    }

    public Quality Quality
    {
        get => (Quality)Math.Clamp(settings.GetInt("display_quality", (int)Quality.High), 0, (int)Quality.High);
        set => Store("display_quality", (int)value);
    }

    /// <summary>A hidden cursor still shows while the mouse moves in a scene with on-screen buttons.</summary>
    public bool IsCursorHidden { get; set; }

    private void Store(string key, int value)
    {
        settings.Set(key, value);
        Changed?.Invoke();
    }
}

/// <summary>A window size in pixels.</summary>
public readonly record struct Resolution(int Width, int Height);

/// <summary>How much drawing work a frame may cost.</summary>
public enum Quality { Low, Medium, High }
