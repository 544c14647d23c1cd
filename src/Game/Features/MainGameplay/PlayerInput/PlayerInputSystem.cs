/*
 * Turns the player's touches into SelectCellsColumnRequest entities that carry a column index.
 * Init makes one entity to hold the PlayerInput, Run finds it again through its packed handle, and
 * Destroy deletes it. After a delay at the start, Run hands a lone touch to ProcessTouch, which
 * settles whether the UI owns it before TrySelectColumn casts a ray for a column. The present
 * selection is read from runtimeData.Gameplay and is not changed here.
 */
namespace OurCode;

/// <summary>Turns a press on a column, or a drag from one column to another, into requests to select them.</summary>
public sealed class PlayerInputSystem : IInitSystem, IRunSystem, IDestroySystem
{
    private const float MaxRayLength = 300;

    private readonly GameplayData gameplayData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly UiService uiService = null!;
    private readonly EcsWorld world = null!;

    private readonly int tapObjectLayerMask = Layers.Mask(Layers.ByName("TapObject"));
    private readonly List<TouchInfo> touchesInfo = [];
    private readonly List<UiRaycastResult> uiRaycastResults = [];
    private readonly RaycastHit[] raycastHits = new RaycastHit[2];
    private PackedEntity inputPackedEntity;
    /// <summary>
    /// Adds up frame times until DisableInputOnStartDuration is reached. It is not set back, so the
    /// delay runs once in the life of the system.
    /// </summary>
    private float currentDisableInputOnStartTime;

    private bool IsBoardPlayable =>
        uiService.IsInputEnabled
        && runtimeData is { GameplayState: GameplayState.Gameplay, Gameplay.HasPlayableCubes: true };

    public void Init() =>
        inputPackedEntity = world.Pack(world.NewEntity(new PlayerInput { Mode = PlayerInputMode.Default }));

    public void Run()
    {
        // The cells are still falling into place.
        if (currentDisableInputOnStartTime < gameplayData.LookAndFeel.DisableInputOnStartDuration)
        {
            currentDisableInputOnStartTime += Time.Delta;
            return;
        }

        // The list pattern matches exactly one touch, so with no finger or with two fingers down
        // nothing is processed.
        if (IsBoardPlayable && ReadTouches() is [var touch] && inputPackedEntity.TryUnpack(world, out var entity))
        {
            ProcessTouch(ref entity.GetComponent<PlayerInput>(), touch);
        }
    }

    public void Destroy()
    {
        if (inputPackedEntity.TryUnpack(world, out var entity))
        {
            world.DeleteEntity(entity);
        }
    }

    private List<TouchInfo> ReadTouches()
    {
        touchesInfo.Clear();
        foreach (var touch in Input.Touches)
        {
            touchesInfo.Add(new TouchInfo(touch.Position, touch.Phase));
        }

        return touchesInfo;
    }

    private void ProcessTouch(ref PlayerInput input, TouchInfo touch)
    {
        switch (touch.TouchPhase)
        {
            case TouchPhase.Began or TouchPhase.Ended:
                // The mode is decided anew at both ends of a touch, so a release over the UI
                // selects nothing even if the press was on the board.
                input.Mode = IsPointerOverUiObject(touch.TouchPosition)
                    ? PlayerInputMode.TouchingUi
                    : PlayerInputMode.Default;
                TrySelectColumn(input, touch, onlyAsFinishSelect: touch.TouchPhase == TouchPhase.Ended);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary
                when input.Mode == PlayerInputMode.TouchingUi && !IsPointerOverUiObject(touch.TouchPosition):
            case TouchPhase.Canceled:
                ResetInputToDefault(ref input);
                break;
        }
    }

    /// <param name="onlyAsFinishSelect">A release counts only as the end of a drag from the selected column.</param>
    private void TrySelectColumn(PlayerInput input, TouchInfo touch, bool onlyAsFinishSelect)
    {
        if (input.Mode != PlayerInputMode.Default || FindColumnAt(touch.TouchPosition) is not { } columnIndex)
        {
            return;
        }

        var gameplay = runtimeData.Gameplay;
        // With column 2 selected, a release over column 4 counts as a drag and asks for 4, while a
        // release over column 2 asks for nothing. A press asks in either case, so pressing column
        // 2 again sends 2 once more.
        var isDrag = gameplay.PlayerInputState != PlayerInputState.None
            && gameplay.SelectedCellsColumnIndex != columnIndex;
        if (isDrag || !onlyAsFinishSelect)
        {
            world.NewEntity(new SelectCellsColumnRequest { CellsColumnIndex = columnIndex });
        }
    }

    private int? FindColumnAt(Vector2 screenPosition)
    {
        var ray = runtimeData.MainCamera.ScreenPointToRay(screenPosition);
        // A miss gives null, and so does a hit on a collider with no HybridEntity above it; the
        // caller then selects nothing.
        return Physics.Raycast(ray, raycastHits, MaxRayLength, tapObjectLayerMask) > 0
            ? raycastHits[0].Collider.Owner.FindInParents<HybridEntity>()?.Entity.GetComponent<CellsColumn>().Index
            : null;
    }

    private bool IsPointerOverUiObject(Vector2 screenPosition)
    {
        if (UiEventSystem.Current is null)
        {
            return false;
        }

        UiRaycast.All(screenPosition, uiRaycastResults);
        return uiRaycastResults.Count > 0;
    }

    private static void ResetInputToDefault(ref PlayerInput input) => input.Mode = PlayerInputMode.Default;
}
