using Quorvel.Foundation.Configuration;

namespace Quorvel.Services.Sound;

/// <summary>A source of sound entries.</summary>
public interface ISoundLibrary
{
    IEnumerable<SoundEntry> GetAllSound();
}

/// <summary>The game's sound effects.</summary>
public sealed class SoundConfig : ObjectConfig<SoundConfig>, ISoundLibrary
{
    [Designer] private List<SoundEntry> _sounds = [];

    public IEnumerable<SoundEntry> GetAllSound() => _sounds;
}
