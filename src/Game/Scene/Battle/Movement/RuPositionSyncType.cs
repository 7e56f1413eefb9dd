namespace Game.Scene.Battle.Movement;

/// <summary>The kind of a reported or ordered move; on the wire it shares a byte with the phase, in bits 2 to 4.</summary>
public enum RuPositionSyncType
{
    None = 0,
    Position = 4,
    LookForward = 8,
    LookAnyway = 12,
    AdjuestPos = 16,
    LookBackForward = 20,
}
