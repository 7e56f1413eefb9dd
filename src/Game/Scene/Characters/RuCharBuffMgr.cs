using Game.Scene.Entities;

namespace Game.Scene.Characters;

/// <summary>The buffs shown on a character, by buff id with their overlay counts.</summary>
public sealed class RuCharBuffMgr(RuEntityCharacter owner)
{
    private readonly Dictionary<int, int> _buffs = new();

    public RuEntityCharacter Owner { get; } = owner;

    public int Count => _buffs.Count;

    public bool HasBuff(int buffId) => _buffs.ContainsKey(buffId);

    public void AddBuff(int buffId, int overlayCount) => _buffs[buffId] = overlayCount;

    public void RemoveBuff(int buffId) => _buffs.Remove(buffId);

    public void DestroyAll() => _buffs.Clear();

    public void SetEffectVisible(bool visible)
    {
    }

    public void Update(float deltaTime)
    {
    }
}
