namespace Quorvel.Foundation.Configuration;

/// <summary>Finds the asset of a configuration class.</summary>
public interface IConfigFactory
{
    ObjectConfig CreateAndLoad(Type type);
}

/// <summary>Loads configurations from their folder, by class name.</summary>
public sealed class ObjectConfigFactory : AssetFactory<ObjectConfig>, IConfigFactory
{
    public const string Directory = "Configs/";

    public ObjectConfig CreateAndLoad(Type type) => CreateAndLoad(type, Directory + type.Name);
}
