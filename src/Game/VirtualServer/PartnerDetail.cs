namespace Game.VirtualServer;

/// <summary>A partner in a fight slot; a <see cref="PartnerId"/> of 0 is an empty slot.</summary>
public sealed class PartnerDetail
{
    public const int SkillCount = 4;

    public int PartnerId;
    public int Level;
    public int Star;
    public int Realm;
    public int RealmFloor;
    /// <summary>Four partner-skill config ids when built with values; absent in an empty detail.</summary>
    public int[]? PartnerSkillConfigIDs;
    public bool IsDead;

    public PartnerDetail() { }

    public PartnerDetail(int id, int level, int star, int realm, int realmFloor)
    {
        PartnerId = id;
        Level = level;
        Star = star;
        Realm = realm;
        RealmFloor = realmFloor;
        PartnerSkillConfigIDs = new int[SkillCount];
    }
}
