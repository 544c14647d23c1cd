namespace Content;

/// <summary>Puts a spawner's lamp out while its counter shows that it is spent or chained.</summary>
public sealed class OffWhenSpent(TextLabel counter, Image lamp) : Component
{
    protected override void OnLateUpdate() => lamp.IsEnabled = counter.Text is not ("0" or "X");
}
