/*
 * Applies outline requests to the Outline objects held by OutlineOwner components, and uses up
 * each request as it goes. Run handles disabling before enabling, and that order alone lets an
 * enable request win when both reach an entity in one frame.
 */
namespace OurCode;

/// <summary>Switches outlines off, then on, as the frame's requests say.</summary>
public sealed class OutlineSystem : IRunSystem
{
    private readonly Query<OutlineOwner> owners = null!;
    private readonly Query<OutlineOwner, EnableOutlineRequest> toEnable = null!;
    private readonly Query<OutlineOwner, DisableOutlineRequest> toDisable = null!;
    private readonly Query<DisableAllOutlinesRequest> disableAllRequests = null!;
    private readonly EcsPool<OutlineOwner> ownerPool = null!;
    private readonly EcsPool<EnableOutlineRequest> enableRequests = null!;

    public void Run()
    {
        ProcessDisableOutline();
        ProcessEnableOutline();
    }

    private void ProcessDisableOutline()
    {
        if (!disableAllRequests.IsEmpty())
        {
            SwitchOff(owners);
            // These requests are entities of their own and are deleted whole. The single ones
            // below sit on the outlined entity, so only the component is taken off and the entity
            // lives on.
            disableAllRequests.RemoveAllEntities();
        }

        SwitchOff(toDisable);
        toDisable.RemoveAllComponents<DisableOutlineRequest>();
    }

    private void SwitchOff(EcsFilter filter)
    {
        foreach (var entity in filter)
        {
            ownerPool.Get(entity).Outline.IsEnabled = false;
        }
    }

    private void ProcessEnableOutline()
    {
        foreach (var entity in toEnable)
        {
            var (outline, request) = (ownerPool.Get(entity).Outline, enableRequests.Get(entity));
            outline.IsEnabled = true;
            outline.Color = request.OutlineColor;
            outline.Width = request.OutlineWidth;
            // Left in place, the request would switch the outline on again in the next frame and
            // undo a later disabling.
            enableRequests.Delete(entity);
        }
    }
}
