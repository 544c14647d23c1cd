using System.Globalization;

namespace Engine;

/// <summary>A number far beyond the range of a double: a mantissa from 1 up to 10, times a power of ten.</summary>
public readonly record struct BigDouble : IComparable<BigDouble>
{
    /// <summary>A double has no more digits than this, so a term that many powers smaller adds nothing.</summary>
    private const int SignificantDigits = 17;

    public BigDouble(double mantissa, long exponent)
    {
        if (mantissa == 0 || !double.IsFinite(mantissa))
        {
            Mantissa = mantissa;
            return;
        }

        // Shifting the decimal text is exact where dividing by a power of ten is not.
        var parts = mantissa.ToString("E16", CultureInfo.InvariantCulture).Split('E');
        Mantissa = double.Parse(parts[0], CultureInfo.InvariantCulture);
        Exponent = exponent + long.Parse(parts[1], CultureInfo.InvariantCulture);
    }

    public double Mantissa { get; }

    public long Exponent { get; }

    public static implicit operator BigDouble(double value) => new(value, 0);

    public static BigDouble operator -(BigDouble value) => new(-value.Mantissa, value.Exponent);

    public static BigDouble operator +(BigDouble a, BigDouble b)
    {
        if (a.Mantissa == 0 || b.Mantissa == 0)
        {
            return a.Mantissa == 0 ? b : a;
        }

        var (large, small) = a.Exponent >= b.Exponent ? (a, b) : (b, a);
        var gap = large.Exponent - small.Exponent;
        return gap > SignificantDigits
            ? large
            : new BigDouble((large.Mantissa * Math.Pow(10, gap)) + small.Mantissa, small.Exponent);
    }

    public static BigDouble operator -(BigDouble a, BigDouble b) => a + -b;

    public static BigDouble operator *(BigDouble a, BigDouble b) =>
        new(a.Mantissa * b.Mantissa, a.Exponent + b.Exponent);

    public static BigDouble operator /(BigDouble a, BigDouble b) =>
        new(a.Mantissa / b.Mantissa, a.Exponent - b.Exponent);

    public static bool operator <(BigDouble a, BigDouble b) => a.CompareTo(b) < 0;

    public static bool operator <=(BigDouble a, BigDouble b) => a.CompareTo(b) <= 0;

    public static bool operator >(BigDouble a, BigDouble b) => a.CompareTo(b) > 0;

    public static bool operator >=(BigDouble a, BigDouble b) => a.CompareTo(b) >= 0;

    /// <summary>Reads "1500", "1.5e3" and the like.</summary>
    public static BigDouble Parse(string text)
    {
        var parts = text.Split(['e', 'E'], 2);
        var exponent = parts.Length > 1 ? long.Parse(parts[1], CultureInfo.InvariantCulture) : 0;
        return new BigDouble(double.Parse(parts[0], CultureInfo.InvariantCulture), exponent);
    }

    public int CompareTo(BigDouble other) => (this - other).Mantissa.CompareTo(0);

    /// <summary>Infinite when it is too large. The mantissa's last, unsure digits are dropped.</summary>
    public double ToDouble() =>
        double.IsFinite(Mantissa) ? double.Parse(ToString(), CultureInfo.InvariantCulture) : Mantissa;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Mantissa:G15}e{Exponent}");
}
