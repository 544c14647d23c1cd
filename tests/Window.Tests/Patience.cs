using System.Diagnostics;
using System.Threading;

namespace Window.Tests;

/// <summary>Waits for what another process does in its own time.</summary>
public static class Patience
{
    /// <summary>Generous, since a busy machine is not a fault. Only a failing test waits this long.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static void Until(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            Assert.True(clock.Elapsed < Limit, $"Waited in vain for {what}");
        }
    }

    /// <summary>Whether the condition comes true within the time, for what must not happen.</summary>
    public static bool Within(TimeSpan time, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > time)
            {
                return false;
            }

            Thread.Sleep(20);
        }

        return true;
    }
}
