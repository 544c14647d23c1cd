// Synthesises every sound of the game. From the repository's root, with oggenc (vorbis-tools) installed:
//
//     dotnet run -c Release --project tools/SoundSynth
//
// All noise is seeded, so a second run writes the same files.

using SoundSynth;

var folder = args is [var given] ? given : Path.Combine("src", "Content", "Resources", "Audio");
var effectsFolder = Directory.CreateDirectory(Path.Combine(folder, "Effects")).FullName;

foreach (var (name, take) in Effects.All())
{
    AudioFiles.WriteWave(Path.Combine(effectsFolder, name + ".wav"), take);
}

AudioFiles.WriteOgg(Path.Combine(folder, "PaperLanterns.ogg"), PaperLanterns.Render().AtHalfRate());
AudioFiles.WriteOgg(Path.Combine(folder, "EveningAir.ogg"), EveningAir.Render().AtHalfRate());

var files = new DirectoryInfo(folder).GetFiles("*", SearchOption.AllDirectories);
Console.WriteLine($"{files.Length} files, {files.Sum(file => file.Length) / 1024} KB in {folder}");
