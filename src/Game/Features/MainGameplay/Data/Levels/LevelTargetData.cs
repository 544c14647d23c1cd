namespace OurCode;

/// <summary>How many cubes of one number a level asks for.</summary>
public sealed class LevelTargetData
{
    public LevelTargetData() { }

    public LevelTargetData(CubeNumber number, int count) => (Number, Count) = (number, count);

    public CubeNumber Number { get; init; }

    public int Count { get; init; }

    public override string ToString() => $"Number: {Number}. Count: {Count}";
}
