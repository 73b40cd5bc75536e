using Quorvel.Foundation.Configuration;
using Quorvel.Foundation.Serialization;

namespace Quorvel.Services.Saving;

/// <summary>Where saved values go and how save files are written.</summary>
public interface ISaveConfiguration
{
    IRawSaveService Backend { get; }

    ISerializer Serializer { get; }
}

/// <summary>The game's choice of save backend and serializer.</summary>
public sealed class SaveConfig : ObjectConfig<SaveConfig>, ISaveConfiguration
{
    [Designer] public IRawSaveService Backend { get; private set; } = new PreferencesSaveService();
    [Designer] public ISerializer Serializer { get; private set; } = new JsonSerializer();
}
