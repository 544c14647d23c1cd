// Measures the game's speed in a 540 x 960 window on an X server of its own, and prints each figure beside its target.
// It takes about five minutes, and wants an otherwise idle Linux machine with the packages of the window tests.
//   dotnet run -c Release --project benchmarks
using Benchmarks;

var report = new Report(Console.Out);
using var display = new VirtualDisplay(540, 960);
SDL.SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, overwrite: 1);
SDL.SDL3.SDL_unsetenv_unsafe("WAYLAND_DISPLAY");
Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);

// The game's log would drown the report.
Console.SetOut(TextWriter.Null);

var level = new FullestLevel();
Vector2[] columns;
using (var floor = new Floor())
{
    report.Machine(floor.Renderer);
    report.Floor = floor.TimeFrames();
}

using (var game = new WindowedGame(level.Progress))
{
    columns = new Playing(game, level, report).Measure();
}

new Launching(display, level, columns, report).Measure();
new Listening(display, level, report).Measure();
