namespace OurCode;

/// <summary>The number on a cube; the value is the number itself.</summary>
public enum CubeNumber
{
    None = 0,
    Cube2 = 2,
    Cube4 = 4,
    Cube8 = 8,
    Cube16 = 16,
    Cube32 = 32,
    Cube64 = 64,
    Cube128 = 128,
    Cube256 = 256,
    Cube512 = 512,
    Cube1024 = 1024,
    Cube2048 = 2048,
}

/// <summary>Compares <see cref="CubeNumber"/> keys by value.</summary>
public sealed class CubeNumberComparer : IdentityComparer<CubeNumber>;
