namespace Mournvale.Content;

/// <summary>How the screens are stacked: higher numbers lie on top.</summary>
public static class ScreenOrder
{
    // On SortLayer.Screen, above the vignette.
    public const int Backdrop = -100;
    public const int Page = 0;
    public const int TouchControls = 5;
    public const int Hud = 10;
    public const int ControlHint = 15;
    public const int Letterbox = 20;
    public const int Dialogue = 30;
    public const int SkipHint = 35;
    public const int MapSheet = 38;
    public const int Notices = 40;
    public const int DeathCard = 50;
    public const int CheckpointPrompt = 55;

    // On SortLayer.Cover. A level can be paused while it fades in, so its colour block lies under the menus.
    public const int ColorBlock = 58;
    public const int Pause = 60;
    public const int Journal = 70;
    public const int Idle = 80;
    public const int PopUp = 99;
    public const int Advert = 150;
    public const int Fader = 200;

    /// <summary>The drawing layer that a screen of this order lies on.</summary>
    public static SortLayer LayerOf(int order) => order >= ColorBlock ? SortLayer.Cover : SortLayer.Screen;
}
