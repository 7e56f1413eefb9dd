namespace Game.Framework.Resources;

/// <summary>State of a shared load request.</summary>
public enum KaAssetState
{
    Prepare = 0,
    Loading = 1,
    LoadDone = 2,
    LoadFailed = 3,
}
