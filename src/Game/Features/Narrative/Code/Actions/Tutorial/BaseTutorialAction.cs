namespace OurCode;

/// <summary>A base for tutorial steps that point at nothing.</summary>
public abstract class BaseTutorialAction : NarrativeAction;
