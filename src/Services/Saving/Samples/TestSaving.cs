namespace Quorvel.Services.Saving.Samples;

/// <summary>An empty component to try saving on.</summary>
public sealed class TestSaving : SceneComponent;

/// <summary>A record of nested lists to try a serializer on.</summary>
public sealed class TestSerializableClass
{
    public List<List<bool>> islandVoxelData = [];
    public List<bool> test2 = [];
}
