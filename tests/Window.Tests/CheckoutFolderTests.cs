using System.Reflection;

namespace Window.Tests;

/// <summary>Publishing from a clone in a folder that is named as no one would name it, beside the folders of CI.</summary>
public sealed class CheckoutFolderTests
{
    /// <summary>The checkout that the tests were built from.</summary>
    public static readonly string Repository = typeof(CheckoutFolderTests).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(metadata => metadata.Key == "Repository").Value!;

    /// <summary>
    /// MSBuild splits a property given on its command line at a comma, and the build of a clone restores and compiles
    /// every project afresh, so this takes a few minutes.
    /// </summary>
    [PublishedFact]
    public void A_clone_in_a_folder_named_with_a_comma_an_equals_sign_and_a_space_publishes_the_same_Linux_folder()
    {
        var parent = Directory.CreateTempSubdirectory("cubefold-clone-");
        try
        {
            var clone = Path.Combine(parent.FullName, "a,b=c d");
            Run(TimeSpan.FromMinutes(2), "git", "clone", "--quiet", Repository, clone);

            // Through bash, since env would take a path with '=' in it for a setting.
            var publish = Path.Combine(clone, "scripts", "publish");
            Run(TimeSpan.FromMinutes(15), "MSBUILDDISABLENODEREUSE=1", "bash", publish, "linux-x64");

            Assert.Equal([clone], Directory.GetFileSystemEntries(parent.FullName));
            var published = Path.Combine(clone, "artifacts", "publish", "linux-x64");
            var expected = PublishedFactAttribute.FolderFor("linux-x64");
            Assert.Equal(FilesIn(expected), FilesIn(published));
            Assert.All(FilesIn(expected), file => Assert.True(
                File.ReadAllBytes(Path.Combine(expected, file)).AsSpan()
                    .SequenceEqual(File.ReadAllBytes(Path.Combine(published, file))),
                $"{file} differs"));
        }
        finally
        {
            parent.Delete(recursive: true);
        }
    }

    private static void Run(TimeSpan limit, params string[] command)
    {
        using var process = new ChildProcess(command);
        var exitCode = process.ExitCodeWithin(limit);
        Assert.True(exitCode == 0, $"{string.Join(' ', command)} gave {exitCode}:\n{string.Join('\n', process.Lines)}");
    }

    private static List<string> FilesIn(string folder) =>
    [
        .. Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file))
            .Order(StringComparer.Ordinal),
    ];
}
