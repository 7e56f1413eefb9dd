using Game.Scene.Entities;

namespace Game.Scene.Characters;

/// <summary>
/// The buffs shown on a character in the order they started; an ended one goes at the next update and its object
/// waits in the world's spares for the next buff of any character.
/// </summary>
public sealed class RuCharBuffMgr(RuEntityCharacter owner)
{
    private readonly List<RuCharBuff> _buffs = new(RuCharacterSpares.BuffsPerCharacter);

    public RuEntityCharacter Owner { get; } = owner;

    public int Count => _buffs.Count;

    /// <summary>A second start of a shown buff with an overlay count starts it over; with none it changes nothing.</summary>
    public void AddBuff(int buffId, int overlayCount)
    {
        if (!Contains(buffId))
        {
            var spares = RuCharacterSpares.Current.Buffs;
            var buff = spares.Take();
            if (buff.Init(buffId, Owner)) _buffs.Add(buff);
            else spares.Give(buff);
            return;
        }
        if (overlayCount < 1) return;
        foreach (var buff in _buffs)
            if (buff.BuffId == buffId) buff.OnOverlay();
    }

    public void RemoveBuff(int buffId)
    {
        foreach (var buff in _buffs)
            if (buff.BuffId == buffId) buff.SetDead();
    }

    public void Update(float deltaTime)
    {
        bool anyEnded = false;
        for (var i = 0; i < _buffs.Count; i++)
        {
            _buffs[i].Update(deltaTime);
            anyEnded |= _buffs[i].IsDead;
        }
        if (!anyEnded) return;
        for (int i = _buffs.Count - 1; i >= 0; i--)
        {
            if (!_buffs[i].IsDead) continue;
            var buff = _buffs[i];
            _buffs.RemoveAt(i);
            buff.Destroy(ownerIsGone: false);
            RuCharacterSpares.Current.Buffs.Give(buff);
        }
    }

    /// <summary>When the owner itself goes, no look is restored: its model is going too.</summary>
    public void DestroyAll(bool ownerIsGone = false)
    {
        var buffs = _buffs.ToArray();
        _buffs.Clear();
        var spares = RuCharacterSpares.Current.Buffs;
        foreach (var buff in buffs)
        {
            buff.Destroy(ownerIsGone);
            spares.Give(buff);
        }
    }

    public bool Contains(int buffId)
    {
        foreach (var buff in _buffs)
            if (buff.BuffId == buffId) return true;
        return false;
    }

    public bool IsLife(int buffId) => Contains(buffId);

    public void SetEffectVisible(bool visible)
    {
        foreach (var buff in _buffs) buff.SetEffectVisible(visible);
    }
}
