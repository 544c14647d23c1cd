// Signs ad hoc each file of Mac code in a folder that carries no signature. Apple silicon runs no code without one, and
// the signature lets a Mac see that no byte has changed since. Publishing for macOS runs it:
//
//     dotnet run --project tools/MacSign -- FOLDER

using MacSign;

if (args.Length != 1 || !Directory.Exists(args[0]))
{
    Console.Error.WriteLine("Usage: MacSign FOLDER");
    return 2;
}

foreach (var path in Directory.GetFiles(args[0]).Order(StringComparer.Ordinal))
{
    var file = File.ReadAllBytes(path);
    if (AdHocSignature.NeedsOne(file))
    {
        File.WriteAllBytes(path, AdHocSignature.Sign(file, Path.GetFileNameWithoutExtension(path)));
        Console.WriteLine($"Signed {Path.GetFileName(path)} ad hoc");
    }
}

return 0;
