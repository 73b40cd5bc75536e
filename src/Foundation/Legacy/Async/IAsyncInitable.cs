namespace Quorvel.Foundation.Legacy.Async;

/// <summary>Something whose set-up can be awaited.</summary>
public interface IAsyncInitable
{
    Task InitTask { get; }
}
