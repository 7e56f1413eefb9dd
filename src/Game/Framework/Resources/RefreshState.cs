/*
 * Progress of one RefreshAsset, whose State starts at the zero value, None.
 */
namespace Game.Framework.Resources;

public enum RefreshState
{
    None = 0,
    Loading = 1,
    Done = 2,
}
