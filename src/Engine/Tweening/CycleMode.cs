namespace Engine.Tweening;

/// <summary>How one cycle of a tween follows another.</summary>
public enum CycleMode
{
    /// <summary>From the start value again.</summary>
    Restart,

    /// <summary>There, then back.</summary>
    Yoyo,

    /// <summary>On from where the last cycle ended, by the same amount.</summary>
    Incremental,
}

/// <summary>An authored tween of a number.</summary>
public readonly record struct TweenSettings(
    float StartValue,
    float EndValue,
    float Duration,
    Ease Ease = Ease.OutQuad,
    int Cycles = 1,
    CycleMode CycleMode = CycleMode.Restart,
    float StartDelay = 0);
