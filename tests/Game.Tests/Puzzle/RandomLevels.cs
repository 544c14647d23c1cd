using Rules;

namespace Game.Tests;

/// <summary>Levels that use every kind of slot, also in ways that no shipped level does.</summary>
internal static class RandomLevels
{
    public static Level Deal(Random random)
    {
        // Few different numbers make many merges; now and then they are the largest ones.
        var smallest = random.Next(8) == 0 ? 256 : 2;
        int Number(int doublings = 0) => smallest << (doublings + random.Next(3));

        string Cell() => random.Next(10) switch
        {
            0 or 1 => $"{Number()}?",
            2 => Spawner(),
            _ => $"{Number()}",
        };
        string Spawner() => $"({string.Join(',', Some(1, 3, () => Number()))})";
        string Column() => string.Join(' ', [.. Some(0, 3, Cell), .. Some(0, 1, Spawner), .. Some(0, 1, () => "_")]);

        var targets = Some(1, 2, () => Number(doublings: 1)).Distinct();
        return Level.Of(
            [.. Some(2, 5, Column), $"{Number()}"],
            string.Join(' ', targets.Select(number => $"{number}x{random.Next(1, 4)}")),
            Some(0, 2, () => (random.Next(2), Number(doublings: 1))));

        T[] Some<T>(int least, int most, Func<T> make) =>
            [.. Enumerable.Range(0, random.Next(least, most + 1)).Select(_ => make())];
    }
}
