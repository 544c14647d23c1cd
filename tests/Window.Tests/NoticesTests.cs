using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Window.Tests;

/// <summary>
/// The notices quote each licence and notices file of the packages that a published game ships, word for word: only
/// line ends and spacing may differ, since the notices wrap some texts to their own width.
/// </summary>
public sealed partial class NoticesTests
{
    /// <summary>The packages whose own files the notices quote: others ship none, or only what the notices hold.</summary>
    private static readonly string[] QuotedPackages =
    [
        "SkiaSharp.NativeAssets.",
        "HarfBuzzSharp.NativeAssets.",
        "NVorbis",
        Runtime,
        "Microsoft.DotNet.PlatformAbstractions",
        "Microsoft.Extensions.DependencyModel",
    ];

    private const string Runtime = "Microsoft.NETCore.App.Runtime.";
    private const string Skia = "Skia, through SkiaSharp";
    private const string Sdl = "SDL 3, through SDL3-CS";
    private static readonly string Rule = $" {new string('=', 80)} ";

    [Fact]
    public void The_notices_quote_every_licence_and_notices_file_of_the_shipped_packages_whole()
    {
        var notices = Words(File.ReadAllText(Metadata("Notices")));
        var packages = ShippedPackages();
        Assert.All(QuotedPackages, name => Assert.Contains(
            packages,
            package => package.Name.StartsWith(name, StringComparison.Ordinal)));
        var files = packages
            .SelectMany(package => Directory.GetFiles(package.Folder)
                .Where(file => Path.GetFileName(file).StartsWith("LICENSE", StringComparison.OrdinalIgnoreCase)
                    || Path.GetFileName(file).StartsWith("THIRD-PARTY-NOTICES", StringComparison.OrdinalIgnoreCase)))
            .ToList();

        Assert.NotEmpty(files);
        var unquoted = files
            .Select(file => (File: file, Missing: MissingParagraphs(File.ReadAllText(file), notices)))
            .Where(file => file.Missing.Count > 0)
            .Select(file => $"{file.File}, first of {file.Missing.Count} paragraphs missing:\n{file.Missing[0]}")
            .ToList();
        Assert.True(unquoted.Count == 0, string.Join("\n\n", unquoted));
    }

    /// <summary>
    /// Some native libraries carry code under licences that their packages' notices leave out. Each such part, known by a
    /// name in the library, has its copyright line in the notices, under the library's heading, with its licence after it.
    /// </summary>
    [Theory]
    [InlineData("libSkiaSharp.so", Skia, "wuffs_gif__decoder", "Copyright The Wuffs Authors.",
        "TERMS AND CONDITIONS FOR USE, REPRODUCTION, AND DISTRIBUTION")]
    [InlineData("libSDL3.so", Sdl, "yuv420_", "Copyright (c) 2016, Adrien Descamps",
        "Neither the name of yuv2rgb nor the names of its contributors")]
    [InlineData("libSDL3.so", Sdl, "PLATFORM_hid_", "Copyright (c) 2010, Alan Ott, Signal 11 Software",
        "Neither the name of Signal 11 Software nor the names of its contributors")]
    [InlineData("libSDL3.so", Sdl, "decode_edid", "Copyright 2007 Red Hat, Inc.",
        "The above copyright notice and this permission notice (including the next paragraph)")]
    [InlineData("libSDL3.so", Sdl, "xsettings_client_", "Copyright © 2001, 2007 Red Hat, Inc.",
        "and that the name of Red Hat not be used in advertising")]
    public void The_notices_carry_the_licence_of_each_part_that_a_native_library_holds(
        string library,
        string heading,
        string partName,
        string copyright,
        string licence)
    {
        var binary = Encoding.Latin1.GetString(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, library)));
        Assert.Contains(partName, binary, StringComparison.Ordinal);

        var notices = Words(File.ReadAllText(Metadata("Notices")));
        var start = notices.IndexOf(copyright, StringComparison.Ordinal);
        Assert.True(start >= 0, $"no \"{copyright}\" in the notices");
        var part = notices[start..];
        var end = new[] { " --- ", Rule }
            .Select(heading => part.IndexOf(heading, StringComparison.Ordinal))
            .Where(at => at >= 0)
            .DefaultIfEmpty(part.Length)
            .Min();
        Assert.Contains(licence, part[..end], StringComparison.Ordinal);
        Assert.Equal(heading, HeadingAbove(notices, start));
    }

    /// <summary>
    /// The paragraphs of a text that the notices lack, or, when the notices hold each but not the whole, the whole.
    /// </summary>
    private static List<string> MissingParagraphs(string text, string notices)
    {
        if (notices.Contains(Words(text), StringComparison.Ordinal))
        {
            return [];
        }

        var missing = text.ReplaceLineEndings("\n").Split("\n\n")
            .Select(Words)
            .Where(paragraph => paragraph.Length > 0 && !notices.Contains(paragraph, StringComparison.Ordinal))
            .ToList();
        return missing.Count > 0 ? missing : ["(the paragraphs are there, but not in one piece)"];
    }

    /// <summary>The packages that the game restores and whose files the notices must quote, with their folders.</summary>
    private static List<(string Name, string Folder)> ShippedPackages()
    {
        using var assets = JsonDocument.Parse(File.ReadAllText(Metadata("PackageAssets")));
        var root = assets.RootElement;
        var packages = root.GetProperty("packageFolders").EnumerateObject().First().Name;
        var libraries = root.GetProperty("libraries").EnumerateObject()
            .Select(library => (Name: library.Name.Split('/')[0], Path: library.Value.GetProperty("path").GetString()!));
        var packs = root.GetProperty("project").GetProperty("frameworks").EnumerateObject()
            .SelectMany(framework => framework.Value.GetProperty("downloadDependencies").EnumerateArray())
            .Select(pack => (
                Name: pack.GetProperty("name").GetString()!,
                Version: pack.GetProperty("version").GetString()!.Trim('[', ']').Split(',')[0].Trim()))
            .ToList();
        // The build restores the runtime of this platform; publishing, that of each platform published.
        var runtimes = packs
            .Where(pack => pack.Name.StartsWith(Runtime, StringComparison.Ordinal))
            .SelectMany(pack => PublishedPlatforms().Select(platform => (Name: Runtime + platform, pack.Version)))
            .Concat(packs)
            .Distinct()
            .Select(pack => (pack.Name, Path: $"{pack.Name}/{pack.Version}".ToLowerInvariant()));

        return
        [
            .. libraries.Concat(runtimes)
                .Where(package => QuotedPackages.Any(name => package.Name.StartsWith(name, StringComparison.Ordinal)))
                .Select(package => (package.Name, Path.Combine(packages, package.Path))),
        ];
    }

    /// <summary>The heading of the part of the notices, as words, that holds a place in them.</summary>
    private static string HeadingAbove(string notices, int place)
    {
        var closing = notices.LastIndexOf(Rule, place, StringComparison.Ordinal);
        var opening = notices.LastIndexOf(Rule, closing - 1, StringComparison.Ordinal);
        return notices[(opening + Rule.Length)..closing];
    }

    /// <summary>
    /// The platforms of the published folders that CUBEFOLD_PUBLISHED names, if it names one. A platform's folder is
    /// named by its runtime identifier, as linux-x64 is; the build leaves a folder of its own there.
    /// </summary>
    private static IEnumerable<string> PublishedPlatforms() =>
        Environment.GetEnvironmentVariable("CUBEFOLD_PUBLISHED") is { Length: > 0 } published
            ? Directory.GetDirectories(published).Select(Path.GetFileName).OfType<string>()
                .Where(name => name.Contains('-'))
            : [];

    /// <summary>A text as its words alone, one space between each two.</summary>
    private static string Words(string text) => Spacing().Replace(text.Replace("\uFEFF", ""), " ").Trim();

    private static string Metadata(string key) =>
        typeof(NoticesTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(metadata => metadata.Key == key).Value!;

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spacing();
}
