/*
 * Numbers a move's phases; 0 to 3 fit below RuPositionSyncType's bits.
 */
namespace Game.Shared;

public enum RuPositionSyncState
{
    None = 0,
    Begin = 1,
    Running = 2,
    End = 3,
}
