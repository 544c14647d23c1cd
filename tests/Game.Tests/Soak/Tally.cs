namespace Game.Tests.Soak;

/// <summary>Counts what random play came across, to show that it did more than click on the backdrop.</summary>
internal sealed class Tally
{
    private readonly SortedDictionary<string, int> counts = [];
    private readonly SortedSet<int> levelNumbers = [];

    public int this[string name] => counts.GetValueOrDefault(name);

    public void Count(string name) => counts[name] = this[name] + 1;

    public void CountLevel(int number)
    {
        Count("levels started");
        levelNumbers.Add(number);
    }

    public override string ToString() =>
        string.Concat(counts.Select(count => $"{count.Value,9} {count.Key}\n"))
        + $"{levelNumbers.Count,9} different level numbers, up to {levelNumbers.Max}";
}
