namespace Library;

/// <summary>Operations on vectors that the base library lacks.</summary>
public static class Vector3Extensions
{
    /// <summary>Halves go to the even neighbour.</summary>
    public static Vector3 Round(this Vector3 vector3, int decimalPlaces)
    {
        var factor = 1f;
        for (var i = 0; i < decimalPlaces; i++)
        {
            factor *= 10;
        }

        return Vector3.Round(vector3 * factor, MidpointRounding.ToEven) / factor;
    }

    /// <summary>Turned by a right angle about the vertical.</summary>
    public static Vector3 Perpendicular(this Vector3 vector3) => new(-vector3.Z, vector3.Y, vector3.X);
}
