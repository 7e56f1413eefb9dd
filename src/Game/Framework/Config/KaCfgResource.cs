namespace Game.Framework.Config;

/// <summary>The resource table: every loadable thing's path name, kind, priority, version and size by resource id.</summary>
[KaConfigPortal(KaCfgManager.ResourceConfigId)]
public sealed class KaCfgResource : KaAssetConfig<KaCfgResourceTab>;
