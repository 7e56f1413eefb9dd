/*
 * Carries one passive skill id, filling one slot of RuNetstSkillPage.
 */
namespace Game.Framework.Net.Records;

[KaWireRecord(Constructor = true)]
public sealed partial class RuNetstPassiveSkill : RuNetBase
{
    public RuNetstPassiveSkill() { }

    public int PassiveId { get; set; }
}
