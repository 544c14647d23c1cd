namespace OurCode;

/// <summary>The record of something the player did, with all that is needed to undo it.</summary>
public interface IAction;
