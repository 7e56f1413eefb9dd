namespace Game.Framework.Resources;

/// <summary>Outcome of an asset or table load.</summary>
public enum KaResult
{
    None = 0,
    Loading = 1,
    Failed = 2,
    OK = 3,
}
