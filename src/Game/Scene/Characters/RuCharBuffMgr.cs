using Game.Scene.Entities;

namespace Game.Scene.Characters;

/// <summary>
/// The buffs shown on a character in the order they started; an ended one goes at the next update and its object
/// waits for the character's next buff.
/// </summary>
public sealed class RuCharBuffMgr(RuEntityCharacter owner)
{
    // Room for the few buffs a character carries at once, so the list does not grow in the fight.
    private readonly List<RuCharBuff> _buffs = new(4);
    private readonly Stack<RuCharBuff> _spares = new();

    public RuEntityCharacter Owner { get; } = owner;

    public int Count => _buffs.Count;

    /// <summary>A second start of a shown buff with an overlay count starts it over; with none it changes nothing.</summary>
    public void AddBuff(int buffId, int overlayCount)
    {
        if (!Contains(buffId))
        {
            var buff = _spares.Count > 0 ? _spares.Pop() : new RuCharBuff();
            if (buff.Init(buffId, Owner)) _buffs.Add(buff);
            else _spares.Push(buff);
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
        for (var i = 0; i < _buffs.Count; i++) _buffs[i].Update(deltaTime);
        for (int i = _buffs.Count - 1; i >= 0; i--)
        {
            if (!_buffs[i].IsDead) continue;
            var buff = _buffs[i];
            _buffs.RemoveAt(i);
            buff.Destroy(ownerIsGone: false);
            _spares.Push(buff);
        }
    }

    /// <summary>When the owner itself goes, no look is restored: its model is going too.</summary>
    public void DestroyAll(bool ownerIsGone = false)
    {
        var buffs = _buffs.ToArray();
        _buffs.Clear();
        foreach (var buff in buffs) buff.Destroy(ownerIsGone);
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
