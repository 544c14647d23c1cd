namespace OurCode;

/// <summary>Loads the configuration and the progress record, and makes the run's state.</summary>
public sealed class InitData : BaseInitOperation
{
    protected override void Execute() => new SharedDataInitializer().InitializeData();
}
