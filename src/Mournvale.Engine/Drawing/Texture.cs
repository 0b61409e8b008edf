namespace Mournvale.Engine;

/// <summary>The sizes of images that go to the graphics card.</summary>
internal static class Texture
{
    /// <summary>About so many texels, but no power of two, for which software GL needs other shaders.</summary>
    public static int Side(float wanted)
    {
        int side = Math.Max((int)MathF.Round(wanted), 2);
        return int.IsPow2(side) ? side + 1 : side;
    }
}
