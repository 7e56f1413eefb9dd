/*
 * Keeps the character's auras, at most one per id, from AddAura until ClearAllAura; disabled auras
 * stay listed and are still updated.
 */
namespace Game.VirtualServer;

public partial class VSCharInfoMgr
{
    private readonly List<VSSkillAura> _auras = new();

    public bool IsContainsAura(int auraId) => _auras.Exists(aura => aura.AuraId == auraId);

    public void AddAura(int auraId)
    {
        if (auraId < 1 || _isDead || IsContainsAura(auraId)) return;
        var aura = new VSSkillAura();
        // Listed only once Init succeeds, and enabled after that.
        if (!aura.Init(Owner, auraId)) return;
        _auras.Add(aura);
        aura.SetEnable(true);
    }

    public bool IsAuraEnable(int auraId) => _auras.Exists(aura => aura.AuraId == auraId && aura.IsEnable);

    public void SetAuraEnable(int auraId, bool isEnable)
    {
        foreach (var aura in _auras)
            if (aura.AuraId == auraId) aura.SetEnable(isEnable);
    }

    public void ClearAllAura()
    {
        // Targets are released first, while the auras are still at hand.
        foreach (var aura in _auras) aura.ClearAuraAllTargets();
        _auras.Clear();
    }

    public void UpdateAura(float deltaTime)
    {
        // Unlike foreach, indexing does not throw if an update changes the list.
        for (var i = 0; i < _auras.Count; i++) _auras[i].Update(deltaTime);
    }
}
