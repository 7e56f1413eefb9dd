namespace Game.Config;

/// <summary>Pool a skill spends; there is no member 0.</summary>
public enum RuConsumeType
{
    ValueHP = 1,
    ValueMP = 2,
    ValueSP = 3,
}
