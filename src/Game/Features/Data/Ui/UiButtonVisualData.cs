namespace OurCode;

/// <summary>The face of a button in each colour.</summary>
public sealed class UiButtonVisualData
{
    public Sprite? GraySprite { get; init; }

    public Sprite? RedSprite { get; init; }

    public Sprite? BlueSprite { get; init; }

    public Sprite? GreenSprite { get; init; }

    public Sprite? YellowSprite { get; init; }

    public Sprite? ViollentSprite { get; init; }
}
