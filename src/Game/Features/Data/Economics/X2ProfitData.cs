/*
 * Derives times in seconds from a step in minutes: a step of 30 with StepCounts 4 gives 1800 and
 * 7200.
 */
namespace OurCode;

/// <summary>Multiplied profit, bought in steps of time.</summary>
public sealed class X2ProfitData(float stepTimeInMinutes)
{
    public int StepCounts { get; init; }

    public int GemsPrice { get; init; }

    public int Multiplayer { get; init; } = 2;

    public float StepTimeInSeconds => stepTimeInMinutes * 60;

    public float MaxTimeInSeconds => StepTimeInSeconds * StepCounts;
}
