namespace OurCode;

/// <summary>How an object's renderers light up when it is asked to flash. Times are in seconds.</summary>
public struct Flashable
{
    public Color FlashColor;
    public float FlashDelay;
    public float FlashStartDuration;
    public Ease FlashStartEase;
    public float FlashDuration;
    public float FlashEndDuration;
    public Ease FlashEndEase;
    public float FlashPausePerCount;
    public int FlashesCount;
    public Renderer[] Renderers;
    public Sequence FlashSequence;
}

public struct StartFlashingRequest;

public struct StopFlashingRequest;

public sealed class FlashableProvider(Flashable flashable) : MonoProvider<Flashable>(flashable);
