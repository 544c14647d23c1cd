/*
 * Passes a click on to the undo helper, with a handler attached on show and detached on hide.
 */
namespace OurCode;

/// <summary>Takes back the last action for free. Only the tutorial shows it.</summary>
public sealed class UndoButtonHudElement(Button undoButton) : HudElement
{
    public override HudElementType HudElementType => HudElementType.UndoButton;

    public override void Show()
    {
        base.Show();
        undoButton.Clicked += Undo;
    }

    public override void Hide()
    {
        base.Hide();
        undoButton.Clicked -= Undo;
    }

    public override void Run()
    {
        base.Run();
        // Pressing needs the gameplay state, a playable cube, at least one recorded action, and no
        // undo or unselect still in process, so a second request cannot be clicked in during the
        // first.
        undoButton.IsInteractable = RuntimeData is
        {
            GameplayState: GameplayState.Gameplay,
            Gameplay: { HasPlayableCubes: true, IsUndoInProcess: false, IsUnselectInProcess: false },
            Gameplay.ActionsHistory.ActionsCount: > 0,
        };
    }

    private void Undo() => UndoHelper.RequestUndo(World, RuntimeData.Gameplay);
}
