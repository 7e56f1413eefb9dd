/*
 * Tracks the monsters a character has summoned and carries out what it leaves behind at death. A
 * birth is checked against the cap for its monster id, created by the room, added to the list and
 * then reported to the passives. The lookups read that same list by monster id or entity id, and
 * being in it does not mean being alive: only the checks that ask for death or life look at the
 * pet's state.
 */
using System.Globalization;

namespace Game.VirtualServer;

public partial class VSEntityCharacter
{
    public IReadOnlyList<VSEntityMonster> Pets => _pets;

    public override void OnPetBorn(int summonMonsterId, int maxKeepCount, float lifeTime, float maxHpRate, Vector3 bornPos, Vector3 bornRot)
    {
        if (summonMonsterId <= 0 || Room is null) return;
        // Room is made before the birth: with a cap of 2 and two pets of this id held, the oldest
        // goes first and the count ends at 2 again. Pets of other ids do not count.
        if (GetPetCount(summonMonsterId) >= maxKeepCount) RemoveOldPet(summonMonsterId);
        var pet = Room.CreatePet(summonMonsterId, CampType, lifeTime, maxHpRate, bornPos, bornRot, this);
        _pets.Add(pet);
        PassiveMgr.OnPetBorn(pet);
    }

    public int GetPetCount(int summonMonsterId)
    {
        int count = 0;
        foreach (var pet in _pets)
            if (pet.MonsterID == summonMonsterId) count++;
        return count;
    }

    public void RemoveOldPet(int summonMonsterId)
    {
        int index = _pets.FindIndex(pet => pet.MonsterID == summonMonsterId);
        if (index < 0) return;
        var oldest = _pets[index];
        // Leaves the list before it dies, since its death calls back into this character, which by
        // then no longer counts it.
        _pets.RemoveAt(index);
        oldest.InfoMgr.KillSelf();
    }

    public bool CheckPetExist(int monsterId) => _pets.Exists(pet => pet.MonsterID == monsterId);

    public bool CheckPetDead(int monsterId) => _pets.Exists(pet => pet.MonsterID == monsterId && pet.InfoMgr.IsDead);

    public bool AnyPetLife() => _pets.Exists(pet => !pet.InfoMgr.IsDead);

    public bool HasPet(int entityID) => _pets.Exists(pet => pet.EntityID == entityID);

    public void KillAllPets()
    {
        // A dying pet tells this character through its own death, so walk a copy.
        foreach (var pet in _pets.ToArray()) pet.InfoMgr.KillSelf();
    }

    /// <summary>What a dying character leaves behind: a trap, or monsters at its spot.</summary>
    public void ProcessDeadSkill(RuDeadSkillType deadSkillType, string deadSkillParam)
    {
        if (Room is null || Trans is null) return;
        switch (deadSkillType)
        {
            case RuDeadSkillType.None:
                return;
            case RuDeadSkillType.CreateTrap:
                if (TryParse(deadSkillParam, out int trapId))
                    Room.CreateTrap(this, trapId, 0, Trans.Position, Trans.EulerAngles);
                else KaDebug.LogError("Should never get here. {0}", deadSkillParam);
                return;
            case RuDeadSkillType.CreateMonster:
                // The text is monster id and count: "1203_3" puts three monsters of id 1203 on the
                // spot, and a count of 0 puts none. They are not added to the pet list here.
                var parts = deadSkillParam.Split('_');
                if (parts.Length != 2 || !TryParse(parts[0], out int monsterId) || !TryParse(parts[1], out int count))
                {
                    KaDebug.LogError("Should never get here. {0}", deadSkillParam);
                    return;
                }
                for (var i = 0; i < count; i++)
                    Room.CreateMonster(monsterId, 0, CampType, Trans.Position, Trans.EulerAngles, 0, 0);
                return;
            default:
                KaDebug.LogError("Should never get here. {0}", (int)deadSkillType);
                return;
        }
    }

    private static bool TryParse(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
