namespace OurCode;

// The extra column appears on the right, and the whole row slides left to stay centred.
public sealed partial class LevelCellsSystem
{
    /// <summary>The seconds that a lifted cube is given to settle before the columns move.</summary>
    private const float UnselectDelay = 0.25f;

    private readonly object inputLock = new();

    /// <summary>Not while the board moves, their own slide included, nor under a cube that an undo is to move.</summary>
    private bool CanColumnsSlide => !cellsLogic.IsBoardBusy && undoQuery.IsEmpty();

    private void AddExtraColumn()
    {
        var hasSelection = Gameplay.IsColumnSelected;
        if (hasSelection)
        {
            world.NewEntity(new UnselectCellsColumnRequest { IsFast = true });
        }

        uiService.DisableInput(inputLock);
        Sequence.Create(world).InsertCallback(hasSelection ? UnselectDelay : 0, () =>
        {
            BuildExtraColumn();
            SlideColumns().ChainCallback(() => uiService.EnableInput(inputLock));
            UpdateCameraSnapshot(Gameplay.CellsColumns.Count, isImmediately: false);
            Gameplay.IsExtraColumnAdded = true;
        });
    }

    /// <summary>It starts as low as the lowest column, and has as many tiles as the longest.</summary>
    private void BuildExtraColumn()
    {
        var others = Gameplay.CellsColumns.ConvertAll(packed => packed.Id);
        var entity = ProduceColumn(cellsLogic.GetCellsColumnStartPosition(others[^1]).X + Layout.ColumnsOffset);
        columns.Get(entity).OffsetY = others.Min(other => columns.Get(other).OffsetY);
        DecorateColumn(entity, others.Max(other => columns.Get(other).BackgroundCellsCount));

        var hidden = new bool[others.Count + 1, Gameplay.HiddenNumbers.GetLength(1)];
        Array.Copy(Gameplay.HiddenNumbers, hidden, Gameplay.HiddenNumbers.Length);
        Gameplay.HiddenNumbers = hidden;
    }

    private Sequence SlideColumns()
    {
        var slide = Sequence.Create(world);
        var duration = gameplayData.LookAndFeel.ExtraColumnMovementDuration;
        foreach (var column in Gameplay.CellsColumns)
        {
            var x = cellsLogic.GetCellsColumnStartPosition(column.Id).X - (Layout.ColumnsOffset / 2);
            foreach (var part in columns.Get(column.Id).Cells.Prepend(column))
            {
                slide.Group(Tween.To(Channel.PositionX(transformables.Get(part.Id).Transform), x, duration));
            }
        }

        return slide;
    }
}
