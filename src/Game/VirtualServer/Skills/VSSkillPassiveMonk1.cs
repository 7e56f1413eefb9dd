/*
 * Checks on each update whether the owner's HP is under the threshold and, if the cooldown is
 * ready, restarts it and buffs owner and pet. The pet arrives through OnPetBorn, and without a
 * living one nothing happens.
 */
namespace Game.VirtualServer;

/// <summary>A monk passive: while the owner and its pet live and the owner's HP falls below the threshold, both take two buffs.</summary>
public sealed class VSSkillPassiveMonk1 : VSPassiveBase
{
    private readonly float _hpPercent;
    private readonly int _buff1, _buff2;
    private readonly CoolDown _coolDown;
    private VSEntityMonster? _pet;

    public VSSkillPassiveMonk1(int configId, VSEntityCharacter owner) : base(configId, owner)
    {
        var values = KaStringConvert.StringToParams(Data?.CodeDesc);
        (_hpPercent, _buff1, _buff2) = (Param(values, 0), (int)Param(values, 1), (int)Param(values, 2));
        _coolDown = new CoolDown(Param(values, 3));
    }

    /// <summary>
    /// A number missing from the row reads as 0 instead of failing.
    /// </summary>
    internal static float Param(List<float> values, int index) => index < values.Count ? values[index] : 0f;

    public override void OnPetBorn(VSEntityMonster? pet) => _pet = pet;

    public override void Update(float deltaTime)
    {
        // Returning before the cooldown update means the cooldown stands still while the pet is
        // missing or either is dead.
        if (_pet is null || _pet.InfoMgr.IsDead || Owner.InfoMgr.IsDead) return;
        _coolDown.Update(deltaTime);
        if (!_coolDown.IsReady || Owner.InfoMgr.CurHpPercent >= _hpPercent) return;
        _coolDown.Restart();
        BuffOwner(_buff1);
        BuffOwner(_buff2);
        Buff(_pet, _buff1);
        Buff(_pet, _buff2);
    }
}
