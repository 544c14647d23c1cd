namespace OurCode;

/// <summary>The step for a platform that must ask for data-protection consent. A desktop need not wait.</summary>
public sealed class WaitForGDPR : BaseInitOperation;

/// <summary>The step for a platform that must ask for its advertising id. A desktop has nothing to wait for.</summary>
public sealed class WaitForIDFA : BaseInitOperation;
