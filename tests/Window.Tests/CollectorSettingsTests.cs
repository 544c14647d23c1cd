using System.Text.Json.Nodes;

namespace Window.Tests;

/// <summary>The collector's limits, as the runtime reads them beside the executable before the game starts.</summary>
public sealed class CollectorSettingsTests
{
    [Fact]
    public void The_game_runs_with_a_small_young_generation_in_small_regions()
    {
        var file = Path.ChangeExtension(GameProcess.Executable, "runtimeconfig.json");
        var settings = JsonNode.Parse(File.ReadAllText(file))!["runtimeOptions"]!["configProperties"]!;
        string[] names = ["System.GC.Gen0MaxBudget", "System.GC.RegionSize", "System.GC.ConserveMemory"];

        Assert.Equal(["4194304", "1048576", "7"], names.Select(name => settings[name]?.ToString()));
    }
}
