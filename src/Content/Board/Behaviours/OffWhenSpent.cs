namespace Content;

/// <summary>Puts a spawner's lamp out while its counter shows that nothing is left.</summary>
public sealed class OffWhenSpent(TextLabel counter, Image lamp) : Component
{
    protected override void OnLateUpdate() => lamp.IsEnabled = counter.Text != "0";
}
