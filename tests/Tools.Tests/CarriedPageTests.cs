/*
 * Compares the names in docs/carried.md with the types that ShippedTypes finds unreached in the
 * built assemblies. The check runs both ways: an unreached type must be named somewhere on the
 * page, and a name under a heading that ends in "nothing uses" must be unreached.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tools.Tests;

/// <summary>Holds docs/carried.md to the compiled game, so that the page says which types nothing uses.</summary>
public sealed partial class CarriedPageTests
{
    private static readonly string Repository = Metadata("Repository");

    [Fact]
    public void The_page_names_every_type_the_game_never_uses_and_lists_no_other_as_unused()
    {
        var unused = ShippedTypes.Unreached(Metadata("ShippedAssemblies").Split(';'), Repository);
        var sections = Sections(File.ReadAllText(Path.Combine(Repository, "docs", "carried.md")));
        var named = sections.Values.SelectMany(names => names).ToHashSet();
        var claimed = sections.Where(section => section.Key.EndsWith("nothing uses", StringComparison.Ordinal))
            .SelectMany(section => section.Value);

        // A name under any heading will do here, while the next check reads only the "nothing
        // uses" sections. Names must match the form of SourceName exactly, such as Outer.Inner.
        var missing = unused.Where(type => !named.Contains(type)).ToList();
        var stale = claimed.Where(name => !unused.Contains(name)).Distinct().ToList();

        Assert.True(missing.Count == 0 && stale.Count == 0,
            $"""
            docs/carried.md is not true to the code.
            Add these, which nothing in the shipped game uses: {string.Join(", ", missing)}
            Take these out of the sections on what nothing uses, since the game uses them: {string.Join(", ", stale)}
            """);
    }

    /// <summary>The names in backticks under each heading of the page.</summary>
    private static Dictionary<string, List<string>> Sections(string page)
    {
        var sections = new Dictionary<string, List<string>>();
        // Names above the first heading are kept under the empty key.
        var names = sections[""] = [];
        foreach (var line in page.Split('\n'))
        {
            // A deeper heading such as "### " does not match and stays in its section. Trim also
            // drops the carriage return of a Windows line ending, which would defeat the EndsWith
            // test on the heading.
            if (line.StartsWith("## ", StringComparison.Ordinal))
                names = sections[line[3..].Trim()] = [];
            else
                names.AddRange(Quoted().Matches(line).Select(match => match.Groups[1].Value));
        }

        return sections;
    }

    [GeneratedRegex("`([^`]+)`")]
    private static partial Regex Quoted();

    /// <summary>
    /// Single throws when the build has set the key twice or not at all.
    /// </summary>
    private static string Metadata(string key) => typeof(CarriedPageTests).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == key).Value!;
}
