using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Mournvale.Engine;

/// <summary>An SVG file whose top-level groups are sprites, drawn at 100 pixels to the unit.</summary>
/// <remarks>
/// A sprite is <c>&lt;g id="name" data-cell="x y width height"&gt;</c>, drawn around its own origin, which is its pivot.
/// The group may carry a <c>translate(x y)</c> that lays it out on the sheet, <c>data-rim="pixels"</c> for a border that
/// does not stretch, and <c>data-detail="factor"</c> for more or less resolution than usual.
/// </remarks>
public sealed partial class SpriteSheet
{
    private readonly Dictionary<string, Sprite> sprites = [];

    public SpriteSheet(string path, string source)
    {
        Path = path;
        try
        {
            var document = XDocument.Parse(source, LoadOptions.SetLineInfo);
            foreach (var group in document.Root!.Elements())
            {
                if (group.Attribute("data-cell") is not null)
                    AddSprite(group);
            }
            Source = document.ToString(SaveOptions.DisableFormatting);
        }
        catch (XmlException fault)
        {
            throw new AssetException(path, fault.LineNumber, fault.Message);
        }
    }

    public string Path { get; }
    public IReadOnlyCollection<Sprite> Sprites => sprites.Values;

    internal string Source { get; }

    public Sprite this[string name] =>
        sprites.GetValueOrDefault(name) ?? throw new AssetException($"Missing sprite {Path}#{name}");

    [GeneratedRegex(@"^\s*translate\(([^()]*)\)\s*$")]
    private static partial Regex Translation();

    private void AddSprite(XElement group)
    {
        string name = group.Attribute("id")?.Value ?? throw Fault(group, "a sprite needs an id");
        var translation = Translation().Match(group.Attribute("transform")?.Value ?? "translate(0 0)");
        if (Numbers(group, translation.Groups[1].Value) is not [float atX, float atY])
            throw Fault(group, "a sprite's own transform can only be translate(x y)");
        if (Numbers(group, group.Attribute("data-cell")!.Value)
            is not [float x, float y, > 0 and float width, > 0 and float height])
            throw Fault(group, "data-cell must be 'x y width height'");

        const float Unit = Sprite.PixelsPerUnit;
        var sprite = new Sprite(this, name)
        {
            Bounds = new(x / Unit, -(y + height) / Unit, (x + width) / Unit, -y / Unit),
            PlaceOnSheet = new(atX, atY),
            Rim = Numbers(group, group.Attribute("data-rim")?.Value).FirstOrDefault(0) / Unit,
            Detail = Numbers(group, group.Attribute("data-detail")?.Value).FirstOrDefault(1),
        };
        if (!sprites.TryAdd(name, sprite))
            throw Fault(group, $"there is a sprite named {name} already");

        // The rasteriser measures a group without its strokes, and would skip a lone straight line as empty.
        group.Add(new XElement(group.Name.Namespace + "path",
            new XAttribute("d", FormattableString.Invariant($"M{x} {y}l{width} {height}")),
            new XAttribute("style", "stroke:none")));
    }

    private float[] Numbers(XElement group, string? text) =>
    [
        .. (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(word =>
            float.TryParse(word, CultureInfo.InvariantCulture, out float number)
                ? number
                : throw Fault(group, $"'{word}' is not a number")),
    ];

    private AssetException Fault(IXmlLineInfo at, string problem) => new(Path, at.LineNumber, problem);
}
