// Draws a game's icon from its art in the forms that each platform keeps it in. Publishing runs it:
//
//     dotnet run --project tools/Icons -- ART.svg OUTPUT MANIFEST NAME=VALUE...
//
// writes OUTPUT.png for Linux, OUTPUT.icns for macOS and, for Windows, OUTPUT.res: the resources of the executable,
// which are its icon, its manifest and its version, whose texts are the NAME=VALUE pairs (FileVersion and
// ProductVersion among them). The manifest's identity takes the file's version.

using System.Xml.Linq;
using Engine.Desktop.Art;
using Engine.Desktop.Windowing;
using Engine.Storage;
using Icons;

const int LinuxSide = 512;

var version = args.Skip(3).Select(pair => pair.Split('=', 2)).ToArray();
string[] numbered = ["FileVersion", "ProductVersion"];
if (args.Length < 3
    || version.Any(pair => pair.Length != 2)
    || !numbered.All(name => version.Any(pair => pair[0] == name)))
{
    Console.Error.WriteLine("Usage: Icons ART.svg OUTPUT MANIFEST FileVersion=V ProductVersion=V NAME=VALUE...");
    return 2;
}

var (art, output) = (args[0], args[1]);
var folder = Path.GetDirectoryName(Path.GetFullPath(art))!;
var picture = SvgPicture.Load(new FolderFiles(folder), Path.GetFileName(art));

File.WriteAllBytes(output + ".png", PngFile.Encode(LinuxSide, picture.RasteriseIcon(LinuxSide)));
File.WriteAllBytes(
    output + ".icns",
    MacIconFile.Write(side => PngFile.Encode(side, picture.RasteriseIcon(side, WindowIcon.MacMargin))));
File.WriteAllBytes(
    output + ".res",
    WindowsResourceFile.Write(
        WindowsIconGroup.Pictures([.. WindowIcon.Sides.Order().Select(side => (side, picture.RasteriseIcon(side)))]),
        [.. version.Select(pair => (pair[0], pair[1]))],
        Manifest(args[2], version.Single(pair => pair[0] == "FileVersion")[1])));
return 0;

static byte[] Manifest(string path, string fileVersion)
{
    var manifest = XDocument.Load(path);
    var identity = manifest.Root!.Element(manifest.Root.Name.Namespace + "assemblyIdentity")!;
    identity.SetAttributeValue("version", fileVersion);
    using var stream = new MemoryStream();
    manifest.Save(stream);
    return stream.ToArray();
}
