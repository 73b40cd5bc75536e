namespace Quorvel.Foundation.Pools;

/// <summary>The moments of a pooled object's life, for pools that announce them.</summary>
public interface IPoolable
{
    void OnPoolCreate();
    void OnPoolGet();
    void OnPoolRelease();
    void OnPoolReuse();
}

/// <summary>The sizes of a pool, for pools that take them from settings.</summary>
public interface IPoolServiceConfiguration
{
    int SizeLimit { get; }
    int PreAllocatedElements { get; }
}
