namespace OurCode;

/// <summary>Gives a looping animation a random phase, so that a crowd of objects does not move in step.</summary>
public struct RandomOffsetAnimation
{
    public bool IsAnimationStarted;
}

public sealed class RandomOffsetAnimationProvider : MonoProvider<RandomOffsetAnimation>;
