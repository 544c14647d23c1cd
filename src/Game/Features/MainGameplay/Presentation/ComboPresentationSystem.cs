/*
 * Consumes the ShowComboRequests and, if the combo is high enough, produces a notice prefab for
 * each of them. The combo is read once per run, so requests handled together show the same count.
 * A sequence then grows, lifts and fades the notice, and its last callback asks for the notice to
 * be destroyed.
 */
namespace OurCode;

/// <summary>From the second merge in a row, floats a notice with the count above the merged cube.</summary>
public sealed class ComboPresentationSystem : IRunSystem
{
    private const int SmallestCombo = 2;

    private readonly EcsWorld world = null!;
    private readonly UiData uiData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly WorldSpaceUiService worldSpaceUiService = null!;
    private readonly Query<ShowComboRequest> requests = null!;
    private readonly EcsPool<ShowComboRequest> requestPool = null!;
    private readonly EcsPool<Transformable> transformables = null!;
    private readonly EcsPool<ComboNotice> notices = null!;
    private readonly EcsPool<DestroyRequest> destroyRequests = null!;

    public void Run()
    {
        var combo = runtimeData.Gameplay.CurrentCombo;
        foreach (var entity in requests)
        {
            if (combo >= SmallestCombo)
            {
                ShowNotice(requestPool.Get(entity).Position, combo);
            }
        }

        // Requests go even when the combo is too small; otherwise one left by a first merge would
        // show a notice once the combo reached 2.
        requests.RemoveAllEntities();
    }

    private void ShowNotice(Vector3 mergePosition, int combo)
    {
        var (tuning, duration) = (uiData.Combo, uiData.Combo.Duration);
        var position = new Vector3(mergePosition.X, mergePosition.Y + tuning.StartNoticeOffsetY, 1);
        var entity = FactoryHelper
            .Produce(PrefabId.ComboNotice, worldSpaceUiService.RootTransform, position, scale: Vector3.Zero)
            .Entity;
        var rect = (UiRect)transformables.Get(entity).Transform;
        var top = rect.Position.Y + tuning.MovementNoticeOffsetY;

        ref var notice = ref notices.Get(entity);
        notice.Label.Text = $"COMBO\nx{combo}";
        // With a duration of 1, the notice grows until 0.4, rises until 1, fades from 0.75 to 1
        // and is destroyed at 1.1, when no tween is using it any more.
        notice.Sequence = Sequence.Create(world.PackWithWorld(entity))
            .Group(Tween.Scale(rect, 1, duration * 0.4f, tuning.ShowingEase))
            .Group(Tween.To(Channel.AnchoredY(rect), top, duration, Ease.Linear))
            .Insert(duration * 0.75f, Tween.To(Channel.Alpha(notice.Label), 0, duration * 0.25f))
            .InsertCallback(duration * 1.1f, () => destroyRequests.AddOrGet(entity));
    }
}
