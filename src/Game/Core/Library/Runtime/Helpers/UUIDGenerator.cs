namespace Library;

/// <summary>Makes numbers that are unlikely to come up twice. They are no secret.</summary>
public static class UUIDGenerator
{
    private static readonly PerRun<Random> Source = new(() => new Random());

    public static int GenerateUUID() => Source.Value.Next() ^ unchecked((int)Time.UtcNow.Ticks);
}
