namespace Game.Config;

/// <summary>Trap implementation; the cell holds the member name.</summary>
public enum RuTrapScriptType
{
    General = 0,
}
