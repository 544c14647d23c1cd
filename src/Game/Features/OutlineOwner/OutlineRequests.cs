namespace OurCode;

/// <summary>Put on an <see cref="OutlineOwner"/> entity. It wins over a disabling in the same frame.</summary>
public struct EnableOutlineRequest
{
    public Color OutlineColor;
    public float OutlineWidth;
}

/// <summary>Put on an <see cref="OutlineOwner"/> entity.</summary>
public struct DisableOutlineRequest;

/// <summary>On an entity of its own.</summary>
public struct DisableAllOutlinesRequest;
