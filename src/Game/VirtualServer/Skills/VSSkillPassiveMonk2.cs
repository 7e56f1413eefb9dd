namespace Game.VirtualServer;

/// <summary>A monk passive: a fatal blow kills the living pet instead of the owner.</summary>
public sealed class VSSkillPassiveMonk2(int configId, VSEntityCharacter owner) : VSPassiveBase(configId, owner)
{
    private VSEntityMonster? _pet;

    public override void OnPetBorn(VSEntityMonster? pet) => _pet = pet;

    public override void Update(float deltaTime) { }

    public override bool OnGetFatalDamge(double damage)
    {
        if (_pet is null || _pet.InfoMgr.IsDead || Owner.InfoMgr.IsDead) return false;
        _pet.InfoMgr.KillSelf();
        return true;
    }
}
