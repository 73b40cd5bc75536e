namespace Quorvel.Foundation.Async;

/// <summary>Something whose set-up can be awaited.</summary>
public interface IAsyncInitable
{
    Task InitTask { get; }
}
