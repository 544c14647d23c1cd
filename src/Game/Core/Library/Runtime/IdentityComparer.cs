using System.Runtime.CompilerServices;

namespace Library;

/// <summary>Compares the values of a 32-bit enumeration as integers; the hash of a value is that integer.</summary>
public abstract class IdentityComparer<TEnum> : IEqualityComparer<TEnum>
    where TEnum : struct, Enum
{
    public bool Equals(TEnum x, TEnum y) => GetHashCode(x) == GetHashCode(y);

    public int GetHashCode(TEnum obj) => Unsafe.BitCast<TEnum, int>(obj);
}
