namespace OutsideServices;

/// <summary>The platform's own online services.</summary>
public interface IOnlineServices
{
    Task InitializeAsync();
}
