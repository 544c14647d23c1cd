namespace OurCode;

/// <summary>The timings, in seconds, and the colours of play.</summary>
public sealed class LookAndFeelData
{
    /// <summary>Taps are ignored for this long after a level starts.</summary>
    public float DisableInputOnStartDuration { get; init; }

    public float FirstHighlightRestartInterval { get; init; }

    public float HighlightRestartInterval { get; init; }

    /// <summary>Of the cubes on top.</summary>
    public Color DefaultOutlineColor { get; init; }

    public Color SelectedOutlineColor { get; init; }

    /// <summary>Of the cubes that the selected one can go to.</summary>
    public Color AvailableOutlineColor { get; init; }

    public float DefaultOutlineWidth { get; init; }

    public float HighlightOutlineWidth { get; init; }

    /// <summary>How far a selected cube is lifted.</summary>
    public float SelectCubeOffsetY { get; init; }

    /// <summary>The depth that a selected cube moves to.</summary>
    public float SelectCubeOffsetZ { get; init; }

    public float SelectCubeAnimationDuration { get; init; }

    public float UnselectCubeAnimationDuration { get; init; }

    public float UnselectedCubeFastAnimationDuration { get; init; }

    /// <summary>The flight of a merge or a move.</summary>
    public float CubeFlyToMergeAnimationDuration { get; init; }

    /// <summary>The height of a flight's arc above the higher of its ends.</summary>
    public float MergeFlyAmplitude { get; init; }

    /// <summary>The factor on the duration and the trail of an undo's flight.</summary>
    public float UndoTimeModifier { get; init; }

    /// <summary>Before the lowest cell of a column appears.</summary>
    public float AppearanceDelay { get; init; }

    /// <summary>The further delay for each row.</summary>
    public float AppearanceDelayStep { get; init; }

    /// <summary>The tint of a buried cube whose number is hidden.</summary>
    public Color LockedHiddenColor { get; init; }

    public float FlyToTargetDuration { get; init; }

    public Ease FlyToTargetEase { get; init; }

    /// <summary>The fraction of the flight to a target after which the cube shrinks.</summary>
    public float FlyToTargetDurationOffset { get; init; }

    public float ExtraColumnMovementDuration { get; init; }
}
