// Draws a game's icon from its art in the forms that each platform keeps it in. Publishing runs it:
//
//     dotnet run --project tools/Icons -- ART.svg OUTPUT
//
// writes OUTPUT.png for Linux, OUTPUT.ico for Windows and OUTPUT.icns for macOS.

using Engine.Desktop.Art;
using Engine.Desktop.Windowing;
using Engine.Storage;
using Icons;

const int LinuxSide = 512;

if (args is not [var art, var output])
{
    Console.Error.WriteLine("Usage: Icons ART.svg OUTPUT");
    return 2;
}

var folder = Path.GetDirectoryName(Path.GetFullPath(art))!;
var picture = SvgPicture.Load(new FolderFiles(folder), Path.GetFileName(art));

File.WriteAllBytes(output + ".png", PngFile.Encode(LinuxSide, picture.RasteriseIcon(LinuxSide)));
File.WriteAllBytes(
    output + ".ico",
    WindowsIconFile.Write([.. WindowIcon.Sides.Order().Select(side => (side, picture.RasteriseIcon(side)))]));
File.WriteAllBytes(
    output + ".icns",
    MacIconFile.Write(side => PngFile.Encode(side, picture.RasteriseIcon(side, WindowIcon.MacMargin))));
return 0;
