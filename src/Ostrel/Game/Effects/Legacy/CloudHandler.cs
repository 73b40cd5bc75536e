using Quorvel.Engine.Rendering;

namespace Quorvel.Ostrel.Game.Effects.Legacy;

/// <summary>A puff of cloud that shows an emotion for a few seconds.</summary>
public sealed class CloudHandler : SceneComponent
{
    private const float Lifetime = 5;

    [Designer] private ParticleEmitter _mainParticle = null!;
    [Designer] private readonly List<EmoContainer> _emotions = [];

    public void Initialize(EmoType emotion)
    {
        _mainParticle.Play();
        var particles = _emotions.First(entry => entry.EmoType == emotion).EmoPart;
        particles.Object.SetActive(true);
        particles.Play();
        Object.DestroyAfter(Lifetime);
    }
}

/// <summary>The particles that show one emotion.</summary>
public sealed class EmoContainer
{
    public ParticleEmitter EmoPart = null!;
    public EmoType EmoType;
}

/// <summary>What an emotion cloud can show.</summary>
public enum EmoType { Cry, Happy, Falling, Scared }
