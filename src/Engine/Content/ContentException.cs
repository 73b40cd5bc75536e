namespace Quorvel.Engine.Content;

/// <summary>A mistake in a content file. The message is one line that names the file, the line and the field.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
