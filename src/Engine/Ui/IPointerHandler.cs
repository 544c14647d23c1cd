namespace Engine.Ui;

/// <summary>A component that hears of presses on the graphics of its object, and of those below it that nothing nearer takes.</summary>
public interface IPointerHandler
{
    void OnPointerDown() { }

    /// <summary>Follows every press, wherever and however it ends.</summary>
    void OnPointerUp() { }

    /// <summary>The press ended on the object it began on.</summary>
    void OnPointerClick() { }
}
