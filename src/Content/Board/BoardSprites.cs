namespace Content;

/// <summary>The flat pictures of the board and its effects. The white ones are meant to be tinted.</summary>
public static class BoardSprites
{
    public static Sprite Backdrop { get; } = Board("backdrop");

    public static Sprite TroughTop { get; } = Board("trough-top");

    public static Sprite Trough { get; } = Board("trough");

    public static Sprite Slot { get; } = Board("slot");

    public static Sprite SpawnerPanel { get; } = Board("spawner-panel");

    public static Sprite Chevron { get; } = Board("chevron");

    public static Sprite Chip { get; } = Board("chip");

    public static Sprite Frame { get; } = Board("frame");

    public static Sprite Ring { get; } = Board("ring");

    public static Sprite Streak { get; } = Board("streak");

    public static Sprite Link { get; } = Board("link");

    private static Sprite Board(string name) => new($"Art/Board/{name}.svg");
}
