namespace Game.Features.Family;

/// <summary>A family boss as the server last told it; <see cref="Normal"/> before any word.</summary>
public enum RuFamilyBossState
{
    Killd = 0,
    Killing = 1,
    Normal = 2,
}
