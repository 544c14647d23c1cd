namespace Engine.Ui;

/// <summary>Hears of presses on the graphics of its object, and on those below that have no nearer handler.</summary>
public interface IPointerHandler
{
    void OnPointerDown() { }

    /// <summary>Follows every press, wherever and however it ends.</summary>
    void OnPointerUp() { }

    /// <summary>The press ended on the object it began on.</summary>
    void OnPointerClick() { }
}
