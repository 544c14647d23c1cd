namespace OurCode;

/// <summary>Whom the current touch is meant for.</summary>
public enum PlayerInputMode
{
    None = 0,
    Default = 1,
    TouchingUi = 2,
}

/// <summary>The state of the player's touch, on an entity of its own.</summary>
public struct PlayerInput
{
    public PlayerInputMode Mode;
    public bool IsInteracts;
    public Vector3? LastTouchPosition;
    public Vector3? CurrentTouchPosition;
    public Vector3 InertiaVelocity;
}

/// <summary>A touch, in screen pixels.</summary>
public readonly record struct TouchInfo(Vector2 TouchPosition, TouchPhase TouchPhase);

public struct TapEvent;

public struct SwipeEvent;
