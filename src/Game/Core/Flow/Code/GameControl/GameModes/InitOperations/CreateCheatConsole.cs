namespace OurCode;

public sealed class CreateCheatConsole : BaseInitOperation;
