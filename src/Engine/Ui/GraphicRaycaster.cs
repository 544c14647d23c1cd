namespace Engine.Ui;

/// <summary>Lets the pointer find the graphics of the canvas on its object. A nested canvas needs its own.</summary>
public sealed class GraphicRaycaster : Component;
