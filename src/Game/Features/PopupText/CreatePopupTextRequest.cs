namespace OurCode;

/// <summary>Asks for a floating text. With an <see cref="AddFollowRequest"/> beside it, it follows an entity.</summary>
public struct CreatePopupTextRequest
{
    public Vector3 TargetPosition;
    public string Value;

    /// <summary>In seconds; 0 for the default of its animation.</summary>
    public float CustomTime;

    /// <summary>How far it may be scattered in the horizontal plane.</summary>
    public float RandomCircleRadius;

    public PopupTextAnimationType AnimationTypeType;
}
