namespace Quorvel.Services.Saving;

/// <summary>A place where typed values are kept by key.</summary>
public interface ISaveService
{
    void Save<T>(string key, T value);

    T Load<T>(string key, T defaultValue);

    bool HasKey(string key);

    void DeleteKey(string key);

    /// <summary>Takes a damaged value out of use, keeps it under another name, and says so in the log.</summary>
    void SetAside(string key, string reason);

    void DeleteAll();

    IEnumerable<string> GetAllKeys();
}

/// <summary>A place for values that can also be read and written without knowing their type.</summary>
public interface IRawSaveService : ISaveService
{
    object? LoadRaw(string key);

    void SaveRaw(string key, object? value);
}
