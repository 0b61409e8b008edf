using SkiaSharp;

namespace Mournvale.Desktop;

/// <summary>A window, hidden at first, on whose GL context Skia draws.</summary>
public sealed unsafe class GlScreen : IDisposable
{
    private const string Title = "Mournvale";

    /// <summary>Bytes for lettering, layers and buffers. Sprites do not count.</summary>
    private const long TextureBudget = 12 << 20;

    private readonly SDL_GLContextState* glContext;
    private readonly GRContext skia;
    private SKSurface? surface, smallSurface;
    private SKSizeI size, smallSize;

    /// <param name="isOffscreen">Whether to do without a display, for measuring.</param>
    public GlScreen(Resolution resolution, bool isOffscreen = false)
    {
        SDL_SetAppMetadata(Title, (Utf8String)null, "mournvale");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, isOffscreen ? "offscreen" : DisplayDrivers());
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException("there is no display to open a window on");

        ChooseGl();
        Window = SDL_CreateWindow(Title, resolution.Width, resolution.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        glContext = Window is null ? null : SDL_GL_CreateContext(Window);
        if (glContext is null)
            throw new StartupException($"OpenGL is not available: {SDL_GetError()}");

        // Under X11 the loader answers to any name, and Skia would crash calling what it gives for EGL's.
        var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        skia = (functions is null ? null : GRContext.CreateGl(functions))
            ?? throw new StartupException("this machine's OpenGL is too old to draw with");
        skia.SetResourceCacheLimit(TextureBudget);
    }

    public SDL_Window* Window { get; }

    /// <param name="pixelShare">Below 1, the picture is drawn that much smaller and then enlarged.</param>
    public void Draw(Renderer renderer, float pixelShare)
    {
        FitSurfaces(pixelShare);
        renderer.Draw((smallSurface ?? surface!).Canvas, smallSize.Width, smallSize.Height, skia);
        if (smallSurface is not null)
        {
            var canvas = surface!.Canvas;
            canvas.SetMatrix(
                SKMatrix.CreateScale((float)size.Width / smallSize.Width, (float)size.Height / smallSize.Height));
            canvas.DrawSurface(smallSurface, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        }
        skia.Flush(submit: true);
    }

    /// <summary>Waits until what was drawn is really in the pixels.</summary>
    public void Finish() => skia.Submit(synchronous: true);

    public void Present() => SDL_GL_SwapWindow(Window);

    /// <summary>A copy of what was drawn and is not presented yet.</summary>
    public SKBitmap Snapshot()
    {
        var picture = new SKBitmap(size.Width, size.Height);
        surface!.ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, 0, 0);
        return picture;
    }

    public void Dispose()
    {
        smallSurface?.Dispose();
        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(glContext);
        SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Left to itself on a Linux without a display, SDL settles for a driver that shows nothing.</summary>
    private static string DisplayDrivers() => !OperatingSystem.IsLinux() ? ""
        : Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11"
        : "wayland,x11";

    private static void ChooseGl()
    {
        // With neither depth nor stencil, software GL skips whatever a solid patch is going to cover.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        if (!OperatingSystem.IsMacOS())
            return;

        // Unless it is asked for the core profile, macOS gives a GL too old for Skia's shaders.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }

    private void FitSurfaces(float share)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        var wanted = new SKSizeI(Math.Max(width, 2), Math.Max(height, 2));
        var wantedSmall = new SKSizeI((int)(wanted.Width * share), (int)(wanted.Height * share));
        if ((wanted, wantedSmall) == (size, smallSize))
            return;

        (size, smallSize) = (wanted, wantedSmall);
        smallSurface?.Dispose();
        surface?.Dispose();
        const SKColorType Colors = SKColorType.Rgba8888;
        using var target = new GRBackendRenderTarget(size.Width, size.Height,
            sampleCount: 0, stencilBits: 0, new(0, Colors.ToGlSizedFormat()));
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, Colors)
            ?? throw new StartupException($"OpenGL cannot draw {size.Width} by {size.Height} pixels");
        smallSurface = share < 1
            ? SKSurface.Create(skia, budgeted: false, new(smallSize.Width, smallSize.Height, Colors))
            : null;
    }
}
