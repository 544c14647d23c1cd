namespace OurCode;

// Each lives for one frame on an entity of its own. The source is the entity of the object that carries the view, the
// incoming one that of the object it touched; either may be gone by the time the event is read.

public record struct TriggerEnterEvent(PackedEntity SourceEntity, PackedEntity IncomingEntity);

public record struct TriggerStayEvent(PackedEntity SourceEntity, PackedEntity IncomingEntity);

public record struct TriggerExitEvent(PackedEntity SourceEntity, PackedEntity IncomingEntity);

public record struct CollisionEnterEvent(PackedEntity SourceEntity, PackedEntity IncomingEntity);

public record struct CollisionStayEvent(PackedEntity SourceEntity, PackedEntity IncomingEntity);

public record struct CollisionExitEvent(PackedEntity SourceEntity, PackedEntity IncomingEntity);
