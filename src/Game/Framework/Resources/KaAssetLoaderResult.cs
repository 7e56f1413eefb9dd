/*
 * States of a KaAssetLoader fetch; None is 0, the enum's default value.
 */
namespace Game.Framework.Resources;

public enum KaAssetLoaderResult
{
    None = 0,
    Loading = 1,
    Failed = 2,
    OK = 3,
}
