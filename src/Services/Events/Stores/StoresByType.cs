namespace Quorvel.Services.Events.Stores;

/// <summary>One store of each exact type, made when it is first asked for.</summary>
internal sealed class StoresByType
{
    private readonly Dictionary<Type, IEvent> _stores = [];

    public TStore Get<TStore>() where TStore : IEvent, new()
    {
        if (!_stores.TryGetValue(typeof(TStore), out var store))
            _stores[typeof(TStore)] = store = new TStore();

        return (TStore)store;
    }
}
