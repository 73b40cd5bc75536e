/*
 * Keeps a record per key in memory and loads it from the save on first use. UpdateValue, AddValue
 * and bound events compute a new record with Moved and hand it to ApplyData, which stores it,
 * queues it, tells listeners and perhaps saves. Without auto-save, queued records reach the save
 * only through SaveAllDirty. While tracking is switched off, changes are ignored and lookups find
 * nothing.
 */
using Quorvel.Services.Saving;

namespace Quorvel.Ostrel.Meta.Tracking;

/// <summary>Follows named numbers over the life of the install, for quests and unlocks to measure.</summary>
public static class VariableTracker
{
    public const string PREFS_KEY = "Analytics.";

    private static readonly Dictionary<string, VariableData> _datas = [];
    /// <summary>
    /// Records changed since the last save. A key changed several times is held once, with its
    /// latest record.
    /// </summary>
    private static readonly Dictionary<string, VariableData> _saveQueue = [];
    /// <summary>
    /// The live binding of each key. Removing an entry is what silences it, as Report checks this
    /// table.
    /// </summary>
    private static readonly Dictionary<string, IEventData> _tracking = [];
    private static bool? _isAutoSave;

    public static event Action<VariableData>? DataChange;

    public static IReadOnlyDictionary<string, VariableData> Datas => _datas;

    /// <summary>
    /// Read from the config once and then kept, unlike IsEnabled, which asks the config each time.
    /// </summary>
    public static bool IsAutoSave => _isAutoSave ??= AnalyticsConfig.Instance.IsAutoSave;

    private static bool IsEnabled => AnalyticsConfig.Instance.EnableVariableTracking;

    /// <summary>Records the value, and every value the event reports until <see cref="EndTrack"/>.</summary>
    public static void StartTrack(string key, int value, ref Action<int>? changeEvent) =>
        Bind(new IntEventData(key), value, ref changeEvent);

    /// <inheritdoc cref="StartTrack(string, int, ref Action{int}?)"/>
    public static void StartTrack(string key, float value, ref Action<float>? changeEvent) =>
        Bind(new FloatEventData(key), value, ref changeEvent);

    public static void EndTrack(string key)
    {
        // The caller's event still holds the handler, but it no longer reports; the next Bind on
        // that event unhooks it.
        if (IsEnabled && !_tracking.Remove(key))
            throw new ArgumentException($"key {key} not found");
    }

    /// <summary>Makes sure that the key has a record before anything changes it.</summary>
    public static void BindKey(string key)
    {
        // Stores the record unchanged, yet it is still queued for saving and announced through
        // DataChange.
        if (IsEnabled)
            ApplyData(key, GetDataAnyWay(key));
    }

    public static void UpdateValue(string key, int value)
    {
        if (!IsEnabled)
            return;

        var data = GetDataAnyWay(key);
        // The sign decides which sum grows: going from 10 to 7 gives -3, so added gets 0 and
        // reduced gets 3.
        int change = value - data.CurrentIntValue;
        ApplyData(key, Moved(data, value, Math.Max(change, 0), Math.Max(-change, 0)));
    }

    public static void UpdateValue(string key, float value)
    {
        if (!IsEnabled)
            return;

        var data = GetDataAnyWay(key);
        float change = value - data.CurrentFloatValue;
        ApplyData(key, Moved(data, value, Math.Max(change, 0), Math.Max(-change, 0)));
    }

    /// <summary>Reports a change. Unlike a new value, a fall counts into the reduced sum with its sign.</summary>
    public static void AddValue(string key, int count)
    {
        if (!IsEnabled)
            return;

        var data = GetDataAnyWay(key);
        // Here a count of -3 moves 10 to 7 and adds -3 to the reduced sum, where UpdateValue would
        // add 3.
        ApplyData(key, Moved(data, data.CurrentIntValue + count, Math.Max(count, 0), Math.Min(count, 0)));
    }

    /// <inheritdoc cref="AddValue(string, int)"/>
    public static void AddValue(string key, float count)
    {
        if (!IsEnabled)
            return;

        var data = GetDataAnyWay(key);
        ApplyData(key, Moved(data, data.CurrentFloatValue + count, Math.Max(count, 0), Math.Min(count, 0)));
    }

    public static bool TryGetData(string key, out VariableData data)
    {
        // A record that is saved but not yet loaded counts as existing; the next line loads it. An
        // unknown key gets no record here.
        bool exists = IsEnabled && (_datas.ContainsKey(key) || SaveManager.HasKey(PREFS_KEY + key));
        data = exists ? GetDataAnyWay(key) : default;
        return exists;
    }

    public static void SaveAllDirty()
    {
        if (!IsEnabled)
            return;

        foreach (var (key, data) in _saveQueue)
            SaveManager.Save(PREFS_KEY + key, data);
        _saveQueue.Clear();
    }

    private static void Bind<T>(EventData<T> binding, T value, ref Action<T>? changeEvent)
    {
        if (!IsEnabled)
            return;

        // One binding per key: a second StartTrack throws until EndTrack frees the key. Adding it
        // first also matters for the Report below, which drops values of an unbound key.
        if (!_tracking.TryAdd(binding.Key, binding))
            throw new ArgumentException($"key {binding.Key} already added");

        // The event is only within reach here, so an ended binding falls silent at once and is unhooked now.
        foreach (var handler in Delegate.EnumerateInvocationList(changeEvent))
            if (handler.Target is IEventData { IsBound: false })
                changeEvent -= handler;

        changeEvent += binding.Report;
        // Records the starting value now, without waiting for the event's first call.
        binding.Report(value);
    }

    private static VariableData GetDataAnyWay(string key)
    {
        if (!_datas.TryGetValue(key, out var data))
        {
            // A record that fails IsSound, such as one with a NaN, is replaced by the default one.
            var saved = SaveManager.Load(PREFS_KEY + key, default(VariableData), record => record.IsSound);
            // The key is set again because a default record has none. Loading alone does not queue
            // the record for saving.
            _datas[key] = data = saved with { Key = key };
        }
        return data;
    }

    private static void ApplyData(string key, VariableData data)
    {
        // Both tables are updated before the event, so a listener that reads Datas sees the new
        // record.
        _saveQueue[key] = data;
        _datas[key] = data;
        DataChange?.Invoke(data);
        if (IsAutoSave)
            SaveAllDirty();
    }

    /// <summary>
    /// The peak starts from the stored one, which is 0 in a new record, so a variable that stays
    /// negative keeps a peak of 0. The float figures are left as they were.
    /// </summary>
    private static VariableData Moved(VariableData data, int value, int added, int reduced) => data with
    {
        Type = TrackingVariableType.Int,
        MaxIntValue = Math.Max(data.MaxIntValue, value),
        CurrentIntValue = value,
        AddIntValue = data.AddIntValue + added,
        ReducedIntValue = data.ReducedIntValue + reduced,
    };

    private static VariableData Moved(VariableData data, float value, float added, float reduced) => data with
    {
        Type = TrackingVariableType.Float,
        MaxFloatValue = Math.Max(data.MaxFloatValue, value),
        CurrentFloatValue = value,
        AddFloatValue = data.AddFloatValue + added,
        ReducedFloatValue = data.ReducedFloatValue + reduced,
    };

    /// <summary>The tie between a key and a caller's change event.</summary>
    private interface IEventData
    {
        /// <summary>
        /// Lets Bind recognise ended bindings without knowing their value type.
        /// </summary>
        bool IsBound { get; }
    }

    /// <summary>Passes an event's values on for as long as it is the key's binding.</summary>
    private abstract class EventData<T>(string key, Action<string, T> update) : IEventData
    {
        public string Key => key;
        /// <summary>
        /// Compares the object, not just the key, so an ended binding stays silent even after the
        /// same key is bound anew.
        /// </summary>
        public bool IsBound => _tracking.GetValueOrDefault(key) == this;

        public void Report(T value)
        {
            if (IsBound)
                update(key, value);
        }
    }

    /// <summary>
    /// The type argument selects the whole-number overload of UpdateValue.
    /// </summary>
    private sealed class IntEventData(string key) : EventData<int>(key, UpdateValue);

    private sealed class FloatEventData(string key) : EventData<float>(key, UpdateValue);
}
