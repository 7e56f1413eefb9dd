using Game.Core.Bag;
using Game.VirtualServer;
using Game.Scene.Battle.Messages;

namespace Game.Core.Player;

// The player records the battles are given for the local hero, the scripted newbie hero and the town's other players.
public sealed partial class RuDataPlayer
{
    private const int CampBright = 0;
    public const int NewbieLevel = 500;
    private const int NewbieWeaponId = 11200001;
    private static readonly (RuEquipAttrType Type, int Value)[] StartingWeaponAttrs =
        [(RuEquipAttrType.EAT_WeaponSpeed1, 150), (RuEquipAttrType.EAT_Damage1, 180)];

    /// <summary>Fills the attribute slots of the weapon a new hero is handed; the slots past its attributes are empty.</summary>
    public static void SetStartingWeaponAttrs(RuNetstEquipAttr?[] attrs)
    {
        for (int i = 0; i < attrs.Length; i++)
            attrs[i] = i < StartingWeaponAttrs.Length
                ? new RuNetstEquipAttr((sbyte)StartingWeaponAttrs[i].Type, StartingWeaponAttrs[i].Value)
                : new RuNetstEquipAttr(0, 0);
    }

    /// <summary>
    /// The local hero as a battle's player record, with the equipment and skill page of the preset that
    /// <paramref name="func"/> uses; the skill page is the hero's own, which the battle only reads.
    /// </summary>
    public static VSPlayerData? MakeLocalPlayerData(RuPresetFunction func)
    {
        if (Data<RuDataPlayer>() is not { } player)
        {
            KaDebug.LogError("No player data to describe the hero for a battle");
            return null;
        }
        return player.DescribeHero(func);
    }

    /// <summary>The fixed hero of the scripted newbie battle; none when the Monk's player-info row is missing.</summary>
    public static VSPlayerData? MakeNewbiePlayerData(RuPresetFunction func)
    {
        if (Table<RuCfgPlayerInfo>()?.TryGetTab((int)RuCharJob.Monk) is not { } row)
        {
            KaDebug.LogError("Should never get here. {0}", RuCharJob.Monk);
            return null;
        }
        var data = new VSPlayerData();
        data.Init(RuDefine.NewbiePlayerGUID, "", RuCharJob.Monk, CampBright, NewbieLevel, 0, 0, 0, 0);
        data.SetShow(NewbieLevel, 0, 0, 0, 0, 0, 0);
        var page = data.SkillInfo;
        for (int i = 0; i < page.MainSkills.Length; i++) page.MainSkills[i] = new RuNetstMainSkill(0, 0);
        for (int i = 0; i < page.PassiveSkills.Length; i++) page.PassiveSkills[i] = new RuNetstPassiveSkill(0);
        for (int k = 0; k < row.NewbieSkills.Count && k < page.MainSkills.Length; k++)
            page.MainSkills[k] = new RuNetstMainSkill(row.NewbieSkills[k].SkillId, row.NewbieSkills[k].RuneId);
        page.PassiveSkills[0] = new RuNetstPassiveSkill(row.NewbiePassiveId);
        foreach (var equip in row.NewbieEquips)
            if (equip.Part is >= RuEquipPart.EquipPart_Head and <= RuEquipPart.EquipPart_SecondWeapon) data.ShowEquips[(int)equip.Part] = equip.ItemId;
        var weapon = new RuNetstEquipPart(NewbieWeaponId, 0);
        SetStartingWeaponAttrs(weapon.EquipAttr);
        data.EquipParts[(int)RuEquipPart.EquipPart_MainWeapon] = weapon;
        data.SetPracticeInfo(new VSPracticeInfo(new RuNetstPracticeInfo(0, [])));
        return data;
    }

    /// <summary>The record of another player from the town's enter record: identity, looks and the follow partner.</summary>
    public static VSPlayerData MakeTownPeopleData(PK_SC_TownEnterInfo.TownEnterInfoVo info)
    {
        var data = new VSPlayerData();
        data.Init(info.RoleID, info.RoleName, (RuCharJob)info.Prof, CampBright, info.Level, info.PeakLevel, info.VipLevel, 0, 0);
        data.SetShow(info.Level, info.VipLevel, info.ShowFashionCloth, info.ShowFashionWeapon, info.ShowTitle, 0, 0);
        data.SetGiftBagType(info.GiftType);
        data.SetTeamId(info.TeamID);
        data.SetFamily(info.FamilyID, info.FamilyName);
        data.SetAllianceInfo(info.AllianceName, info.AllianceLastTitle, info.AllianceCount);
        data.SetResonanceLevel(info.ResonanceLevel);
        data.SetShowWing(info.ShowWing);
        data.SetShowMount(info.RideId);
        data.SetShowSuperWeapon(info.ShowSuperWeapon);
        data.SetShowMagicObj(info.ShowMagicObject);
        (data.ShowEquips[0], data.ShowEquips[1], data.ShowEquips[2], data.ShowEquips[3], data.ShowEquips[4]) =
            (info.Head, info.Body, info.Arms, info.Shoe, info.Hand);
        (data.ShowEquips[(int)RuEquipPart.EquipPart_MainWeapon], data.ShowEquips[(int)RuEquipPart.EquipPart_SecondWeapon]) =
            (info.Mainweapon, info.Secondweapon);
        data.FollowPartnerID = info.FollowPartnerID;
        return data;
    }

    // The player's own part of the record first; each growth then adds its looks, kept lists and partners.
    private VSPlayerData DescribeHero(RuPresetFunction func)
    {
        var data = new VSPlayerData();
        data.Init(PlayerGUID, Name ?? "", Prof, CampBright, Level, PeakLevel, VipLevel, LowerSpirit, HigherSpirit);
        data.IsRealPlayer = true;
        data.SetGiftBagType((int)CurWelfareType);
        if (FamilyId != 0) data.SetFamily(FamilyId, "");
        data.SetShow(Level, VipLevel, 0, 0, 0, 0, 0);
        // The hero's own page: nothing of a battle writes it, and a skill changed in the town reaches the record.
        data.SkillInfo = GetSkillPage(func);
        data.AdditionalPassiveSkills.AddRange(GetLocalPlayerEquipPassiveSkill(func));

        var equips = Bag()?.GetCurRoleEquips(func) ?? [];
        for (int slot = 0; slot < equips.Length && slot < VSPlayerData.ShowEquipCount; slot++)
        {
            if (equips[slot] is not { } equip) continue;
            data.ShowEquips[slot] = equip.Tableid;
            data.EquipParts[slot] = RuNetCommon.CreateEquipPartForm(equip);
        }
        for (int slot = 0; slot < VSPlayerData.PartnerSlotCount; slot++) data.SetPartner(slot, new PartnerDetail());
        data.SetPracticeInfo(new VSPracticeInfo(new RuNetstPracticeInfo(0, [])));
        data.KeepRemedyInfos.AddRange(GetRemedyInfos());
        data.KeepSankPotents.AddRange(SankPotentList);

        foreach (var growth in Growths()) growth.Describe(data, this);
        data.SetResonanceLevel(VSPlayerData.GetRefinePartResonanceLevel(data.KeepLianTi));
        return data;
    }
}
