namespace OurCode;

/// <summary>How an object's colour pulses once it is highlighted. Times are in seconds.</summary>
public struct Highlightable
{
    public Renderer Renderer;
    public Color TouchColor;
    public float TouchColoringStartDuration;
    public Ease TouchColoringStartEase;
    public float TouchColoringDuration;
    public float TouchColoringFinishDuration;
    public Ease TouchColoringFinishEase;
    public Sequence HighlightSequence;

    /// <summary>The colour that the running pulse started from.</summary>
    public Color RestColor;
}

/// <summary>Put on an entity to start its pulse.</summary>
public struct Highlighted;

public sealed class HighlightableProvider(Highlightable highlightable) : MonoProvider<Highlightable>(highlightable);
