namespace Quorvel.Foundation.Configuration;

/// <summary>Something that takes its settings from a configuration.</summary>
public interface IConfigurable
{
    void SetupFromConfig();
}
