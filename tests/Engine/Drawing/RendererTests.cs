/*
 * Draws small scenes made of plain shapes and checks the colours of single pixels. One stage unit
 * is 100 units of the sheet, and the stage is 19.2 units wide, so a picture of 1280 pixels has
 * 66.67 a unit and one of 384 has 20. Square places the shapes, and Colours turns places on the
 * middle line into letters, so that most results read as one short string.
 */
using SkiaSharp;

namespace Mournvale.Tests;

public class RendererTests
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// The flag fills just the left half of its cell, which makes mirroring and the gaps between
    /// tiles visible, and its group is shifted by 300 to show that this leaves the pivot alone.
    /// </summary>
    private static readonly SpriteSheet Art = new("shapes.svg", """
        <svg xmlns="http://www.w3.org/2000/svg">
          <g id="square" data-cell="-100 -100 200 200"><rect x="-100" y="-100" width="200" height="200" fill="#fff"/></g>
          <g id="flag" data-cell="0 -200 400 200" transform="translate(300 0)"><path d="M0-200h200v200H0z" fill="#fff"/></g>
          <g id="pole" data-cell="-50 -100 100 200"><path d="M0-100v200" stroke="#fff" stroke-width="60"/></g>
          <g id="window" data-cell="-900 -500 1800 1000"><path d="M-800-400H800V400H-800zM-200-200V200H200V-200z" fill="#fff"/></g>
          <g id="stripes" data-cell="-400 -400 800 800">
            <path d="M-400 0H400" stroke="#fff" stroke-width="800" stroke-dasharray="5"/>
          </g>
        </svg>
        """);

    [Fact]
    public void DrawingGoesByLayerThenOrderThenTreeAndAGroupIsOnePiece()
    {
        // Green must win at all four places: by layer in spite of its lower order, by order, by
        // coming later in the tree, and over a group whose own order 0 counts while the 9 inside
        // it stays inside.
        using var rig = Rig.Engine(root =>
        {
            Square(root, -6, Green, order: -9).OnLayer(SortLayer.Hero);
            Square(root, -6, Red, order: 9);
            Square(root, -2, Green, order: 1);
            Square(root, -2, Red);
            Square(root, 2, Red);
            Square(root, 2, Green);
            Square(root, 6, Green, order: 1);
            var group = root.AddChild("Group");
            group.GroupOrder = 0;
            Square(group, 6, Red, order: 9);
        });

        Assert.Equal("GGGG", Colours(rig, -6, -2, 2, 6));
    }

    [Fact]
    public void TheWorldFollowsTheCameraByItsParallaxAndTheScreenDoesNot()
    {
        // With the camera at 10 the red square appears at 4 - 10 = -6, the green one at 4 - 10 *
        // 0.5 = -1, and the blue one stays at 4.
        using var rig = Rig.Engine(root =>
        {
            root.AddAt(10, 0, new Viewpoint());
            Square(root, 4, Red);
            Square(root, 4, Green).Parallax = new(0.5f, 0);
            Square(root, 4, Blue).OnLayer(SortLayer.Screen);
        });

        Assert.Equal("RGB", Colours(rig, -6, -1, 4));
    }

    [Theory]
    [InlineData(400, 90, 120, 0)]
    [InlineData(160, 200, 0, 55)]
    public void TheViewIsLetterboxedInAnyWindow(int width, int height, int barWidth, int barHeight)
    {
        // The picture is 160 by 90 in both windows, leaving (400 - 160) / 2 = 120 beside it or
        // (200 - 90) / 2 = 55 above it. The square is scaled up to cover the whole stage.
        using var rig = Rig.Engine(root => Square(root, 0, Green).Scaled(100));
        using var picture = rig.Photographer.Take(width, height);

        Assert.Equal(160 * 90, picture.Pixels.Count(pixel => pixel == SKColors.Lime));
        Assert.Equal(width * height - 160 * 90, picture.Pixels.Count(pixel => pixel == SKColors.Black));
        Assert.Equal(SKColors.Lime, picture.GetPixel(barWidth, barHeight));
    }

    [Fact]
    public void SpritesKeepTheirPivotWhenMirroredAndTilesEndWithTheirArea()
    {
        using var rig = Rig.Engine(root =>
        {
            root.AddSprite(Art["flag"], -6, -1).Scaled(-1, 1).Tinted(Red);
            root.AddSprite(Art["pole"], -3).Tinted(Blue);
            root.Add(new SpriteView(Art["flag"]) { Area = new(0, -1, 5, 1), IsTiled = true, Color = Green });
        });

        // The mirrored flag covers -8 to -6. Tiles are 4 wide with 2 of them filled, so green lies
        // from 0 to 2 and from 4 on, where the area cuts it off at 5.
        Assert.Equal(".R.BG.G.", Colours(rig, -9, -7, -5, -3, 1, 3, 4.5f, 5.5f));
    }

    [Theory]
    [InlineData(1, 0xffff0000)]
    [InlineData(0.5f, 0xff80007f)]
    public void ALargeSpriteHidesWhatLiesBehindItOnlyWhereItIsSolid(float opacity, uint wall)
    {
        using var rig = Rig.Engine(root =>
        {
            Square(root, 0, Blue).Scaled(20);
            // The small shift moves the edges by less than a pixel, off their even positions.
            root.AddSprite(Art["window"], 0.013f).Tinted(Red).Faded(opacity);
        });
        using var picture = rig.Photographer.Take(1280, 720);

        var runs = Enumerable.Range(0, 1280).CountBy(x => (uint)picture.GetPixel(x, 360)).ToDictionary();

        // The wall is 16 units wide with a hole of 4, so 12 units or 800 pixels show it. The other
        // 7.2 units, 480 pixels, show the blue square through the hole and at both sides. At half
        // opacity the wall must mix with the blue, which therefore has to be drawn behind it.
        Assert.Equal(12 / Stage.Width * 1280, runs[wall], 5f);
        Assert.Equal(7.2f / Stage.Width * 1280, runs[0xff0000ff], 5f);
    }

    [Fact]
    public void FineStripesShrinkToGreyRatherThanShimmer()
    {
        using var rig = Rig.Engine(root => root.AddSprite(Art["stripes"]).Scaled(0.053f));
        using var picture = rig.Photographer.Take(1280, 720);

        // Each stripe is only about 0.18 pixels wide here, so a pixel should average several of
        // them to a middle grey; bare black or white would mean that single stripes were picked.
        Assert.All(Enumerable.Range(630, 20), x => Assert.InRange(picture.GetPixel(x, 360).Red, 80, 176));
    }

    [Fact]
    public void ASplatShowsOnlyOnItsSprite()
    {
        using var rig = Rig.Engine(root =>
        {
            var host = root.AddSprite(Art["flag"], 0, -1).Tinted(Green).Get<SpriteView>();
            root.AddAt(2, 0, new SpriteView(Art["square"]) { Color = Red, ConfinedTo = host });
        });

        // The host covers 0 to 2 and the splat 1 to 3, so red may show between 1 and 2 only.
        Assert.Equal("GR.", Colours(rig, 0.5f, 1.5f, 2.5f));
    }

    /// <summary>
    /// A cell with three numbers, a scaling transform, a missing id, and a closing tag that does
    /// not match.
    /// </summary>
    [Theory]
    [InlineData("<g id='a' data-cell='0 0 10'/>")]
    [InlineData("<g id='a' data-cell='0 0 10 10' transform='scale(2)'/>")]
    [InlineData("<g data-cell='0 0 10 10'/>")]
    [InlineData("<g id='a' data-cell='0 0 10 10'></path>")]
    public void AMalformedSheetNamesItsFileAndLine(string sprite)
    {
        var fault = Assert.Throws<AssetException>(() => new SpriteSheet("bad.svg", $"<svg>\n\n{sprite}\n</svg>"));
        Assert.StartsWith("bad.svg, line 3", fault.Message);
    }

    private static SceneObject Square(SceneObject parent, float x, Color color, int order = 0) =>
        parent.AddSprite(Art["square"], x, 0, order).Tinted(color);

    /// <summary>A letter for the colour at each of these places on the middle line of the stage.</summary>
    private static string Colours(Rig rig, params float[] places)
    {
        using var picture = rig.Photographer.Take(384, 216);
        // The middle of the picture is at 192, so place -6 is read at pixel 72. A blended or
        // unexpected colour gives a question mark and fails the comparison.
        return string.Concat(places.Select(x => (uint)picture.GetPixel((int)(192 + x * 20), 108) switch
        {
            0xffff0000 => 'R',
            0xff00ff00 => 'G',
            0xff0000ff => 'B',
            0xff000000 => '.',
            _ => '?',
        }));
    }
}
