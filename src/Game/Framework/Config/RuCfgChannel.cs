namespace Game.Framework.Config;

/// <summary>The channel description the version check downloads; it has no config id and is filled from the downloaded text.</summary>
public sealed class RuCfgChannel : KaAssetConfig<RuCfgChannelTab>;
