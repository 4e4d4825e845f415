/*
 * Parses an SVG document once, indexes its elements by id and offers it as one whole picture and
 * as a picture for each top-level g that has an id. Markup is not written at construction: each
 * picture holds a closure that builds it from the parsed tree when asked, so the tree must stay
 * unchanged. A part's document is gathered by following references from its group through the id
 * index. Faults found in the sheet are thrown as ContentException under its content name.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Engine;

/// <summary>An SVG file, as one picture and as a sheet of parts. content/art/README.md describes the format.</summary>
public sealed partial class SvgSheet
{
    private readonly string file;
    private readonly XElement root;
    private readonly Dictionary<string, XElement> elementsById = [];
    private readonly Dictionary<string, Picture> parts = [];

    internal SvgSheet(string name, string markup)
    {
        file = $"art/{name}.svg";
        try
        {
            root = XElement.Parse(markup);
        }
        catch (XmlException fault)
        {
            throw new ContentException(file, "", fault.Message);
        }

        foreach (var element in root.Descendants())
        {
            if (element.Attribute("id")?.Value is not { } id)
                continue;
            if (!elementsById.TryAdd(id, element))
                throw new ContentException(file, id, "is the id of two elements");
            // Nested groups and other elements with an id stay in the index as targets for
            // references, but cannot be asked for as parts.
            if (element.Parent == root && element.Name.LocalName == "g")
                parts[id] = MakePart($"{name}#{id}", element);
        }

        // Without a viewBox the box is empty and the picture is not cut to it.
        Whole = new SvgPicture(name, ReadBox(root, "viewBox") ?? default, () => Document(root.Elements()))
        {
            IsCutToBox = root.Attribute("viewBox") != null,
        };
    }

    public Picture Whole { get; }
    public IReadOnlyCollection<Picture> Parts => parts.Values;

    /// <summary>The names of all SVG files under content/art.</summary>
    public static IEnumerable<string> Names =>
        Content.List("art", "*.svg").Select(path => path["art/".Length..^".svg".Length]);

    public static SvgSheet Load(string name) =>
        Content.Load($"art/{name}.svg", () => new SvgSheet(name, Content.ReadText($"art/{name}.svg")));

    public Picture Part(string id) =>
        parts.GetValueOrDefault(id) ?? throw new ContentException(file, id, "is not a part of this sheet");

    public bool Has(string id) => parts.ContainsKey(id);

    /// <summary>A picture whose markup may use this sheet's parts, written only when a renderer asks for it.</summary>
    public Picture Compose(string name, Rect box, Func<string> writeMarkup) => new SvgPicture(
        name,
        box,
        () => PartDocument(XElement.Parse($"<g xmlns='{root.Name.Namespace}'>{writeMarkup()}</g>")))
    {
        IsCutToBox = true,
    };

    /// <summary>
    /// Finds "a" in both url(#a) and href="#a". Searching serialised elements rather than the
    /// source text means attributes quoted with ' are found too, as they come out with double
    /// quotes.
    /// </summary>
    [GeneratedRegex("""(?:url\(|href=")#([^)"]+)""")]
    private static partial Regex Reference();

    private SvgPicture MakePart(string name, XElement group)
    {
        // The slice holds insets from the left, top, right and bottom, not a rectangle: a box of 0
        // 0 100 60 with a slice of 10 8 10 8 stretches between (10, 8) and (90, 52).
        var box = ReadBox(group, "data-box") ?? default;
        return new(name, box, () => PartDocument(group))
        {
            Stretch = ReadBox(group, "data-slice") is var (left, top, right, bottom)
                ? Rect.Between(box.Min + new Vector2(left, top), box.Max - new Vector2(right, bottom))
                : null,
        };
    }

    private Rect? ReadBox(XElement element, string attribute)
    {
        // An absent attribute gives null, which callers treat as optional, while one that is
        // present but malformed is a fault.
        if (element.Attribute(attribute)?.Value is not { } text)
            return null;
        var numbers = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN)
            .ToArray();
        return numbers is [var a, var b, var c, var d] && !numbers.Any(float.IsNaN)
            ? new Rect(a, b, c, d)
            : throw new ContentException(file, $"{element.Attribute("id")?.Value} {attribute}", "needs four numbers");
    }

    /// <summary>The part with only what it refers to, so that a sheet is not parsed again for each part.</summary>
    private string PartDocument(XElement group)
    {
        // The list grows while it is walked, so references of references are followed too.
        // Contains keeps elements that refer to each other from being added for ever, and an id
        // the sheet lacks is passed over.
        var needed = new List<XElement> { group };
        for (int i = 0; i < needed.Count; i++)
        {
            foreach (Match match in Reference().Matches(needed[i].ToString(SaveOptions.DisableFormatting)))
            {
                if (elementsById.TryGetValue(match.Groups[1].Value, out var target) && !needed.Contains(target))
                    needed.Add(target);
            }
        }

        // An element inside another needed one already travels with it; copying it again would put
        // its id in the document twice.
        var definitions = needed.Skip(1).Where(element => !element.Ancestors().Any(needed.Contains)).Select(Unplaced);
        // Class names are not matched by Reference, so style elements are all taken along.
        var styles = root.Descendants(root.Name.Namespace + "style");
        return Document([new XElement(root.Name.Namespace + "defs", styles, definitions), Unplaced(group)]);
    }

    private XElement Unplaced(XElement element)
    {
        // The transform comes off a copy because the tree is shared. On a direct child of the root
        // it only places the part on the sheet; deeper elements keep theirs, which belong to the
        // drawing.
        var copy = new XElement(element);
        if (element.Parent == root)
            copy.Attribute("transform")?.Remove();
        return copy;
    }

    private string Document(IEnumerable<XElement> content)
    {
        // The root's other attributes, such as a fill or a namespace prefix, still apply to the
        // content. Elements that already have a parent are cloned when added, so the sheet keeps
        // its own.
        var inherited = root.Attributes()
            .Where(found => found.Name.LocalName is not ("viewBox" or "width" or "height"));
        return new XElement(root.Name, inherited, content).ToString(SaveOptions.DisableFormatting);
    }
}
