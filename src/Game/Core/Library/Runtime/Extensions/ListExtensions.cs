namespace Library;

/// <summary>Chance applied to lists.</summary>
public static class ListExtensions
{
    public static T GetRandomElement<T>(this List<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>In place; every order is as likely as any other.</summary>
    public static void Shuffle<T>(this List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
