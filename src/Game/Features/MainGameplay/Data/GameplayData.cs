/*
 * Groups the puzzle's settings; its Init builds the lookups of Cubes and Boosters, so it must run
 * before either is indexed.
 */
namespace OurCode;

/// <summary>The tuning of the puzzle.</summary>
public sealed class GameplayData : DataSection
{
    public required GameplayLevelData Level { get; init; }

    public required LookAndFeelData LookAndFeel { get; init; }

    public required CubesData Cubes { get; init; }

    public required BoostersData Boosters { get; init; }

    public override void Init()
    {
        Cubes.Init();
        Boosters.Init();
    }
}
