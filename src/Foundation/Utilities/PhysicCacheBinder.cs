using Quorvel.Engine.Physics;

namespace Quorvel.Foundation.Utilities;

/// <summary>Provides the one buffer that the game's casts share: <c>CacheSingle&lt;CastHit[]&gt;</c>.</summary>
public static class PhysicCacheBinder
{
    private const int MaxHits = 512;

    [StartUp(StartUpPhase.AfterAssemblies)]
    public static void Bind() => CacheSingle<CastHit[]>.Bind(new CastHit[MaxHits]);
}
