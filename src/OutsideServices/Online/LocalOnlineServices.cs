namespace OutsideServices;

/// <summary>A desktop has no such services to sign in to, so they are ready at once.</summary>
public sealed class LocalOnlineServices : IOnlineServices
{
    public Task InitializeAsync() => Task.CompletedTask;
}
