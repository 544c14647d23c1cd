namespace OurCode;

/// <summary>Keeps an entity at an offset from its leader.</summary>
public struct Follow
{
    public PackedEntity FollowingPackedEntity;
    public Vector3 Offset;
}

/// <summary>Put beside a request for an object, to have that object follow a leader.</summary>
public struct AddFollowRequest
{
    public PackedEntity FollowingPackedEntity;
}
