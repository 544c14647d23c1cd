/*
 * Turns reports that arrive at any moment into a state that holds still for a whole frame. Report
 * only queues; BeginFrame, run before the frame's game code, replaces the pressed keys and moves
 * touches on. Touch reports are applied in order until TryApply refuses one, which stays at the
 * head of the queue for a later frame.
 */
using System.Runtime.InteropServices;

namespace Engine.Inputs;

/// <summary>This frame's touches and key presses. The host reports them as they happen.</summary>
public static class Input
{
    private static readonly PerRun<Queue<Touch>> ReportedTouches = new(() => new());
    private static readonly PerRun<List<Touch>> CurrentTouches = new(() => []);
    private static readonly PerRun<Queue<Key>> ReportedKeys = new(() => new());
    private static readonly PerRun<HashSet<Key>> PressedKeys = new(() => []);

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(CurrentTouches.Value);

    /// <summary>The key went down in this frame.</summary>
    public static bool WasPressed(Key key) => PressedKeys.Value.Contains(key);

    public static void Report(Touch touch) => ReportedTouches.Value.Enqueue(touch);

    public static void Report(Key pressed) => ReportedKeys.Value.Enqueue(pressed);

    internal static void BeginFrame()
    {
        PressedKeys.Value.Clear();
        while (ReportedKeys.Value.TryDequeue(out var key))
        {
            PressedKeys.Value.Add(key);
        }

        var touches = CurrentTouches.Value;
        // Ended touches must go before the loop below, which would otherwise make them stationary
        // and keep them.
        touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++)
        {
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary };
        }

        while (ReportedTouches.Value.TryPeek(out var reported) && TryApply(reported, touches))
        {
            ReportedTouches.Value.Dequeue();
        }
    }

    /// <summary>A touch that began or ended in this frame must be seen so; what follows has to wait.</summary>
    private static bool TryApply(Touch reported, List<Touch> touches)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == reported.Id)
            {
                // Began and ended touches refuse further reports this frame. If a tap's Began and
                // Ended are queued together, the first frame shows Began, the next Ended, and the
                // one after drops the touch.
                var isFree = touches[i].Phase is TouchPhase.Moved or TouchPhase.Stationary;
                touches[i] = isFree ? reported : touches[i];
                return isFree;
            }
        }

        // Any other phase for an unknown touch is dropped, yet counts as applied so that it does
        // not block the queue.
        if (reported.Phase == TouchPhase.Began)
        {
            touches.Add(reported);
        }

        return true;
    }
}
