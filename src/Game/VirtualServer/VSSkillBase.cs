using Game.Config;

namespace Game.VirtualServer;

/// <summary>One skill a character holds: its main id, the rune it is cast with and its row. Casting comes with skills.</summary>
public class VSSkillBase(VSEntityCharacter owner, int mainSkillId, int runeId, RuCfgSkillNewTab data)
{
    public VSEntityCharacter Owner { get; } = owner;
    public int MainSkillId { get; } = mainSkillId;
    public int RuneId { get; } = runeId;
    public RuCfgSkillNewTab Data { get; } = data;

    /// <summary>The skill fires once, then freezes again.</summary>
    public bool OnlyOnce { get; set; }

    /// <summary>A frozen skill waits for its trigger and cannot be cast.</summary>
    public bool IsFrozen { get; set; }
}
