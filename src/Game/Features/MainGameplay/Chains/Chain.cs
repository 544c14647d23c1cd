namespace OurCode;

/// <summary>The chain drawn across a row. The lock itself is kept by each <see cref="Cell"/> that it holds.</summary>
public struct Chain
{
    public Image NumberIconRenderer;
    public CubeNumber NumberToUnlock;
    public bool IsBroken;
}

public sealed class ChainProvider(Chain chain) : MonoProvider<Chain>(chain);
