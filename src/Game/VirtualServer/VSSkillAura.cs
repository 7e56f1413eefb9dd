/*
 * Keeps a list of affected characters in step with who is inside the aura's sphere. Init must
 * succeed before SetEnable, which reads the row it loads. While enabled, Update runs a
 * mark-and-sweep on each pulse: it unmarks the targets, marks or adds those found, clears the
 * buffs of the unmarked and gives the buffs to those left. The list is the record of who was given
 * them, so a character is dropped from it only after ClearBuffs.
 */
namespace Game.VirtualServer;

/// <summary>
/// An aura of a character: once a second it gives its buffs to the characters of its rule inside a sphere about the
/// owner and takes them from those who left; while enabled the owner carries the aura's own buff.
/// </summary>
public class VSSkillAura
{
    private const float PulseTime = 1f;

    /// <summary>One character under the aura, and whether the current pulse found it.</summary>
    public sealed class Wrapper(VSEntityCharacter character)
    {
        /// <summary>
        /// Starts true because a wrapper is made for a character just found; with false, the sweep
        /// of that same pulse would drop it.
        /// </summary>
        public bool IsSet { get; set; } = true;
        public VSEntityCharacter Character { get; } = character;
    }

    private readonly List<Wrapper> _targets = new();
    private readonly KaRepeatTimer _repeatTimer = new(0f, PulseTime);
    private VSSkillShapeSphere? _skillShape;
    private bool _isEnable;

    public VSEntityCharacter Owner { get; private set; } = null!;
    public RuCfgSkillAuraTab? Data { get; private set; }
    public int AuraId { get; private set; }
    public bool IsEnable => _isEnable;
    public IReadOnlyList<Wrapper> Targets => _targets;

    public bool Init(VSEntityCharacter owner, int auraId)
    {
        (Owner, AuraId) = (owner, auraId);
        Data = KaGameServices.Table<RuCfgSkillAura>()?.TryGetTab(auraId);
        if (Data is null) return false;
        // An owner without a transform still passes Init but has no sphere, so its pulses find
        // nobody.
        if (owner.Trans is { } origin) _skillShape = new VSSkillShapeSphere(origin, System.Numerics.Vector3.Zero, Data.Radius);
        return true;
    }

    public bool IsExist(int entityId) => GetWrapper(entityId) is not null;

    public Wrapper? GetWrapper(int entityId) => _targets.Find(w => w.Character.EntityID == entityId);

    public void ApplyBuffs(VSEntityCharacter target)
    {
        foreach (int buffId in Data!.Buffs) target.InfoMgr.AddBuff(buffId, Owner, RuBuffReason.Aura, null);
    }

    public void ClearBuffs(VSEntityCharacter target)
    {
        foreach (int buffId in Data!.Buffs) target.InfoMgr.ClearBuff(buffId);
    }

    public void SetEnable(bool isEnable)
    {
        if (isEnable == _isEnable) return;
        // When switching off, this takes the buffs from those still inside, as Update returns
        // early from then on.
        ClearAuraAllTargets();
        if (Data!.SelfBuffID > 0)
        {
            if (isEnable) Owner.InfoMgr.AddBuff(Data.SelfBuffID, Owner, RuBuffReason.Aura, null);
            else Owner.InfoMgr.ClearBuff(Data.SelfBuffID);
        }
        _isEnable = isEnable;
    }

    public virtual void Update(float deltaTime)
    {
        if (!_isEnable || !_repeatTimer.Update(deltaTime)) return;
        foreach (var target in _targets) target.IsSet = false;
        // Without a sphere, a room or a result, no target gets marked and the sweep below releases
        // them all.
        if (_skillShape is not null && Owner.Room is { } room && room.SkillFindChar(Owner, Data!.SelectRule, -1, _skillShape, false, false) is { } found)
        {
            foreach (var character in found)
            {
                if (GetWrapper(character.EntityID) is { } known) known.IsSet = true;
                else _targets.Add(new Wrapper(character));
            }
            room.ReleaseTargets(found);
        }
        // Runs from the end so that RemoveAt shifts only entries already visited.
        for (int i = _targets.Count - 1; i >= 0; i--)
        {
            if (_targets[i].IsSet) continue;
            ClearBuffs(_targets[i].Character);
            _targets.RemoveAt(i);
        }
        foreach (var target in _targets) ApplyBuffs(target.Character);
    }

    public virtual void ClearAuraAllTargets()
    {
        foreach (var target in _targets) ClearBuffs(target.Character);
        _targets.Clear();
    }
}
