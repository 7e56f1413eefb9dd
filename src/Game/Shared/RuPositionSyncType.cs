namespace Game.Shared;

/// <summary>The kind of a reported or ordered move; on the wire it takes bits 2 to 4 of the byte it shares with the phase.</summary>
public enum RuPositionSyncType
{
    None = 0,
    Position = 4,
    LookForward = 8,
    LookAnyway = 12,
    AdjuestPos = 16,
    LookBackForward = 20,
}
