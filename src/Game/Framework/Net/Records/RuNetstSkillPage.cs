/*
 * Groups the main and passive skills of one page in two arrays of fixed length. Both start full of
 * nulls, so check each slot before reading its skill.
 */
namespace Game.Framework.Net.Records;

/// <summary>A skill page: six active skills and five passive skills.</summary>
[KaWireRecord]
public sealed partial class RuNetstSkillPage : RuNetBase
{
    public const int MainSkillCount = 6;
    public const int PassiveSkillCount = 5;

    [KaWireCount(nameof(MainSkillCount))]
    public RuNetstMainSkill?[] MainSkills { get; set; } = new RuNetstMainSkill?[MainSkillCount];
    [KaWireCount(nameof(PassiveSkillCount))]
    public RuNetstPassiveSkill?[] PassiveSkills { get; set; } = new RuNetstPassiveSkill?[PassiveSkillCount];
}
