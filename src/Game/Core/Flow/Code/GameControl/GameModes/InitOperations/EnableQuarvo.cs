using QuarvoSdk.Core;

namespace OurCode;

/// <summary>Starts the publisher SDK, once the title screen has had a frame to itself.</summary>
public sealed class EnableQuarvo() : BaseInitOperation(isExpensive: true)
{
    private const float Delay = 0.01f;

    protected override IEnumerator<Wait> ExecuteOverTime(InitOperationsProgress progress)
    {
        yield return Wait.Seconds(Delay);
        SceneManager.Get<QuarvoSdkCore>(includeInactive: true).Owner.IsActive = true;
    }
}
