using System.Text.RegularExpressions;
using System.Xml;

namespace Engine.Desktop.Art;

/// <summary>
/// Measures what an SVG file asks to be drawn before the parser is given it. Every reference draws what it names once
/// more, so a small file whose references name references can ask for more than a worker would finish in hours.
/// </summary>
internal sealed partial class SvgWork
{
    /// <summary>The game's own art draws under a hundred, and the parser takes about a second for this many.</summary>
    public const int MostElements = 5_000;

    public const int DeepestNesting = 32;

    private readonly Dictionary<string, Element> named = new(StringComparer.Ordinal);
    private readonly HashSet<Element> counting = [];

    /// <summary>Throws <see cref="InvalidDataException"/> for a file that asks for too much, and leaves it open.</summary>
    public static void Check(Stream file)
    {
        var work = new SvgWork();
        if (work.Read(file) is { } root)
        {
            work.Count(root, depth: 1);
        }
    }

    [GeneratedRegex(@"url\(\s*['""]?#([^)'""\s]+)")]
    private static partial Regex UrlReference();

    private static InvalidDataException TooMuch(string what) => new($"It {what}, once its references are followed.");

    private Element? Read(Stream file)
    {
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Ignore,
            XmlResolver = null,
            CloseInput = false,
        };
        using var reader = XmlReader.Create(file, settings);
        List<Element> path = [];
        while (reader.Read())
        {
            if (reader.NodeType == XmlNodeType.Element)
            {
                if (reader.Depth >= DeepestNesting)
                {
                    throw TooMuch($"nests more than {DeepestNesting} deep");
                }

                var element = ReadElement(reader);
                path.RemoveRange(reader.Depth, path.Count - reader.Depth);
                path.LastOrDefault()?.Children.Add(element);
                path.Add(element);
            }
        }

        return path.FirstOrDefault();
    }

    private Element ReadElement(XmlReader reader)
    {
        var element = new Element();
        while (reader.MoveToNextAttribute())
        {
            if (reader.LocalName == "id")
            {
                named.TryAdd(reader.Value, element);
            }
            else if (reader.LocalName == "href" && reader.Value.StartsWith('#'))
            {
                element.References.Add(reader.Value[1..]);
            }

            element.References.AddRange(UrlReference().Matches(reader.Value).Select(match => match.Groups[1].Value));
        }

        reader.MoveToElement();
        return element;
    }

    /// <summary>How many elements are drawn for this one. A reference back to where it stands is drawn no further.</summary>
    private int Count(Element element, int depth)
    {
        if (depth + element.Height - 1 > DeepestNesting)
        {
            throw TooMuch($"nests more than {DeepestNesting} deep");
        }

        if (element.Size > 0 || !counting.Add(element))
        {
            return element.Size;
        }

        var size = 1;
        var referenced = element.References.Select(named.GetValueOrDefault).OfType<Element>();
        foreach (var part in element.Children.Concat(referenced))
        {
            size += Count(part, depth + 1);
            element.Height = Math.Max(element.Height, part.Height + 1);
            if (size > MostElements)
            {
                throw TooMuch($"draws more than {MostElements} elements");
            }
        }

        counting.Remove(element);
        return element.Size = size;
    }

    private sealed class Element
    {
        public List<Element> Children { get; } = [];

        /// <summary>The ids that it draws or paints with.</summary>
        public List<string> References { get; } = [];

        /// <summary>Zero until counted.</summary>
        public int Size { get; set; }

        public int Height { get; set; } = 1;
    }
}
