/*
 * Combines each feature's own switch with the master switch EnableMetaGame: with the master off,
 * quests, sticky factor and skins shop all read as off, whatever their own fields say.
 */
using Quorvel.Foundation.Configuration;

namespace Quorvel.Ostrel.Meta;

/// <summary>Switches the meta game, and each of its features, on or off.</summary>
public sealed class MetaGameConfig : ObjectConfig<MetaGameConfig>
{
    [Designer] private bool _enableQuests = true;
    [Designer] private bool _enableStickyFactor = true;
    [Designer] private bool _enableSkinsShop = true;

    [Designer] public bool EnableMetaGame { get; private set; } = true;

    public bool EnableQuests => EnableMetaGame && _enableQuests;
    public bool EnableStickyFactor => EnableMetaGame && _enableStickyFactor;
    public bool EnableSkinsShop => EnableMetaGame && _enableSkinsShop;
}
