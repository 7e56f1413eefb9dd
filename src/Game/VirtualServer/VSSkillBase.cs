namespace Game.VirtualServer;

/// <summary>
/// One skill of one character: its row, its two trigger trees, whether it runs, its cool-down and combo stage. Three
/// clocks meet here and never mix: the room's scaled delta drives the life time and the trees, the real-time clock the
/// cool-down, and the engine's unscaled frame time the combo.
/// </summary>
public abstract partial class VSSkillBase
{
    private const float ComboTimeout = 1.5f;
    private const float ForbidOnMoveDistanceSquared = 0.5f;
    private const float MaxReduce = 0.75f;
    private const float NeverCast = -100000000f;

    private GroupTrigger _updateRoot = null!;
    private GroupTrigger _callbackRoot = null!;
    private bool _isLife;
    private float _lifeTimer;
    private float _beginTime = NeverCast;
    private Vector3 _beginPos;
    private float _attackTimer;
    private int _attackIndex;

    /// <summary>The character the effect triggers act on; set only while a shape group visits its targets.</summary>
    public VSEntityCharacter? Target { get; private set; }

    public List<int> ClearBuffs { get; } = new();
    public List<int> InterruptBuffs { get; } = new();
    public List<int> SummonPets { get; } = new();
    public bool IsCanChargeAssistCasting { get; set; }
    public float ReduceCDPercent { get; set; }

    /// <summary>The skill freezes itself after each cast.</summary>
    public bool OnlyOnce { get; set; }

    /// <summary>Keeps the AI away from the skill; a player can still cast it.</summary>
    public bool IsFrozen { get; set; }

    public VSEntityCharacter Owner { get; set; } = null!;
    public RuCfgSkillNewTab Data { get; set; } = null!;
    public int MainSkillID { get; set; }
    public int RuneID { get; set; }
    public int PolymorphBuff { get; set; }
    /// <summary>The skill list that holds it, told each time the skill starts or stops running.</summary>
    internal VSCharSkillMgr? HeldBy { get; set; }
    public int AttackIndex => _attackIndex;
    public bool IsLife => _isLife;
    /// <summary>Neither running nor waiting out a combo: its tick has nothing to do.</summary>
    public bool IsIdle => !_isLife && _attackIndex == 0;
    public float LifeTimer => _lifeTimer;

    private VSRoomBase? Room => Owner.Room;
    private bool IsSimulate => Room?.DungeonType == RuDungeonType.Simulate;
    private static float RealTime => Time.RealtimeSinceStartup;

    public virtual void OnHit(int enemyEntityId) => TriggerCallback(RuSkillCallbackType.OnHit, 0);
    public virtual void OnCrit(int enemyEntityId) => TriggerCallback(RuSkillCallbackType.OnCrit, 0);
    public virtual void OnKill(int enemyEntityId) => TriggerCallback(RuSkillCallbackType.OnKill, 0);
    /// <summary>Called once at the end of a successful build; false refuses the skill.</summary>
    protected abstract bool OnPrepare();
    protected abstract void OnDeploy();
    protected abstract void OnUpdate(float deltaTime);
    protected abstract void OnForbid();
    protected abstract void OnDestroy();

    public bool Init(int mainSkillId, int runeId, int polymorphBuff, VSEntityCharacter owner)
    {
        (MainSkillID, RuneID, PolymorphBuff, Owner) = (mainSkillId, runeId, polymorphBuff, owner);
        if (RuCfgSkillNew.GetSkillTab(mainSkillId, runeId) is not { } data) return false;
        Data = data;
        if (data.LifeTime <= 0f)
        {
            KaDebug.LogWarning("Skill life time is zero.");
            return false;
        }
        return InitSkillTrigger() && OnPrepare();
    }

    /// <summary>A press of this skill restarts the combo's wait.</summary>
    public void TryDo() => _attackTimer = 0f;

    /// <summary>A press of another skill late in this cast is kept to be cast next.</summary>
    public void TrySaveSkill(int skillId)
    {
        var manager = Owner.SkillMgr;
        if (_lifeTimer > Data.SaveSkillTime && manager.SaveSkillID == 0) manager.SaveSkillID = skillId;
    }

    public float GetConsumeValue()
    {
        switch (Data.ConsumeType)
        {
            case RuConsumeType.ValueHP:
            case RuConsumeType.ValueSP:
                return Data.ConsumeValue;
            case RuConsumeType.ValueMP:
                return (1f - Math.Clamp((float)Owner.InfoMgr.TotalProperty.MpUseReduce / 100f, 0f, MaxReduce)) * Data.ConsumeValue;
            default:
                KaDebug.LogError("Should never get here. {0}", Data.ConsumeType);
                return 0f;
        }
    }

    public bool HasEnoughEnergy
    {
        get
        {
            if (IsSimulate) return true;
            var info = Owner.InfoMgr;
            switch (Data.ConsumeType)
            {
                case RuConsumeType.ValueHP: return info.CurHP >= GetConsumeValue();
                case RuConsumeType.ValueMP: return info.CurMP >= GetConsumeValue();
                case RuConsumeType.ValueSP: return info.CurSP >= GetConsumeValue();
                default:
                    KaDebug.LogError("Should never get here. {0}", Data.ConsumeType);
                    return false;
            }
        }
    }

    public void Consume()
    {
        var feature = Data.ConsumeType switch
        {
            RuConsumeType.ValueHP => RuFeatureType.ConsumeHP,
            RuConsumeType.ValueMP => RuFeatureType.ConsumeMP,
            RuConsumeType.ValueSP => RuFeatureType.ConsumeSP,
            _ => RuFeatureType.None,
        };
        if (feature == RuFeatureType.None)
        {
            KaDebug.LogError("Should never get here. {0}", Data.ConsumeType);
            return;
        }
        Owner.InfoMgr.TakeBaseFeature(feature, GetConsumeValue());
    }

    public float GetCD()
    {
        float reduce = (float)Owner.InfoMgr.TotalProperty.ReduceSkillCD / 100f + ReduceCDPercent / 100f;
        return (1f - Math.Clamp(reduce, 0f, MaxReduce)) * Data.CD;
    }

    /// <summary>A general attack has no cool-down of its own: it counts as cooling down exactly while it runs.</summary>
    public bool IsCD
    {
        get
        {
            if (IsSimulate) return false;
            if (Data.IsGeneralAttack) return _isLife;
            return RealTime - _beginTime < GetCD();
        }
    }

    public void ReduceCD(float seconds)
    {
        if (!IsCD) return;
        _beginTime -= seconds;
        if (Owner is VSEntityPlayer player) Room?.SendSkillCDMsg(player.PlayerGUID, Owner.EntityID, MainSkillID, RealTime - _beginTime);
    }

    public void Deploy()
    {
        _updateRoot.Reset();
        _callbackRoot.Reset();
        if (!_isLife) HeldBy?.OnSkillLife(true);
        _isLife = true;
        _lifeTimer = 0f;
        _beginTime = RealTime;
        _beginPos = Owner.Trans?.Position ?? Vector3.Zero;
        if (Data.IsGeneralAttack)
        {
            int old = _attackIndex;
            _attackIndex = old >= Data.AttackList.Count ? 1 : old + 1;
        }
        Room?.SendSkillStartMsg(Owner.EntityID, MainSkillID, RuneID, _attackIndex, GetCD(), GetConsumeValue());
        TriggerCallback(RuSkillCallbackType.OnSpellStart, 0);
        OnDeploy();
        Owner.OnSkillStart(MainSkillID);
    }

    public void Update(float deltaTime)
    {
        if (_isLife)
        {
            _lifeTimer += deltaTime;
            if (_lifeTimer > Data.LifeTime) Forbid(false);
            else
            {
                OnUpdate(deltaTime);
                _updateRoot.Trigger(deltaTime);
                CheckForbidOnMove(deltaTime);
            }
        }
        if (_attackIndex == 0) return;
        if (Data.IsSpiritSkill && Owner is VSEntityPlayer player && player.IsAuotFight()) return;
        _attackTimer += Time.UnscaledDeltaTime;
        if (_attackTimer > ComboTimeout) _attackIndex = 0;
    }

    public void CheckForbidOnMove(float deltaTime)
    {
        if (!_isLife || !Data.IsForbidOnMove || Owner.Trans is not { } trans) return;
        if (Vector3.DistanceSquared(trans.Position, _beginPos) > ForbidOnMoveDistanceSquared) Forbid(true);
    }

    public void Forbid(bool isInterrupt)
    {
        if (!_isLife) return;
        _isLife = false;
        HeldBy?.OnSkillLife(false);
        _lifeTimer = 0f;
        OnForbid();
        if (!isInterrupt) TriggerCallback(RuSkillCallbackType.OnSpellOver, 0);
        Room?.SendSkillEndMsg(Owner.EntityID, MainSkillID, isInterrupt);
        foreach (int buffId in ClearBuffs) Owner.InfoMgr.ClearBuff(buffId);
        if (isInterrupt)
            foreach (int buffId in InterruptBuffs) Owner.InfoMgr.ClearBuff(buffId);
        Owner.OnSkillEnd(MainSkillID, isInterrupt);
    }

    public void Destroy() => OnDestroy();

    public void OnAction(int action) => TriggerCallback(RuSkillCallbackType.OnAction, action);

    /// <summary>Runs the action branch with the character as the target, which is cleared afterwards.</summary>
    protected void StrikeTarget(VSEntityCharacter target, int action)
    {
        Target = target;
        OnAction(action);
        Target = null;
    }

    private void TriggerCallback(RuSkillCallbackType type, int action) => _callbackRoot?.TriggerCallback(type, action);
}
