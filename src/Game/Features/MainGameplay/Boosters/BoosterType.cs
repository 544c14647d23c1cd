namespace OurCode;

/// <summary>The aids that a player can pay for.</summary>
public enum BoosterType
{
    None = 0,
    Rewind = 10,
    ExtraColumn = 20,
}

/// <summary>Compares <see cref="BoosterType"/> keys by value.</summary>
public sealed class BoosterTypeComparer : IdentityComparer<BoosterType>;
