using Game.Config;

namespace Game.VirtualServer;

/// <summary>
/// An aura of a character: while enabled its owner carries the aura's own buff. Choosing targets around the owner
/// and giving them the aura's buffs comes with target selection; until then an aura has no targets.
/// </summary>
public class VSSkillAura
{
    private VSEntityCharacter _owner = null!;
    private RuCfgSkillAuraTab _row = null!;

    public int AuraId { get; private set; }
    public bool IsEnable { get; private set; }

    public bool Init(VSEntityCharacter owner, int auraId)
    {
        if (VSConfig.Get<RuCfgSkillAura>(RuCfgSkillAura.Id)?.TryGetTab(auraId) is not { } row) return false;
        (_owner, _row, AuraId) = (owner, row, auraId);
        return true;
    }

    public void SetEnable(bool isEnable)
    {
        IsEnable = isEnable;
        ClearAuraAllTargets();
        if (isEnable) _owner.InfoMgr.AddBuff(_row.SelfBuffID, _owner, RuBuffReason.Aura, null);
        else _owner.InfoMgr.ClearBuff(_row.SelfBuffID);
    }

    public virtual void Update(float deltaTime) { }

    public virtual void ClearAuraAllTargets() { }
}
