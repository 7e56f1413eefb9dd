/*
 * Record of an atronach's id with its birth entries and passive skills, both arrays of constant
 * length.
 */
namespace Game.Framework.Net.Records;

/// <summary>One atronach; an <see cref="AtronachId"/> of 0 or less is an empty slot.</summary>
[KaWireRecord]
public sealed partial class RuNetstAtronachInfo : RuNetBase
{
    public const int BirthCount = 20;
    public const int PassiveSkillCount = 3;

    public RuNetstAtronachInfo() { }

    public RuNetstAtronachInfo(int atronachId)
    {
        AtronachId = atronachId;
    }

    public int AtronachId { get; set; }
    /// <summary>
    /// The count names a constant, so 20 slots are laid out whatever is filled; new slots start as
    /// null.
    /// </summary>
    [KaWireCount(nameof(BirthCount))]
    public RuNetstAtronachBirthInfo?[] AtronachBirthInfos { get; set; } = new RuNetstAtronachBirthInfo?[BirthCount];
    /// <summary>
    /// Likewise fixed, at 3 slots.
    /// </summary>
    [KaWireCount(nameof(PassiveSkillCount))]
    public RuNetstPassiveSkill?[] PassiveSkills { get; set; } = new RuNetstPassiveSkill?[PassiveSkillCount];
}
