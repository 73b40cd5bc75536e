namespace Quorvel.Engine.Commands;

/// <summary>A command line that cannot be carried out. The message is for whoever typed it.</summary>
public sealed class CommandException(string message) : Exception(message);
