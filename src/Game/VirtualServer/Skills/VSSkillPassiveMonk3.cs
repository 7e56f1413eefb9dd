namespace Game.VirtualServer;

/// <summary>A monk passive: a fatal blow is cancelled by casting its skill, when both it and the skill are ready.</summary>
public sealed class VSSkillPassiveMonk3 : VSPassiveBase
{
    private readonly int _skillId;
    private readonly CoolDown _coolDown;

    public VSSkillPassiveMonk3(int configId, VSEntityCharacter owner) : base(configId, owner)
    {
        var values = KaStringConvert.StringToParams(Data?.CodeDesc);
        _coolDown = new CoolDown(VSSkillPassiveMonk1.Param(values, 0));
        _skillId = (int)VSSkillPassiveMonk1.Param(values, 1);
    }

    public override void Update(float deltaTime) => _coolDown.Update(deltaTime);

    /// <summary>The blow is cancelled whether or not the cast starts.</summary>
    public override bool OnGetFatalDamge(double damage)
    {
        if (Owner.InfoMgr.IsDead || Owner.SkillMgr.IsInCD(_skillId) || !_coolDown.IsReady) return false;
        _coolDown.Restart();
        Owner.SkillMgr.DoSkill(_skillId);
        return true;
    }
}
