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

/// <summary>The place for a factory that reuses its objects; it supplies none.</summary>
public sealed class SoundPool : ISoundFactory
{
    public SoundFx Create(SoundFx template) => throw new NotImplementedException();
}
