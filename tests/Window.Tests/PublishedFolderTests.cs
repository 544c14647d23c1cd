using System.Reflection.PortableExecutable;
using Engine.Storage;

namespace Window.Tests;

/// <summary>What a player of each platform finds in the folder that is published for it.</summary>
public sealed class PublishedFolderTests
{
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

    [PublishedFact]
    public void The_Linux_folder_holds_the_icon_beside_the_executable()
    {
        var folder = PublishedFactAttribute.FolderFor("linux-x64");

        Assert.True(File.Exists(Path.Combine(folder, "Cubefold")));
        Assert.Equal(512, Png.SideOf(File.ReadAllBytes(Path.Combine(folder, "Cubefold.png"))));
        AssertCredited(folder, Path.Combine(folder, "Resources"));
    }

    [PublishedFact]
    public void The_Windows_executable_opens_no_console_and_carries_the_icon_and_version()
    {
        var folder = PublishedFactAttribute.FolderFor("win-x64");
        var executable = new WindowsExecutable(Path.Combine(folder, "Cubefold.exe"));

        Assert.Equal(Subsystem.WindowsGui, executable.Subsystem);
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], executable.IconSides);
        Dictionary<string, string?> version = new()
        {
            ["ProductName"] = "Cubefold",
            ["FileDescription"] = "Cubefold",
            ["CompanyName"] = "Cubefold",
            ["ProductVersion"] = Version.ToString(3),
            ["FileVersion"] = Version.ToString(),
        };
        Assert.Equal(version, version.Keys.ToDictionary(name => name, executable.VersionText));
        Assert.StartsWith("Copyright", executable.VersionText("LegalCopyright"), StringComparison.Ordinal);
        AssertCredited(folder, Path.Combine(folder, "Resources"));
    }

    [PublishedFact]
    public void The_macOS_game_is_an_application_bundle_that_finds_its_resources_in_it()
    {
        var contents = Path.Combine(PublishedFactAttribute.FolderFor("osx-arm64"), "Cubefold.app", "Contents");
        var plist = PropertyList.Read(Path.Combine(contents, "Info.plist"));

        Assert.Equal("APPL", plist["CFBundlePackageType"]);
        Assert.Equal("Cubefold", plist["CFBundleName"]);
        Assert.Equal(Version.ToString(3), plist["CFBundleShortVersionString"]);
        Assert.Matches(@"^[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)+$", plist["CFBundleIdentifier"]);
        Assert.Equal("true", plist["NSHighResolutionCapable"]);
        var executables = Path.Combine(contents, "MacOS");
        Assert.True(File.Exists(Path.Combine(executables, plist["CFBundleExecutable"])));

        var icons = MacIcons.Read(Path.Combine(contents, "Resources", plist["CFBundleIconFile"]));
        Assert.Equal(MacIconSides, icons.ToDictionary(icon => icon.Type, icon => Png.SideOf(icon.Data)));

        // The runtime gives the executable's folder with a separator at its end.
        var resources = FolderFiles.ResourceFolderFor(executables + Path.DirectorySeparatorChar);
        Assert.True(File.Exists(Path.Combine(resources, "Levels", "Main", "001.json")), resources);
        Assert.False(Directory.Exists(Path.Combine(executables, "Resources")), "Resources among the executables");
        AssertCredited(Path.Combine(contents, "Resources"), resources);

        // No library may need a newer system than the bundle says it needs.
        var leastSystem = Version.Parse(plist["LSMinimumSystemVersion"]);
        Assert.All(
            Directory.GetFiles(executables, "*.dylib").Append(Path.Combine(executables, "Cubefold")),
            library => Assert.True(MachO.LeastSystemOf(library) <= leastSystem, Path.GetFileName(library)));
    }

    /// <summary>The font's licence travels with the font, and the credits with the game.</summary>
    private static void AssertCredited(string credits, string resources)
    {
        Assert.True(File.Exists(Path.Combine(credits, "CREDITS.md")), credits);
        Assert.True(File.Exists(Path.Combine(resources, "Fonts", "OFL.txt")), resources);
    }
}
