namespace Mournvale.Game;

/// <summary>The two fades of a sheet of colour that lies over the whole picture.</summary>
internal static class ColorFade
{
    public const Ease Curve = Ease.OutQuad;

    public static void Cover(this Visual sheet, Color color, Timing timing)
    {
        sheet.Color = color.WithAlpha(0);
        sheet.FadeTo(1, timing);
    }

    public static void Uncover(this Visual sheet, Color color, Timing timing)
    {
        sheet.Color = color.WithAlpha(1);
        sheet.FadeTo(0, timing);
    }
}
