namespace Harness;

/// <summary>How long the soak tests go on: seconds as a rule, and minutes with <c>CUBEFOLD_SOAK=long</c>.</summary>
public static class SoakSize
{
    public static int Of(int quick, int full) =>
        Environment.GetEnvironmentVariable("CUBEFOLD_SOAK") == "long" ? full : quick;
}
