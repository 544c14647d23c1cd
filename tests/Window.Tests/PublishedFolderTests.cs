/*
 * Inspects the folders published for Linux, Windows and macOS by reading their files, without
 * starting the game. Each test finds its platform's folder through
 * PublishedFactAttribute.FolderFor, then compares desktop entry, executable, property list or
 * icons with the values expected here. The version expected is the test assembly's own.
 * AssertCredited serves all three platforms: it takes the libraries from the credits' table and
 * looks up each one's part of the notices, which NoticeParts cuts out.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Engine.Storage;

namespace Window.Tests;

/// <summary>What a player of each platform finds in the folder that is published for it.</summary>
public sealed class PublishedFolderTests
{
    /// <summary>
    /// The game's files must bear the same version as this assembly. Some places hold its first
    /// three numbers, through ToString(3), and others the whole.
    /// </summary>
    private static readonly Version Version = typeof(PublishedFolderTests).Assembly.GetName().Version!;

    /// <summary>The pictures that a Mac looks for in an application's icon file, by type, with their sides.</summary>
    private static readonly Dictionary<string, int> MacIconSides = new()
    {
        ["icp4"] = 16,
        ["ic11"] = 32,
        ["icp5"] = 32,
        ["ic12"] = 64,
        ["ic07"] = 128,
        ["ic13"] = 256,
        ["ic08"] = 256,
        ["ic14"] = 512,
        ["ic09"] = 512,
        ["ic10"] = 1024,
    };

    /// <summary>Each platform that a Mac bundle is published for, with the processor that it runs on.</summary>
    private static readonly Dictionary<string, uint> MacProcessors = new()
    {
        ["osx-arm64"] = MachO.Arm64,
        ["osx-x64"] = MachO.X86_64,
    };

    /// <summary>
    /// The rule takes in the line ends on both sides, so it matches only a line of exactly 80
    /// signs, and only once the text's line ends are made "\n", as NoticeParts does before it
    /// splits.
    /// </summary>
    private static readonly string NoticeRule = $"\n{new string('=', 80)}\n";

    /// <summary>Words that only the whole text of each licence holds, by the name that the credits give it.</summary>
    private static readonly Dictionary<string, string> LicenceWords = new()
    {
        ["MIT"] = "Permission is hereby granted, free of charge, to any person obtaining a copy",
        ["BSD 3-clause"] = "Neither the name of",
        ["zlib"] = "This software is provided 'as-is', without any express or implied",
        ["Ms-PL"] = "If you distribute any portion of the software in compiled or object code form",
        ["Apache 2.0"] = "TERMS AND CONDITIONS FOR USE, REPRODUCTION, AND DISTRIBUTION",
        ["FreeType"] = "The FreeType Project LICENSE",
        ["libpng"] = "This code is released under the libpng license.",
        ["ICU"] = "ICU License",
        ["DNG SDK"] = "DNG SDK License Agreement",
        ["MPL 1.1"] = "The contents of this file are subject to the Mozilla Public License Version",
        ["LGPL 2.1"] = "GNU LESSER GENERAL PUBLIC LICENSE",
        ["HPND"] = "Permission to use, copy, modify, distribute, and sell this software and its",
    };

    [PublishedFact]
    public void The_Linux_folder_holds_the_icon_beside_the_executable()
    {
        var folder = PublishedFactAttribute.FolderFor("linux-x64");

        Assert.True(File.Exists(Path.Combine(folder, "Cubefold")));
        // SideOf fails by itself on a file that is no PNG or is not square, so this one line
        // checks the format, the shape and the size.
        Assert.Equal(512, Png.SideOf(File.ReadAllBytes(Path.Combine(folder, "Cubefold.png"))));
        AssertCredited(folder, Path.Combine(folder, "Resources"));
    }

    [PublishedFact]
    public void The_Linux_folder_holds_a_desktop_entry_for_the_game_its_icon_and_its_window()
    {
        var folder = PublishedFactAttribute.FolderFor("linux-x64");
        var entryFile = Path.Combine(folder, "Cubefold.desktop");
        var entry = DesktopEntry.Read(entryFile);

        Assert.Equal("Application", entry["Type"]);
        Assert.Equal("Cubefold", entry["Name"]);
        Assert.NotEmpty(entry["Comment"]);
        Assert.Equal("false", entry["Terminal"]);
        Assert.Contains("Game", entry["Categories"].Split(';'));
        // A desktop matches a window to its entry by this class, so it must be the one that the
        // window bears.
        Assert.Equal(DesktopEntry.WindowClass, entry["StartupWMClass"]);
        // Installed, the executable is on the path and the icon in the theme, each by the name it has here.
        Assert.True(File.Exists(Path.Combine(folder, entry["Exec"])), entry["Exec"]);
        // The entry names its icon without an extension, as icon themes want, so the extension is
        // added to find the file.
        Assert.True(File.Exists(Path.Combine(folder, entry["Icon"] + ".png")), entry["Icon"]);

        // The validator is an optional tool, so its check is left out where it can't run. Where it
        // can, any line that it prints fails the test, even when it exits with 0.
        if (DesktopEntry.CanValidate)
        {
            using var validate = new ChildProcess("desktop-file-validate", entryFile);
            Assert.True(validate.WaitForExit() == 0 && validate.Lines.Count == 0, string.Join('\n', validate.Lines));
        }
    }

    /// <summary>
    /// The README gives the least glibc that every library of the Linux folder asks for, and each library that SDL's
    /// build says it opens as it runs, but for the features that the game never uses.
    /// </summary>
    [PublishedFact]
    public void The_README_says_what_the_Linux_folder_needs_of_the_system()
    {
        // These are pieces of feature names, matched anywhere in the name: "camera-" leaves out
        // each feature whose name holds it.
        string[] unused = ["vulkan", "storage-steam", "egl-es", "egl-ogl-es", "gpu-openxr", "video-kmsdrm", "camera-"];
        var folder = PublishedFactAttribute.FolderFor("linux-x64");
        var readme = File.ReadAllText(Path.Combine(CheckoutFolderTests.Repository, "README.md"));
        // Latin-1 turns each byte into one character, so a binary can be searched as text with
        // nothing lost. The executable has no .so ending and is added by hand.
        var libraries = Directory.GetFiles(folder, "*.so").Append(Path.Combine(folder, "Cubefold"))
            .ToDictionary(file => Path.GetFileName(file), file => Encoding.Latin1.GetString(File.ReadAllBytes(file)));

        // Versions are compared as numbers, since as text 2.9 would come after 2.17. If the README
        // loses this phrase, the group is empty and Parse throws, which fails the test too.
        var least = Version.Parse(Regex.Match(readme, @"glibc (\d+\.\d+) or later").Groups[1].Value);
        // The pattern takes the first two numbers of each symbol version, so GLIBC_2.2.5 counts as
        // 2.2.
        Assert.All(libraries, library => Assert.All(
            Regex.Matches(library.Value, @"GLIBC_(\d+\.\d+)").Select(match => Version.Parse(match.Groups[1].Value)),
            version => Assert.True(version <= least, $"{library.Key} needs glibc {version}")));

        // Each note is JSON inside the binary. The first group is the feature's name, the second
        // its list of libraries: "a.so.1","b.so.2" is split at the comma and stripped of quotes to
        // give a.so.1 and b.so.2.
        var opened = Regex.Matches(libraries["libSDL3.so"], @"\[\{""feature"":""([^""]+)"".*?""soname"":\[([^\]]+)\]")
            .Where(note => !unused.Any(note.Groups[1].Value.Contains))
            .SelectMany(note => note.Groups[2].Value.Split(',').Select(name => name.Trim('"')))
            .Distinct()
            .ToList();
        // Assert.All passes on an empty list, so one library that must be there proves that the
        // pattern still finds the notes.
        Assert.Contains("libX11.so.6", opened);
        Assert.All(opened, name => Assert.Contains($"`{name}`", readme, StringComparison.Ordinal));
    }

    /// <summary>
    /// A build path can stay in two places: the source names in the symbols, and the path to the
    /// symbols that the library records. Both must begin with the same neutral root, or they would
    /// show the folder of the machine that built them.
    /// </summary>
    [PublishedFact]
    public void The_game_names_its_sources_from_the_repository_root_wherever_it_was_built()
    {
        const string Root = "/_/";
        var symbols = Directory.GetFiles(PublishedFactAttribute.FolderFor("linux-x64"), "*.pdb");

        // Without symbols the check below would pass with nothing looked at.
        Assert.NotEmpty(symbols);
        Assert.All(symbols, symbol =>
        {
            using var pdb = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(symbol));
            var reader = pdb.GetMetadataReader();
            Assert.All(
                reader.Documents.Select(document => reader.GetString(reader.GetDocument(document).Name)),
                source => Assert.StartsWith(Root, source, StringComparison.Ordinal));

            // Each symbol file must have its library beside it under the same name, or opening it
            // throws and the test fails.
            using var library = new PEReader(File.OpenRead(Path.ChangeExtension(symbol, ".dll")));
            var named = library.ReadDebugDirectory().Where(entry => entry.Type == DebugDirectoryEntryType.CodeView);
            Assert.All(named, entry => Assert.StartsWith(
                Root,
                library.ReadCodeViewDebugDirectoryData(entry).Path,
                StringComparison.Ordinal));
        });
    }

    [PublishedFact]
    public void The_Windows_executable_opens_no_console_and_carries_the_icon_and_version()
    {
        var folder = PublishedFactAttribute.FolderFor("win-x64");
        var executable = new WindowsExecutable(Path.Combine(folder, "Cubefold.exe"));

        Assert.Equal(Subsystem.WindowsGui, executable.Subsystem);
        // The order counts as well as the sides: the icon's pictures must come from the smallest
        // to the largest.
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], executable.IconSides);
        Dictionary<string, string?> version = new()
        {
            ["ProductName"] = "Cubefold",
            ["FileDescription"] = "Cubefold",
            ["CompanyName"] = "Cubefold",
            ["ProductVersion"] = Version.ToString(3),
            ["FileVersion"] = Version.ToString(),
            ["InternalName"] = "Cubefold.exe",
            ["OriginalFilename"] = "Cubefold.exe",
        };
        // The same keys are read back from the executable and the two dictionaries compared whole,
        // so a failure shows all the values together.
        Assert.Equal(version, version.Keys.ToDictionary(name => name, executable.VersionText));
        Assert.StartsWith("Copyright", executable.VersionText("LegalCopyright"), StringComparison.Ordinal);
        AssertCredited(folder, Path.Combine(folder, "Resources"));
    }

    [PublishedFact]
    public void The_Windows_manifest_names_the_game_and_asks_for_what_Windows_10_and_11_offer()
    {
        XNamespace assembly = "urn:schemas-microsoft-com:asm.v1";
        XNamespace settings = "http://schemas.microsoft.com/SMI/2016/WindowsSettings";
        var manifest = new WindowsExecutable(
            Path.Combine(PublishedFactAttribute.FolderFor("win-x64"), "Cubefold.exe")).Manifest;

        var identity = manifest.Element(assembly + "assemblyIdentity")!;
        Assert.Equal("Cubefold", (string?)identity.Attribute("name"));
        Assert.Equal(Version.ToString(), (string?)identity.Attribute("version"));
        // A manifest may list several systems, so this id need only be among them.
        Assert.Contains(
            "{8e0f7a12-bfb3-4fe8-b9a5-48fd50a15a9a}",
            manifest.Descendants(XName.Get("supportedOS", "urn:schemas-microsoft-com:compatibility.v1"))
                .Select(system => (string?)system.Attribute("Id")));
        // A missing setting gives null, which fails the comparison, and one given twice makes
        // SingleOrDefault throw.
        Assert.Equal("PerMonitorV2", (string?)manifest.Descendants(settings + "dpiAwareness").SingleOrDefault());
        Assert.Equal("true", (string?)manifest.Descendants(settings + "longPathAware").SingleOrDefault());
    }

    [PublishedFact]
    public void Each_macOS_game_is_an_application_bundle_that_finds_its_resources_in_it()
    {
        Assert.All(MacProcessors.Keys, platform =>
        {
            var contents = Path.Combine(PublishedFactAttribute.FolderFor(platform), "Cubefold.app", "Contents");
            var plist = PropertyList.Read(Path.Combine(contents, "Info.plist"));

            Assert.Equal("APPL", plist["CFBundlePackageType"]);
            Assert.Equal("Cubefold", plist["CFBundleName"]);
            Assert.Equal(Version.ToString(3), plist["CFBundleShortVersionString"]);
            // The identifier needs at least two parts joined by dots, of letters, digits and
            // hyphens: "org.game" passes, "game" does not.
            Assert.Matches(@"^[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)+$", plist["CFBundleIdentifier"]);
            Assert.Equal("true", plist["NSHighResolutionCapable"]);
            var executables = Path.Combine(contents, "MacOS");
            Assert.True(File.Exists(Path.Combine(executables, plist["CFBundleExecutable"])));

            var icons = MacIcons.Read(Path.Combine(contents, "Resources", plist["CFBundleIconFile"]));
            // The pictures are keyed by type because sides repeat, as 32 does for ic11 and icp5.
            // The comparison is exact, so a type too many fails like one missing, and a type that
            // comes twice makes ToDictionary throw.
            Assert.Equal(MacIconSides, icons.ToDictionary(icon => icon.Type, icon => Png.SideOf(icon.Data)));

            // The runtime gives the executable's folder with a separator at its end.
            var resources = FolderFiles.ResourceFolderFor(executables + Path.DirectorySeparatorChar);
            // The folder comes from the engine's own lookup, so finding a level in it checks that
            // lookup against the bundle's layout.
            Assert.True(File.Exists(Path.Combine(resources, "Levels", "Main", "001.json")), resources);
            Assert.False(Directory.Exists(Path.Combine(executables, "Resources")), "Resources among the executables");
            AssertCredited(Path.Combine(contents, "Resources"), resources);
        });
    }

    /// <summary>
    /// A Mac runs no code for another processor, and no code on Apple silicon without a signature whose hashes match
    /// it. What its maker did not sign is signed ad hoc, and a release is signed again with a certificate.
    /// </summary>
    [PublishedFact]
    public void Each_macOS_game_holds_signed_code_for_its_processor_that_needs_no_newer_system_than_it_asks_for()
    {
        Assert.All(MacProcessors, platform =>
        {
            var contents = Path.Combine(PublishedFactAttribute.FolderFor(platform.Key), "Cubefold.app", "Contents");
            var plist = PropertyList.Read(Path.Combine(contents, "Info.plist"));
            // Parse needs at least two numbers: "12.0" is read, while "12" alone throws.
            var leastSystem = Version.Parse(plist["LSMinimumSystemVersion"]);
            var executables = Path.Combine(contents, "MacOS");
            var code = Directory.GetFiles(executables).Where(MachO.IsOne).ToDictionary(path => Path.GetFileName(path));
            // The filter above drops whatever is not Mach-O, so a broken library would vanish
            // unseen. This takes the names that must be code, each .dylib and the executable, and
            // fails if any was dropped.
            Assert.Empty(Directory.GetFiles(executables, "*.dylib").Select(Path.GetFileName).Append("Cubefold")
                .Except(code.Keys));

            Assert.All(code, file =>
            {
                var library = new MachO(file.Value, platform.Value);
                Assert.True(library.LeastSystem <= leastSystem, $"{file.Key} needs macOS {library.LeastSystem}");
                var (isSignedAdHoc, isExecutable) = (library.IsSignedAdHoc(), file.Key == plist["CFBundleExecutable"]);
                // A library may be signed either way, since its maker may have signed it. Only the
                // executable must be signed ad hoc.
                Assert.True(isSignedAdHoc || !isExecutable, "the executable bears a certificate");
            });
        });
    }

    /// <summary>
    /// The font's licence travels with the font, and the credits with the game, beside the notices that the licences of
    /// the libraries it credits ask for: each library has its own part, which holds the text of each of its licences.
    /// </summary>
    private static void AssertCredited(string credits, string resources)
    {
        Assert.True(File.Exists(Path.Combine(resources, "Fonts", "OFL.txt")), resources);
        var notices = Path.Combine(credits, "THIRD-PARTY-NOTICES.txt");
        Assert.True(File.Exists(notices), notices);
        var parts = NoticeParts(File.ReadAllText(notices));
        var libraries = CreditedLibraries(File.ReadAllText(Path.Combine(credits, "CREDITS.md")));

        Assert.NotEmpty(libraries);
        Assert.All(libraries, library =>
        {
            // The name in the credits must equal the heading in the notices to the letter, for the
            // lookup is exact.
            Assert.True(parts.TryGetValue(library.Name, out var part), $"no notice for {library.Name}");
            // Each licence between semicolons must hold a name known to LicenceWords. Without
            // this, "MIT; Other" would pass on the words of MIT alone, as the next check looks
            // only for licences that it knows.
            Assert.All(library.Licences.Split(';'), licence => Assert.Contains(LicenceWords.Keys, licence.Contains));
            Assert.All(
                LicenceWords.Where(licence => library.Licences.Contains(licence.Key, StringComparison.Ordinal)),
                licence => Assert.Contains(licence.Value, part, StringComparison.Ordinal));
        });
    }

    /// <summary>The libraries of the table in the credits, each with its column of licences.</summary>
    private static List<(string Name, string Licences)> CreditedLibraries(string credits) =>
    [
        .. credits.Split('\n')
            .Select(line => line.Split('|', StringSplitOptions.TrimEntries))
            .Where(cells => cells is ["", var name, _, _, ""] && name != "Library" && !name.StartsWith('-'))
            .Select(cells => (cells[1], cells[3])),
    ];

    /// <summary>Each part of the notices begins with its library's name between two rules.</summary>
    private static Dictionary<string, string> NoticeParts(string notices)
    {
        // The split gives the text before the first rule, then a name and a body in turn. Two
        // libraries make five pieces, and (5 - 1) / 2 = 2 parts: names at 1 and 3, bodies at 2 and
        // 4. The opening text at 0 is left out. A rule inside a body would shift all that follows,
        // and a name that comes twice makes ToDictionary throw.
        var pieces = notices.ReplaceLineEndings("\n").Split(NoticeRule);
        return Enumerable.Range(0, (pieces.Length - 1) / 2)
            .ToDictionary(part => pieces[1 + (2 * part)].Trim(), part => pieces[2 + (2 * part)]);
    }
}
