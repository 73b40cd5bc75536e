namespace Quorvel.Services.Sound;

/// <summary>Supplies the objects that sounds are played on.</summary>
public interface ISoundFactory
{
    SoundFx Create(SoundFx template);
}

/// <summary>Makes a new object for every sound.</summary>
public sealed class SoundFactory : ISoundFactory
{
    public SoundFx Create(SoundFx template) => Template.Copy(template);
}

/// <summary>
/// Lends the objects of finished sounds out again, switched off in between, so that a stream of sounds makes none.
/// All its sounds are copies of one template, the first it is given.
/// </summary>
public sealed class SoundPool : ISoundFactory
{
    private readonly Stack<SoundFx> _finished = new();

    public SoundFx Create(SoundFx template)
    {
        while (_finished.TryPop(out var sound))
        {
            if (sound.IsLive())
            {
                sound.Object.SetActive(true);
                return sound;
            }
        }

        var made = Template.Copy(template);
        made.Pool = this;
        return made;
    }

    /// <summary>Takes back a sound that is over; one that it already holds is left as it is.</summary>
    internal void Take(SoundFx sound)
    {
        if (!sound.Object.IsActiveSelf)
            return;

        sound.Object.SetActive(false);
        _finished.Push(sound);
    }
}
