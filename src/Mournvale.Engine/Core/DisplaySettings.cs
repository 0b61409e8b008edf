namespace Mournvale.Engine;

/// <summary>How the player wants the window; remembered between runs and applied by whoever owns the window.</summary>
public sealed class DisplaySettings(StoredSettings settings)
{
    public static readonly Resolution FirstResolution = new(1280, 720);

    /// <summary>Raised when the resolution, full screen, vertical sync or quality was set.</summary>
    public event Action? Changed;

    /// <summary>The display's own size. The window fills this in.</summary>
    public Resolution Native { get; set; } = new(1920, 1080);

    /// <summary>
    /// The size of the window, or of the picture in full screen, where it is the display's until one is chosen.
    /// </summary>
    public Resolution Resolution
    {
        get
        {
            var usual = IsFullScreen ? Native : FirstResolution;
            return new(
                Math.Clamp(settings.GetInt("display_width", usual.Width), 320, 7680),
                Math.Clamp(settings.GetInt("display_height", usual.Height), 180, 4320));
        }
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

    /// <summary>The share of the window's width and height at which the picture is drawn.</summary>
    public float PixelShare => Quality switch { Quality.Low => 0.6f, Quality.Medium => 0.8f, _ => 1 }
        * (IsFullScreen ? Math.Min((float)Resolution.Width / Native.Width, 1) : 1);

    /// <summary>A hidden cursor still shows while the mouse moves in a scene with on-screen buttons.</summary>
    public bool IsCursorHidden { get; set; }

    private void Store(string key, int value)
    {
        settings.Set(key, value);
        Changed?.Invoke();
    }
}

/// <summary>A window size in pixels.</summary>
public readonly record struct Resolution(int Width, int Height)
{
    public override string ToString() => $"{Width}x{Height}";
}

/// <summary>How much drawing work a frame may cost.</summary>
public enum Quality { Low, Medium, High }
