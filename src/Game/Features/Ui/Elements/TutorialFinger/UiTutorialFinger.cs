namespace OurCode;

/// <summary>The finger that points at a button.</summary>
public struct UiTutorialFinger
{
    public Image FingerImage;
}

public sealed class UiTutorialFingerProvider(UiTutorialFinger finger) : MonoProvider<UiTutorialFinger>(finger);
