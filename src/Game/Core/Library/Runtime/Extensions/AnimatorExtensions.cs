namespace Library;

/// <summary>Asks an animator about its clips by name.</summary>
public static class AnimatorExtensions
{
    /// <summary>In seconds; 0 when there is no such clip.</summary>
    public static float GetClipLength(this Animator animator, string clipName) =>
        animator.Clips.FirstOrDefault(clip => clip.Name == clipName)?.Length ?? 0;

    public static bool HasClip(this Animator animator, string clipName) =>
        animator.Clips.Any(clip => clip.Name == clipName);
}
