namespace Game.Framework.Resources;

/// <summary>A panel's node tree, copied from its asset.</summary>
public sealed class KaAssetUIPanel : KaAssetObject;
