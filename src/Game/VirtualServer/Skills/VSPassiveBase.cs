namespace Game.VirtualServer;

/// <summary>One passive skill of a character: its row and the combat hooks it may answer.</summary>
public abstract class VSPassiveBase(int configId, VSEntityCharacter owner)
{
    public int ConfigId { get; } = configId;
    public VSEntityCharacter Owner { get; } = owner;
    public RuCfgPassiveSkillTab? Data { get; } = KaGameServices.Table<RuCfgPassiveSkill>()?.TryGetTab(configId);

    public abstract void Update(float deltaTime);
    public virtual void OnUseSkill(int skillId) { }
    public virtual void OnMiss(VSEntityCharacter source) { }
    public virtual void OnHit(VSEntityCharacter target, RuHurtReason hurtReason, int configId, int param) { }
    public virtual void OnCrit(VSEntityCharacter target, RuHurtReason hurtReason, int configId, int param) { }
    public virtual void OnKill(VSEntityCharacter target, RuHurtReason hurtReason, int configId, int param) { }
    public virtual void OnBeHurt(VSEntityCharacter source, RuHurtReason hurtReason, int configId, int param) { }
    public virtual void OnPetBorn(VSEntityMonster? pet) { }
    public virtual void OnPetDead(int petEntityId) { }

    /// <summary>True cancels a blow that would kill the owner.</summary>
    public virtual bool OnGetFatalDamge(double damage) => false;

    protected void BuffOwner(int buffId) => Owner.InfoMgr.AddBuff(buffId, Owner, RuBuffReason.Passive, null);

    protected void Buff(VSEntityCharacter target, int buffId) => target.InfoMgr.AddBuff(buffId, Owner, RuBuffReason.Passive, null);

    /// <summary>A cool-down that starts ready, restarts on firing and is ready again once more than its length has passed.</summary>
    protected sealed class CoolDown
    {
        private readonly Game.Framework.KaOnceTimer _timer;

        public CoolDown(float seconds)
        {
            _timer = new Game.Framework.KaOnceTimer(seconds);
            _timer.SetOver();
        }

        public bool IsReady => _timer.IsOver();
        public void Restart() => _timer.Reset();
        public void Update(float deltaTime) => _timer.Update(deltaTime);
    }
}
