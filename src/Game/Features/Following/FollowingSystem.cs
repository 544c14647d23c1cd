/*
 * Sets each follower to its leader's position plus the offset on every run; the offset is not
 * turned with the leader. The leader is held as a packed entity, so its deletion shows as a failed
 * unpack, upon which the follower loses its Follow and stays where it is.
 */
namespace OurCode;

/// <summary>Moves followers with their leaders, and lets them go when the leader is gone.</summary>
public sealed class FollowingSystem : IRunSystem
{
    private readonly EcsWorld world = null!;
    private readonly Query<Follow> followersQuery = null!;
    private readonly EcsPool<Follow> follows = null!;
    private readonly EcsPool<Transformable> transformables = null!;

    public void Run()
    {
        foreach (var entity in followersQuery)
        {
            var follow = follows.Get(entity);
            if (follow.FollowingPackedEntity.TryUnpack(world, out var leader))
            {
                var leaderPosition = transformables.Get(leader).Transform.Position;
                transformables.Get(entity).Transform.Position = leaderPosition + follow.Offset;
            }
            else
            {
                follows.Delete(entity);
            }
        }
    }
}
