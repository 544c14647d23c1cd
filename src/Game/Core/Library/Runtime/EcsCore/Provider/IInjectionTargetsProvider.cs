namespace Library;

/// <summary>A shared object with parts of its own that receive the injection of every new world.</summary>
public interface IInjectionTargetsProvider
{
    object[] GetInjectionTargets();
}
