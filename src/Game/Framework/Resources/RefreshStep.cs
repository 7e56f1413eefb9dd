/*
 * Names the steps of a refresh; an unset field reads None, the zero value.
 */
namespace Game.Framework.Resources;

public enum RefreshStep
{
    None = 0,
    CompareOK = 1,
    Done = 2,
}
