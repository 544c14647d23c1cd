using System.Collections.Immutable;

namespace Levels;

/// <summary>
/// Makes a candidate from a sketch: its shape, targets, chains, hidden places and spawner sizes stay, and the numbers
/// are dealt anew. They come from splitting the targets, so a win always clears the board.
/// </summary>
/// <param name="carelessWins">The share of games that the careless player should win.</param>
public sealed class Dealer(Level sketch, double carelessWins, int seed)
{
    private const int Attempts = 2500;

    /// <summary>How much worse a changed deal may be and still be kept, so that the search leaves dead ends.</summary>
    private const double Slack = 0.15;

    private readonly Random random = new(seed);
    private readonly int cubes = sketch.Slots.Sum(slot => slot.IsCube ? 1 : slot.Queue.Length);

    /// <summary>Thought must pay, and most of all where numbers cannot be seen, or the level is a lottery.</summary>
    private double CarefulWins => sketch.Slots.Any(slot => slot.IsHidden || slot.IsSpawner)
        ? Math.Min(0.95, 0.7 + carelessWins)
        : Math.Min(0.95, 0.5 + carelessWins);

    /// <summary>Changes a random deal a little at a time, and returns the best level that it met.</summary>
    public Level Deal()
    {
        var numbers = SplitTargets();
        var flaw = Flaw(Fill(numbers));
        var best = (Numbers: numbers, Flaw: flaw);
        for (var attempt = 0; attempt < Attempts && best.Flaw > 0; attempt++)
        {
            var changed = Change(numbers);
            var changedFlaw = Flaw(Fill(changed));
            if (changedFlaw <= flaw + (Slack * random.NextDouble()))
            {
                (numbers, flaw) = (changed, changedFlaw);
                best = flaw < best.Flaw ? (numbers, flaw) : best;
            }
        }

        return Fill(best.Numbers);
    }

    private int[] SplitTargets()
    {
        var targets = sketch.Targets.SelectMany(target => Enumerable.Repeat(target.Number, target.Count)).ToList();
        if (cubes < targets.Count * 2 || cubes > targets.Sum() / 2)
        {
            throw new InvalidDataException($"These targets cannot be made from exactly {cubes} cubes.");
        }

        List<int> numbers = [.. targets.SelectMany(number => new[] { number / 2, number / 2 })];
        while (numbers.Count < cubes)
        {
            SplitOne(numbers);
        }

        int[] deal = [.. numbers];
        random.Shuffle(deal);
        return deal;
    }

    private void SplitOne(List<int> numbers)
    {
        var index = random.GetItems([.. Enumerable.Range(0, numbers.Count).Where(i => numbers[i] > 2)], 1)[0];
        numbers[index] /= 2;
        numbers.Add(numbers[index]);
    }

    /// <summary>Swaps two cubes or, when they are equal, joins them and splits another in their place.</summary>
    private int[] Change(int[] numbers)
    {
        List<int> changed = [.. numbers];
        var (a, b) = (random.Next(cubes), random.Next(cubes));
        if (a != b && numbers[a] == numbers[b] && numbers[a] * 2 < sketch.Targets.Max(target => target.Number))
        {
            changed[a] *= 2;
            changed[b] = 0;
            SplitOne(changed);
            changed[b] = changed[cubes];
        }
        else
        {
            (changed[a], changed[b]) = (changed[b], changed[a]);
        }

        return [.. changed.Take(cubes)];
    }

    private Level Fill(int[] numbers)
    {
        Queue<int> deck = new(numbers);
        Slot Draw(Slot slot) => slot.IsCube
            ? slot with { Number = deck.Dequeue() }
            : slot with { Queue = [.. slot.Queue.Select(_ => deck.Dequeue())] };

        return sketch with { Columns = [.. sketch.Columns.Select(column => column.Select(Draw).ToImmutableArray())] };
    }

    /// <summary>How far a level is from what was asked for; 0 when it will do. Cheap tests come first.</summary>
    private double Flaw(Level level)
    {
        if (Monotony(level) is > 0 and var monotony)
        {
            return 10 + monotony;
        }

        var glance = Rating.Careless(level, games: 60);
        if (glance.Wins == 0 || Flaw(level, glance) > 1)
        {
            return 3 + Math.Max(Flaw(level, glance), 1 - (glance.Moves / cubes));
        }

        var unfairness = Math.Max(0, CarefulWins - Rating.Careful(level, games: 6).Wins);
        if (unfairness > 0 || Flaw(level, glance) > 0.3)
        {
            return 1 + unfairness + Flaw(level, glance);
        }

        var flaw = Flaw(level, Rating.Careless(level, games: 600));
        return flaw > 0 ? 0.5 + flaw : Math.Max(0, CarefulWins - Rating.Careful(level, games: 40).Wins);
    }

    /// <summary>Equal cubes on one another look dull and cannot merge, so only a few are welcome.</summary>
    private int Monotony(Level level)
    {
        var columns = level.Columns.Select(column => column.SelectMany(s => s.IsCube ? [s.Number] : s.Queue).ToList());
        var repeats = columns.Select(numbers => numbers.Zip(numbers.Skip(1)).Count(pair => pair.First == pair.Second));
        return repeats.Count(count => count > 1) + Math.Max(0, repeats.Sum() - (cubes / 8));
    }

    /// <summary>A level should be as hard as asked, never stall, not end at once, and hold its chain a while.</summary>
    private double Flaw(Level level, Rating careless)
    {
        var spread = Math.Sqrt(carelessWins * (1 - carelessWins)) + 0.01;
        var miss = Math.Max(0, (Math.Abs(careless.Wins - carelessWins) / spread) - 0.06);
        var abruptness = Math.Max(0, 0.3 - (careless.Moves / cubes));
        var freeCubes = Board.Of(level).Columns.Sum(column => column.Count(slot => slot.IsFreeCube));
        var looseness = level.Chains.IsEmpty ? 0 : Math.Max(0, 0.4 - (careless.MovesInChains / freeCubes));
        return miss + (3 * (abruptness + looseness)) + (careless.Stalls > 0 ? 1 + careless.Stalls : 0);
    }
}
