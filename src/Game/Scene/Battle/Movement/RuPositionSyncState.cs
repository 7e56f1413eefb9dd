/*
 * Orders the phases of a reported move, from beginning to end.
 */
namespace Game.Scene.Battle.Movement;

public enum RuPositionSyncState
{
    None = 0,
    Begin = 1,
    Running = 2,
    End = 3,
}
