/*
 * Converts a profile received from the wire into the record a battle works with. GetVSPlayerData
 * copies identity and display first, then filters out empty entries while filling the Keep lists.
 * Resonance and the additional passives are derived from those filtered lists and the copied
 * equipment, so each derivation has to come after the data it reads. Attribute bonuses are not
 * computed here.
 */
namespace Game.VirtualServer;

public partial class VSPlayerData
{
    /// <summary>
    /// These are the values of MagicType that ShowMagic tests. GetMagicProperty casts the same
    /// field to RuMagicType, so the numbers have to agree with that enum.
    /// </summary>
    private const int MagicMount = 0;
    private const int MagicTreasure = 1;
    private const int MagicWing = 2;
    private const int MagicWeapon = 3;

    /// <summary>The virtual server's record of a profile as read from the wire. Kept records are the profile's own objects.</summary>
    public static VSPlayerData GetVSPlayerData(RuNetstRoleVo role)
    {
        var data = new VSPlayerData(role.GatewayServerID);
        data.Init(role.RoleGUID, role.RoleName, (RuCharJob)role.RoleProf, role.CampType, role.RoleLevel, role.PeakLevel,
            role.RoleVipLevel, role.RoleSanskritLevel, role.RolePeakSanskritLevel);
        data.SetGiftBagType(role.GiftType);
        data.SetFamily(role.FamilyId, role.FamilyName);
        data.SetAllianceInfo(role.AllianceName, role.AllianceLastTitle, role.AllianceCount);
        data.SetShow(role.RoleLevel, role.RoleVipLevel, role.ShowFashionCloth, role.ShowFashionWeapon,
            role.ShowTitle, role.KillNum, role.RoleArenaRank);
        data.SetTeamId(role.TeamId);
        // A profile without a skill page leaves the record's own empty page in place, so SkillInfo
        // does not become null.
        if (role.SkillInfo != null) data.SkillInfo = role.SkillInfo;

        // Both lengths bound the loop: a shorter profile leaves the remaining slots at id 0 and a
        // null part, and surplus entries are ignored.
        for (int i = 0; i < ShowEquipCount && i < role.EquipInfo.Length; i++)
        {
            data.ShowEquips[i] = role.EquipInfo[i]?.TableId ?? 0;
            data.EquipParts[i] = role.EquipInfo[i];
        }

        AddPositive(data.KeepTitles, role.Titles);
        foreach (var fashion in role.Fashions)
            if (fashion is { FashionId: > 0 }) data.KeepAllFashions.Add(fashion);
        // The stones of all groups end up in one list, so the group a stone came from is no longer
        // known.
        foreach (var gems in role.GemstoneIds)
            if (gems != null) AddPositive(data.KeepStones, gems.StoneIds);
        // Must be filled before the resonance call, which reads this list and also removes ids
        // without a usable row from it.
        AddPositive(data.KeepLianTi, role.RefineId);
        // The profile's own resonance is not trusted: it follows from the refine parts, as the battle computes it.
        data.SetResonanceLevel(GetRefinePartResonanceLevel(data.KeepLianTi));
        // Needs EquipParts from the loop above. The magic passives are appended later without a
        // check for repeats between the two.
        data.AdditionalPassiveSkills.AddRange(GetEquipPassiveSkill(data.EquipParts));

        // Runs over all slots and not just the partners sent, so an unused slot holds an empty
        // detail instead of null.
        for (int slot = 0; slot < PartnerSlotCount; slot++)
            data.SetPartner(slot, ToPartnerDetail(slot < role.PartnerInfos.Length ? role.PartnerInfos[slot] : null));

        if (role.PracticeInfo != null) data.SetPracticeInfo(new VSPracticeInfo(role.PracticeInfo));

        foreach (var atronach in role.AtronachInfos)
            if (atronach is { AtronachId: > 0 }) data.KeepAtronachInfos.Add(atronach);
        foreach (var remedy in role.RemedyInfos)
            if (remedy is { DropTID: > 0 }) data.KeepRemedyInfos.Add(remedy);

        foreach (var magic in role.MagicInfos)
        {
            if (magic == null) continue;
            // Display and ownership are tested separately: a magic with an EquipId but MagicId 0
            // is shown, yet brings no bonus or passive.
            if (magic.EquipId > 0) ShowMagic(data, magic);
            if (magic.MagicId > 0) data.KeepNewMagicInfos.Add(magic);
        }
        // Uses the filtered list because GetMagicPassiveSkill does not test for null entries.
        data.AdditionalPassiveSkills.AddRange(GetMagicPassiveSkill(data.KeepNewMagicInfos));

        AddPositive(data.KeepIllusinInfos, role.IllusionIds);
        AddPositive(data.KeepSankPotents, role.SankPotentIds);
        foreach (var book in role.EquipBookInfos)
            if (book is { EquipBookId: > 0, TotalValue: > 0 }) data.KeepEquipBookInfos.Add(book);
        return data;
    }

    private static PartnerDetail ToPartnerDetail(RuNetstPartnerInfo? info)
    {
        if (info is not { Id: > 0 }) return new PartnerDetail();
        var detail = new PartnerDetail(info.Id, info.Level, info.StarLevel, info.Realm, info.RealmFloor);
        // The smaller length guards both arrays: extra skills are dropped, and missing ones stay
        // as the constructor left them.
        int count = Math.Min(info.PartnerSkillId.Length, PartnerDetail.SkillCount);
        Array.Copy(info.PartnerSkillId, detail.PartnerSkillConfigIDs!, count);
        return detail;
    }

    /// <summary>
    /// If two magics of one type have an EquipId, the later one is shown. An unknown type changes
    /// nothing.
    /// </summary>
    private static void ShowMagic(VSPlayerData data, RuNetstMagicInfo magic)
    {
        switch (magic.MagicType)
        {
            case MagicMount: data.SetShowMount(magic.EquipId); break;
            case MagicTreasure: data.SetShowMagicObj(magic.EquipId); break;
            case MagicWing: data.SetShowWing(magic.EquipId); break;
            case MagicWeapon: data.SetShowSuperWeapon(magic.EquipId); break;
        }
    }

    /// <summary>
    /// Keeps order and repeats. The array itself must not be null.
    /// </summary>
    private static void AddPositive(List<int> target, int[] values)
    {
        foreach (int value in values)
            if (value > 0) target.Add(value);
    }
}
