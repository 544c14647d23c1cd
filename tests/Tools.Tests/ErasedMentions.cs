using System.Text.RegularExpressions;

namespace Tools.Tests;

/// <summary>
/// Finds in the sources the mentions of a type that the compiler leaves out of what it builds: a constant or an enum
/// member read by name (its value is copied in), nameof, and a using directive that names the type.
/// </summary>
/// <remarks>
/// A mention counts when the file it is in holds code of a reached type, as the symbols tell, and when it is in a file
/// that holds no code at all, since its owner can't be told there. Comments are read as code: a word there keeps a type
/// off the list of unused ones, never puts it on.
/// </remarks>
internal sealed class ErasedMentions(IEnumerable<string> sources)
{
    private readonly Dictionary<string, string> texts = sources.ToDictionary(path => Path.GetFullPath(path), File.ReadAllText);
    private readonly Dictionary<string, HashSet<ShippedTypes.TypeNode>> owners = [];

    /// <summary>Notes that a source file holds code of these types.</summary>
    public void Compiles(string path, IEnumerable<ShippedTypes.TypeNode> types)
    {
        if (!owners.TryGetValue(path, out var known))
            owners[path] = known = [];
        known.UnionWith(types);
    }

    /// <summary>Whether code of a reached type names this one in a way that the compiled code doesn't show.</summary>
    public bool Mention(ShippedTypes.TypeNode type, IReadOnlySet<ShippedTypes.TypeNode> reached)
    {
        var mention = Pattern(type);
        return texts.Any(source =>
            (!owners.TryGetValue(source.Key, out var inFile) || inFile.Overlaps(reached))
            && mention.IsMatch(source.Value));
    }

    private static Regex Pattern(ShippedTypes.TypeNode type)
    {
        var name = Regex.Escape(type.Name);
        var ways = new List<string>
        {
            $@"\bnameof\s*\(\s*(?:[\w.]+\.)?{name}\b",
            $@"\busing\s+(?:static\s+|\w+\s*=\s*)(?:[\w.]+\.)?{name}\s*;",
        };
        var constants = type.Constants.Select(Regex.Escape).ToList();
        if (constants.Count > 0)
            ways.Add($@"\b{name}\s*\.\s*(?:{string.Join('|', constants)})\b");
        return new Regex(string.Join('|', ways), RegexOptions.CultureInvariant);
    }
}
