namespace OurCode;

/// <summary>Fits its rectangle to the part of the screen that nothing covers.</summary>
public sealed class UiSafeArea(bool isConformX = true, bool isConformY = true, bool isUpdateReferenceResolution = false)
    : Component
{
    protected override void OnCreate()
    {
        var (min, max) = (Display.SafeArea.Min / Display.Size, Display.SafeArea.Max / Display.Size);
        Rect.AnchorMin = new Vector2(isConformX ? min.X : 0, isConformY ? min.Y : 0);
        Rect.AnchorMax = new Vector2(isConformX ? max.X : 1, isConformY ? max.Y : 1);
        if (isUpdateReferenceResolution)
        {
            StretchReferenceHeights(2 - Rect.AnchorMax.Y);
        }
    }

    private static void StretchReferenceHeights(float factor)
    {
        foreach (var scaler in SceneManager.FindAll<CanvasScaler>(includeInactive: true))
        {
            if (scaler.Owner.Find<IgnoreSafeAreaReferenceResolution>() is null)
            {
                scaler.ReferenceResolution *= new Vector2(1, factor);
            }
        }
    }
}

/// <summary>Keeps <see cref="UiSafeArea"/> away from the canvas scaler on the same object.</summary>
public sealed class IgnoreSafeAreaReferenceResolution : Component;
