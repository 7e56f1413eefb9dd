/*
 * Runs one buff from Init until IsDead is set. Init loads the row and applies a Duration buff at
 * once, while Update ticks a DurationInterval buff and counts down its life. Tick sends base,
 * state and damage features straight to the owner's InfoMgr, but only stores property features in
 * PropertyOutputValue, which the owner's UpdateBuff reads to rebuild its attributes. Objects are
 * pooled, so Init must reset whatever an earlier use left behind.
 */
using System.Globalization;

namespace Game.VirtualServer;

/// <summary>
/// One buff on a character: its row, its life and interval timers, its stacks, and the tick that hands its feature
/// to the owner while the source still stands in the scene.
/// </summary>
public class VSBuff
{
    private const float MinSpaceTime = 0.001f;

    private float _lifeTimer;
    private float _spaceTimer;
    private RuBuffEventType _eventType;
    private float[] _eventParams = [];

    public int BuffID { get; private set; }
    public RuCfgBuffTab Data { get; private set; } = null!;
    public VSEntityCharacter Source { get; private set; } = null!;
    public VSEntityCharacter Owner { get; private set; } = null!;
    public VSEntityObject? Maker { get; private set; }
    /// <summary>
    /// Only a mark: the owner's manager later removes the buff, calls Destroy and hands it back to
    /// the pool.
    /// </summary>
    public bool IsDead { get; set; }
    public bool IsRecalculateProperty { get; set; }
    public float PropertyOutputValue { get; private set; }
    public int OverlayCount { get; private set; } = 1;

    public RuFeatureType FeatureType => Data.Feature?.Type ?? RuFeatureType.None;
    private float FeatureValue => Data.Feature?.Value ?? 0f;

    public float GetLifeTimer() => _lifeTimer;

    /// <summary>
    /// False means the buff must not be added to the owner; AddBuff then gives it back to the pool.
    /// </summary>
    public bool Init(int buffID, VSEntityCharacter source, VSEntityCharacter owner, VSEntityObject? maker)
    {
        (BuffID, Source, Owner, Maker) = (buffID, source, owner, maker);
        // A buff is reused once it has ended: it starts from nothing.
        (_lifeTimer, _spaceTimer, IsDead, IsRecalculateProperty, PropertyOutputValue, OverlayCount) = (0f, 0f, false, false, 0f, 1);
        if (KaGameServices.Table<RuCfgBuff>()?.TryGetTab(buffID) is not { } row) return false;
        Data = row;
        // An interval near zero would make the buff tick on every update.
        if (row.BuffType == RuBuffType.DurationInterval && row.SpaceTime < MinSpaceTime)
        {
            KaDebug.LogError("Param SpaceTime must be greater than zero.");
            return false;
        }
        ParseEvent(row.BuffEventCodeDesc);
        // The skills are lent under this buff's id, and Destroy ends them.
        if (FeatureType is RuFeatureType.GoodPolymorph or RuFeatureType.BadPolymorph)
            foreach (float skillId in row.BuffParam2) owner.SkillMgr.AddSkill((int)skillId, 0, buffID);
        // An interval buff gets no tick here; its first comes after a full SpaceTime.
        if (row.BuffType == RuBuffType.Duration) Tick();
        return true;
    }

    public void Update(float deltaTime)
    {
        if (IsDead) return;
        if (Data.BuffType == RuBuffType.DurationInterval)
        {
            _spaceTimer += deltaTime;
            if (_spaceTimer >= Data.SpaceTime)
            {
                // The overshoot is dropped and one update ticks at most once: with SpaceTime 1 and
                // steps of 0.6, ticks come at 1.2 and 2.4.
                _spaceTimer = 0f;
                Tick();
            }
        }
        // A LifeTime of 0 or less never runs out; such a buff ends only when something else marks
        // it dead.
        if (Data.LifeTime <= 0) return;
        _lifeTimer += deltaTime;
        // Checked after the tick, so a tick due in the buff's last update still happens.
        if (_lifeTimer > Data.LifeTime) IsDead = true;
    }

    public void Overlay()
    {
        if (Data.IsResetTimeOnOverlay)
        {
            // Cleared because the Tick below adds the whole stacked value: a Duration property
            // buff of 10 at two stacks then gives 20, not 20 on top of the earlier 10.
            PropertyOutputValue = 0f;
            _lifeTimer = 0f;
            _spaceTimer = 0f;
        }
        // At the cap the count stays, yet the timers above and the tick below still run.
        if (OverlayCount < Data.OverlayMaxCount) OverlayCount++;
        if (Data.BuffType == RuBuffType.Duration) Tick();
    }

    /// <summary>A polymorph takes its borrowed skills away as it ends.</summary>
    public void Destroy()
    {
        if (FeatureType is RuFeatureType.GoodPolymorph or RuFeatureType.BadPolymorph) Owner.SkillMgr.ForbitAllSkill();
    }

    public void OnCrit(int enemyEntityId)
    {
        // The parameter is a buff id, and the owner becomes the new buff's source as well as its
        // bearer.
        if (_eventType != RuBuffEventType.OnCritAddBuff || !HasBody(Source)) return;
        Owner.InfoMgr.AddBuff((int)_eventParams[0], Owner, RuBuffReason.Buff, null);
    }

    public void OnConsumeMP(double value)
    {
        if (_eventType != RuBuffEventType.OnConsumeMpRestoreHPPercent) return;
        // Restores parameter 1 percent for each parameter 0 MP spent: with 100 and 5, spending 200
        // MP restores 10 percent. ParseEvent has made sure the divisor is above 0.
        Owner.InfoMgr.DoBaseFeatureForBuff(RuFeatureType.RestoreHPPercent, (float)(_eventParams[1] * value / _eventParams[0]));
    }

    private void Tick()
    {
        // While the source has no transform the effect is skipped, but the timers in Update keep
        // running.
        if (!HasBody(Source)) return;
        var type = FeatureType;
        float stacked = FeatureValue * OverlayCount;
        if (VSFeatureRange.IsBaseFeature(type)) Owner.InfoMgr.DoBaseFeatureForBuff(type, stacked);
        else if (VSFeatureRange.IsPropertyFeature(type))
        {
            // The flag makes the owner's next UpdateBuff rebuild its buff attributes; without it
            // the new value would not be picked up.
            IsRecalculateProperty = true;
            PropertyOutputValue += stacked;
        }
        else if (VSFeatureRange.IsStateFeature(type))
        {
            // The state is placed at the maker, such as a separate object, if it still has a
            // transform, else at the source. States ignore the stack count.
            var mark = HasBody(Maker) ? Maker!.Trans!.Position : Source.Trans!.Position;
            Owner.InfoMgr.DoStateFeatureForBuff(type, FeatureValue, Data.LifeTime, Source.EntityID, mark);
        }
        else if (VSFeatureRange.IsDamageFeature(type)) Owner.InfoMgr.DoDamageFeatureForBuff(type, stacked, Source, BuffID);
    }

    private static bool HasBody(VSEntityObject? entity) => entity?.Trans is not null;

    /// <summary>
    /// The event cell is the event number and its parameters joined by '_'. A cell that does not read, holds fewer
    /// parameters than its event uses, or would divide the MP spent by nothing, means no event.
    /// </summary>
    private void ParseEvent(string desc)
    {
        // Set first, so each early return below leaves no event, even on a reused buff.
        _eventType = RuBuffEventType.None;
        _eventParams = [];
        if (string.IsNullOrWhiteSpace(desc)) return;
        var parts = desc.Split('_');
        var values = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]))
            {
                KaDebug.LogError("Invalid buff event {0} of buff {1}.", desc, BuffID);
                return;
            }
        var type = (RuBuffEventType)(int)values[0];
        var parameters = values[1..];
        if (parameters.Length < ParameterCount(type))
        {
            KaDebug.LogError("Buff {0} event {1} needs {2} parameters.", BuffID, desc, ParameterCount(type));
            return;
        }
        if (type == RuBuffEventType.OnConsumeMpRestoreHPPercent && parameters[0] <= 0f)
        {
            KaDebug.LogError("Buff {0} event {1} must spend more than 0 MP.", BuffID, desc);
            return;
        }
        (_eventType, _eventParams) = (type, parameters);
    }

    /// <summary>
    /// These counts guard the fixed indexes into _eventParams in OnCrit and OnConsumeMP; raise them
    /// when an event reads more.
    /// </summary>
    private static int ParameterCount(RuBuffEventType type) => type switch
    {
        RuBuffEventType.OnConsumeMpRestoreHPPercent => 2,
        RuBuffEventType.OnCritAddBuff => 1,
        _ => 0,
    };
}
