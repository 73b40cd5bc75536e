using System.Diagnostics.CodeAnalysis;
using Quorvel.Engine.Audio;

namespace Quorvel.Services.Sound;

/// <summary>Clips that a key may play, and how loud. Several entries may share a key.</summary>
public sealed class SoundEntry(string key, float volume = SoundEntry.DefaultVolume, List<SoundClip?>? clips = null)
{
    public const float DefaultVolume = 0.3f;

    public string Key = key;
    public float Volume = volume;
    public List<SoundClip?>? Clips = clips;

    private SoundEntry() : this(null!) { }

    [MemberNotNullWhen(true, nameof(Clips))]
    public bool IsValid() => SoundPlayer.IsValidKey(Key) && Clips is not null;
}
