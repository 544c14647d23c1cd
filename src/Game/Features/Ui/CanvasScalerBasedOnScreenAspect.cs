namespace OurCode;

/// <summary>Has its canvas scale by whichever of width and height keeps all of it on the screen.</summary>
public sealed class CanvasScalerBasedOnScreenAspect : Component
{
    protected override void OnCreate()
    {
        if (Owner.Find<CanvasScaler>() is not { } scaler)
        {
            Log.Error($"CanvasScaler component not found on {Owner.Name}");
            return;
        }

        var referenceAspect = scaler.ReferenceResolution.X / scaler.ReferenceResolution.Y;
        scaler.MatchWidthOrHeight = Display.Aspect >= referenceAspect ? 1 : 0;
    }
}
