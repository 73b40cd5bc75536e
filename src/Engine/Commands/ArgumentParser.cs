namespace Quorvel.Engine.Commands;

/// <summary>Teaches the console a type of argument. Every class derived from it is found and used.</summary>
public abstract class ArgumentParser<T> : IArgumentParser where T : class
{
    Type IArgumentParser.Type => typeof(T);

    /// <returns>None when the text names no such thing.</returns>
    public abstract T? Parse(string text);

    object? IArgumentParser.Parse(string text) => Parse(text);
}

internal interface IArgumentParser
{
    Type Type { get; }

    object? Parse(string text);
}
