namespace Content;

/// <summary>Squashes a button's body in the frame it is pressed and springs it back when it is let go.</summary>
public sealed class ButtonSquash(Button button, UiRect body) : Component
{
    private const float SpringDuration = 0.45f;

    private static readonly Vector3 Squashed = new(0.95f, 0.88f, 1);

    private Tween spring;
    private bool isSquashed;

    protected override void OnLateUpdate()
    {
        if (button.IsPressed == isSquashed)
        {
            return;
        }

        isSquashed = button.IsPressed;
        spring.Stop();
        if (isSquashed)
        {
            body.LocalScale = Squashed;
        }
        else
        {
            spring = Tween.Scale(body, 1, SpringDuration, Ease.OutElastic);
        }
    }

    protected override void OnDisable()
    {
        spring.Stop();
        (body.LocalScale, isSquashed) = (Vector3.One, false);
    }
}
