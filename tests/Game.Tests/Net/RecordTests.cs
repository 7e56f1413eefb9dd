/*
 * Pins the byte layout of the network records: how long each is, that reading and writing agree,
 * and how equipment and virtual-server players look on the wire. Two tables hold the expected
 * sizes; the rows of Sizes also drive a round trip over patterned bytes, and both tables together
 * must cover every concrete record in the framework's assembly. The later tests fill records by
 * hand, pass them through WriteByte and ReadByte over an in-memory buffer, and compare fields or
 * hex.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Features.Team;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Net.Records;
using Game.Scene.Battle.Messages;
using Game.Core.Login.Messages;
using Game.VirtualServer;

namespace Game.Tests.Net;

public class RecordTests
{
    /// <summary>
    /// Sizes are in bytes and written out by hand, so a changed field list fails instead of moving
    /// the expectation with it. A row here also gets the round trip, so a record with a text field
    /// needs an entry in ZeroTerminateTexts as well.
    /// </summary>
    public static TheoryData<Type, int> Sizes => new()
    {
        { typeof(RuNetstMainSkill), 8 }, { typeof(RuNetstPassiveSkill), 4 }, { typeof(RuNetstSkillPage), 68 },
        { typeof(RuNetstEquipAttr), 5 }, { typeof(RuNetstEquipPart), 58 }, { typeof(RuNetstEquipsInfo), 82 },
        { typeof(RuNetstPartnerInfo), 36 }, { typeof(RuNetstRideId), 4 }, { typeof(RuNetstRideInfo), 404 },
        { typeof(RuNetstPracticeInfo), 28 }, { typeof(RuNetstFashionInfo), 8 }, { typeof(RuNetstAtronachBirthInfo), 8 },
        { typeof(RuNetstAtronachInfo), 176 }, { typeof(RuNetstItemInfo), 8 }, { typeof(RuNetstMagicInfo), 45 },
        { typeof(RuNetstGemstoneInfo), 13 }, { typeof(RuNetstEquipBookInfo), 8 }, { typeof(RuNetstAwardBagItemVo), 9 },
        { typeof(RuNetstByteEx), 1 }, { typeof(RuNetstVector3), 12 }, { typeof(RuNetstGatewayServerInfo), 38 },
        { typeof(RuNetstChatInfo), 366 }, { typeof(RuNetstRoleFightData), 17 }, { typeof(RuNetstRoleVo), 21373 },
        { typeof(PK_SC_PreSetInfo.PreSetInfoVo), 2 }, { typeof(PK_SC_GetMemberInfo.MemberInfo), 56 },
        { typeof(PK_SC_UpdateRoleInfo.AttrInfoVo), 9 }, { typeof(PK_SC_RemedyInfo.RemedyInfoList), 12 },
        { typeof(PK_SC_CreateRole.EquipPart), 4 }, { typeof(PK_SC_PlayerRoleList.LoginRoleInfoVo), 111 },
        { typeof(Game.Features.Fashion.PK_SC_GetFashionInfos.FashionInfo), 9 },
    };

    /// <summary>Patterned bytes with every text field a valid zero-terminated text, so a round trip must be exact.</summary>
    private static byte[] Patterned(int size)
    {
        var bytes = new byte[size];
        // Byte 0 is 'a', byte 25 is 'z' and byte 26 is 'a' again. No byte is zero, so a field left
        // at a zero default shows up, and ASCII letters pass through a text field unchanged. The
        // terminators are put in afterwards by ZeroTerminateTexts.
        for (int i = 0; i < size; i++) bytes[i] = (byte)('a' + i % 26);
        return bytes;
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Records_have_their_fixed_size_and_round_trip(Type type, int size)
    {
        // An untouched record must already write its full length, so arrays and texts nobody has
        // set still take up their room on the wire.
        var empty = (RuNetBase)Activator.CreateInstance(type)!;
        Assert.Equal(size, NetBytes.Body(empty.WriteByte).Length);

        var bytes = ZeroTerminateTexts(type, Patterned(size));
        var record = (RuNetBase)Activator.CreateInstance(type)!;
        var input = NetBytes.BufferOf(bytes);
        record.ReadByte(input);
        // The buffer holds exactly one record, so a leftover byte means that the reader takes less
        // than the writer puts out.
        Assert.Equal(0, input.ReadableBytes);
        Assert.Equal(bytes, NetBytes.Body(record.WriteByte));
    }

    /// <summary>The last byte of each text field must be zero for the written form to equal the read one.</summary>
    private static byte[] ZeroTerminateTexts(Type type, byte[] bytes)
    {
        // Each number is where a text field ends, written as start + width: in RuNetstChatInfo the
        // first text ends at 13 + 25 = 38 and the second, which follows at once, at 38 + 320 =
        // 358. Only the simple name is matched, so a nested record is known without its outer
        // class. A type with no entry keeps its bytes.
        int[] textEnds = type.Name switch
        {
            nameof(RuNetstGatewayServerInfo) => [2 + 32],
            nameof(RuNetstChatInfo) => [13 + 25, 13 + 25 + 320],
            nameof(RuNetstRoleVo) => [10 + 25, 589 + 10, 599 + 4, 608 + 31],
            nameof(PK_SC_GetMemberInfo.MemberInfo) => [8 + 25],
            nameof(PK_SC_PlayerRoleList.LoginRoleInfoVo) => [8 + 25],
            _ => [],
        };
        // The end is exclusive: for 38 the byte at index 37 becomes zero.
        foreach (int end in textEnds) bytes[end - 1] = 0;
        return bytes;
    }

    /// <summary>
    /// ListRecord below lives in the test assembly and so does not get in here, which is why it
    /// needs no entry in the tables. Abstract bases are left out because they cannot be created.
    /// </summary>
    private static readonly Type[] AllRecordTypes =
    [
        .. typeof(RuNetBase).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(RuNetBase)) && !t.IsAbstract),
    ];

    /// <summary>
    /// The type is known only at run time, so the generic method is closed by reflection; it is
    /// static and takes no arguments, hence the two nulls. Whatever it throws arrives wrapped in a
    /// TargetInvocationException.
    /// </summary>
    private static int SizeOf(Type type) =>
        (int)typeof(RuNetBase).GetMethod(nameof(RuNetBase.SizeOf))!.MakeGenericMethod(type).Invoke(null, null)!;

    /// <summary>The records nested in messages, whose sizes only show through their messages' bodies.</summary>
    private static readonly Dictionary<Type, int> NestedSizes = new()
    {
        { typeof(PK_BC_PlayerKilled.CampKillCount), 5 }, { typeof(PK_BC_BattleGroundFamilyRank.RankValue), 12 },
        { typeof(VSPlayerData), 250 }, { typeof(Game.Core.Bag.PK_SC_BagItemsInfo.ItemsInfoVo), 27 },
        { typeof(Game.Core.Bag.PK_SC_CastingReelInfo.CastingReelInfoVo), 4 },
        { typeof(Game.Core.Bag.PK_SC_EquipBoxInfo.EquipBoxList), 20 },
        { typeof(PK_SC_MapInfo.MapInfoVo), 7 }, { typeof(PK_SC_ShowDropItemModel.ItemInfo), 8 }, { typeof(Game.Features.Dungeon.PK_SC_BattleStart.MonsterDropInfo), 12 },
        { typeof(PK_SC_ProfTestState.MonsterState), 2 }, { typeof(PK_SC_SecretBattleSettlement.DamageSort), 30 },
        { typeof(PK_SC_TownEnterInfo.TownEnterInfoVo), 195 },
        { typeof(Game.Features.Family.RuFamilyListRecord), 42 }, { typeof(Game.Features.Family.RuFamilyMemberRecord), 61 }, { typeof(Game.Features.Family.RuFamilyRequestRecord), 58 },
        { typeof(Game.Features.Family.PK_SC_ReqFamilyFightState.groundInfoList), 12 }, { typeof(Game.Features.Family.PK_SC_ReqFamilyFightState.guildRewardList), 4 },
        { typeof(Game.Features.Family.PK_SC_ReqFamilyFightGroundInfo.groundInfoList), 20 },
        { typeof(Game.Features.Family.PK_SC_ReqFamilyFightMainInfo.killNumList), 41 }, { typeof(Game.Features.Family.PK_SC_ReqFamilyFightMainInfo.getFlagNumList), 41 },
        { typeof(PK_SC_Cosplay.EquipMeshInfo), 5 },
        { typeof(PK_CS_DpsToughnessSync.DpsToughness), 8 }, { typeof(PK_SC_SkillInfo.SkillRuneInfo), 6 },
        { typeof(PK_SC_GetSankPotentIds.sankPotentInfo), 4 }, { typeof(PK_SC_PracticeAttrInfos.PracticeInfo), 4 },
        { typeof(Game.Scene.Battle.Messages.PK_CS_Cosplay.EquipMeshInfo), 5 }, { typeof(PK_SC_GiftInfo.GiftInfo), 4 }, { typeof(PK_SC_SingleSecretBoxInfo.SecretInfo), 4 },
        { typeof(PK_SC_ChargeInfo.NotFirstChargeInfo), 4 }, { typeof(PK_CS_BattleSettlement.DeadMonsterVo), 5 }, { typeof(PK_SC_SevenDayGiftInfo.RewardInfo), 1 },
        { typeof(PK_SC_ReqChangeBodyFightResult.Rank), 33 },
        { typeof(Game.Features.Activities.PK_SC_WorldBossList.BossInfo), 13 }, { typeof(Game.Features.Activities.PK_SC_ActivityInfos.ActivityInfo), 8 },
        { typeof(Game.Features.Activities.PK_SC_ActiveAwards.ActiveIDList), 4 }, { typeof(Game.Features.Activities.PK_SC_ExpBackList.ExpBackItem), 26 },
        { typeof(Game.Features.Activities.PK_SC_ReqLimitActivityInfo.LimitActivityInfo), 8 }, { typeof(Game.Features.Activities.PK_SC_OutLineInfo.AwardItemVo), 8 },
        { typeof(Game.Features.Activities.PK_SC_ReqOldPlayerInfo.OldPlayerRewardInfo), 9 },
        { typeof(Game.Features.Dungeon.PK_SC_PvpBattleResult.PlayerInfo), 50 },
        { typeof(Game.Features.Pvp.PK_SC_ArenaPkRecord.PkInfo), 52 }, { typeof(Game.Features.Pvp.PK_SC_ArenaPkHistoryReward.CanGetInfo), 2 }, { typeof(Game.Features.Pvp.PK_SC_ArenaChangePlayer.PlayerInfo), 52 },
        { typeof(Game.Features.Pvp.PK_SC_RankList.RankInfo), 87 },
        { typeof(Game.Features.Tasks.PK_SC_Mission.MissionVo), 10 },
        { typeof(Game.Features.Friend.PK_SC_PlayerInfoDetail.PartnerInfo), 18 }, { typeof(Game.Features.Friend.PK_SC_PlayerInfoDetail.FightPowerInfo), 9 },
        { typeof(Game.Features.Dungeon.PK_SC_ActiveDungeonInfo.ActiveDungeonVo), 4 }, { typeof(Game.Features.Dungeon.PK_SC_BottingLineList.LineInfo), 10 },
        { typeof(Game.Features.Dungeon.PK_SC_PvpInfo.eachPvpInfo), 3 }, { typeof(Game.Features.Dungeon.PK_SC_PvpJionInfo.pvpJionInfo), 2 },
        { typeof(Game.Features.Dungeon.PK_SC_PvpJionGetRewardInfo.indexInfo), 2 },
        { typeof(Game.Features.Dungeon.PK_SC_PvpJionGetRewardInfo.pvpGetRewardInfo), 11 },
        { typeof(Game.Features.Dungeon.PK_SC_SecretPlayerNum.PlayerNumVo), 8 },
        { typeof(Game.Features.Dungeon.PK_SC_DungeonInfo.DungeonInfoVo), 10 }, { typeof(Game.Features.Dungeon.PK_SC_UpdateDungeonInfo.DungeonInfoVo), 12 },
        { typeof(Game.Features.Dungeon.PK_SC_WorldFamilyKillRank.KillRank), 35 }, { typeof(Game.Features.Dungeon.PK_SC_WorldLineInfo.LineInfo), 28 },
        { typeof(Game.Features.Dungeon.PK_SC_WorldMapInfo.PeopleInfo), 8 }, { typeof(Game.Features.Dungeon.PK_SC_WorldShowAwardList.AwardItemList), 71 },
        { typeof(Game.Features.Partner.PK_SC_GetPartnerInfos.PartnerInfo), 27 }, { typeof(Game.Features.Partner.PK_SC_PartnerSkillInfos.SkillInfo), 4 },
        { typeof(Game.Features.Team.RuTeamRecord), 50 }, { typeof(Game.Features.Team.PK_SC_ApplyTeamListInfo.MemberInfo), 55 },
        { typeof(Game.Features.Team.PK_SC_ReqNearPlayerList.NearPlayerInfo), 50 }, { typeof(Game.Features.Team.PK_CS_MatchTeamActive.TeamActiveInfo), 8 },
        { typeof(Game.Features.Team.PK_SC_BegionTeamActive.IllegalInfo), 8 },
        { typeof(Game.Features.Friend.RuFriendPlayerVo), 47 }, { typeof(Game.Features.Friend.PK_SC_FriendInfo.FriendInfoVo), 61 },
        { typeof(Game.Features.Friend.PK_SC_CloseFriendInfo.CloseFriendInfo), 24 }, { typeof(Game.Features.Friend.PK_SC_RecommendList.FriendInfoVo), 48 },
        { typeof(Game.Features.Friend.PK_SC_SearchFriend.FriendInfoVo), 48 }, { typeof(Game.Features.Friend.PK_SC_RequestList.FriendInfoVo), 56 },
        { typeof(Game.Features.Friend.PK_SC_AddFriendRequest.PlayerVo), 8 }, { typeof(Game.Features.Friend.PK_CS_AddFriendRequest.PlayerVo), 8 },
        { typeof(Game.Features.Friend.PK_SC_AddFriendConfirm.PlayerVo), 16 }, { typeof(Game.Features.Friend.PK_SC_EnemyInfo.EnemyInfo), 60 },
        { typeof(Game.Features.Friend.PK_SC_UpdateEnemyInfo.EnemyInfo), 61 }, { typeof(Game.Features.Friend.PK_SC_BlackList.BlackListVo), 47 },
        { typeof(Game.Features.Friend.PK_SC_PlayerInfo.EquipPart), 4 },
        { typeof(Game.Features.Alliance.PK_CS_AllianceInvite.PlayerVo), 8 }, { typeof(Game.Features.Alliance.PK_CS_AllianceSort.PlayerVo), 8 },
        { typeof(Game.Features.Alliance.PK_SC_AllianceCheckFriend.PlayerVo), 35 },
        { typeof(Game.Features.Alliance.PK_SC_AllianceCheckFriend.AllianceCheckFriendList), 37 },
        { typeof(Game.Features.Alliance.PK_SC_AllianceAddNewList.PlayerVo), 20 }, { typeof(Game.Features.Alliance.PK_SC_AllianceDelList.PlayerVo), 20 },
        { typeof(Game.Features.Shop.PK_SC_StoreInfo.StoreItemInfoVo), 16 }, { typeof(Game.Features.Shop.PK_SC_FamilyStoreInfo.StoreItemInfoVo), 12 },
        { typeof(Game.Features.Shop.PK_SC_Lottery.AwardItemVo), 7 },
        { typeof(Game.Features.Magic.PK_SC_GetMagicInfo.equipIdList), 48 }, { typeof(Game.Features.Magic.PK_SC_GetMagicInfo.equipIdList.PassiveInfo), 4 },
        { typeof(Game.Features.Magic.PK_SC_GetMagicInfo.IllusionInfo), 4 },
        { typeof(Game.Features.Chat.PK_SC_AnnouncementQueue.AnnouncementItemVo), 140 },
        { typeof(Game.Features.Mail.PK_SC_MailList.MailInfoVo), 148 }, { typeof(Game.Features.Mail.PK_SC_ReadMail.AppendixInfoVo), 73 },
        { typeof(Game.Features.Mail.RuMailIdListReply.MailInfoVo), 8 },
        { typeof(Game.Features.Refine.PK_CS_RefinePart.CrystalInfos), 8 }, { typeof(Game.Features.Refine.PK_SC_GetRefinePartInfos.RefineInfo), 8 },
        { typeof(Game.Features.Refine.PK_SC_SucciuctEquip.EquipSucciuctAttr), 5 }, { typeof(Game.Features.Refine.PK_SC_RefineEquip.EquipRefineAttr), 4 },
        { typeof(Game.Features.Auction.PK_CS_RequestAucList.GoodsVo), 4 }, { typeof(Game.Features.Auction.PK_SC_GetEquipInfo.GoodsInfo), 115 },
        { typeof(Game.Features.Auction.PK_SC_GetMaterialInfo.GoodsInfo), 41 },
        { typeof(Game.Features.Family.PK_SC_FamilyBossInfos.FirstKillBossId), 4 }, { typeof(Game.Features.Family.PK_SC_FamilyBossInfos.BossInfo), 10 },
        { typeof(Game.Features.Family.PK_SC_FamilyBossKillRank.KillRank), 45 },
        { typeof(Game.Features.Family.PK_SC_ReqFamilyFightPartyInfos.damageRangList), 37 },
        { typeof(Game.Features.Atronach.PK_SC_GetAtronachInfo.AtronachInfo), 188 }, { typeof(Game.Features.Atronach.PK_SC_GetAtronachInfo.BirthInfo), 8 },
        { typeof(Game.Features.Atronach.PK_SC_GetAtronachInfo.KismetInfo), 8 },
        { typeof(Game.Features.Magic.PK_SC_MagicObjectInfo.EquipObjectVo), 12 }, { typeof(Game.Features.Magic.PK_SC_MagicObjectInfo.ShowMagicObject), 4 },
        { typeof(Game.Features.Magic.PK_SC_MagicObjectInfo.MagicObjectVo), 8 },
        { typeof(Game.Features.Achievement.PK_SC_AchievementInfo.AchievementOverviewVo), 2 },
        { typeof(Game.Features.Achievement.PK_SC_AchievementInfo.AchievementVo), 7 },
        { typeof(Game.Features.Achievement.PK_SC_TitleInfo.TitleVo), 10 },
        { typeof(Game.Features.Achievement.PK_SC_AchievementPoint.PointItemVo), 4 },
        { typeof(Game.Features.Objective.PK_SC_objectiveCondition.taskInfo), 9 },
        { typeof(Game.Features.Equipment.PK_SC_ReqEquipSetActivity.equipIdList), 4 }, { typeof(Game.Features.Equipment.PK_SC_ReqEquipBookInfos.EquipInfo), 8 },
    };

    [Fact]
    public void Every_record_measures_its_size_from_its_field_list()
    {
        var known = Sizes.ToDictionary(row => (Type)row[0], row => (int)row[1]);
        // Add throws on a key it already has, so a type entered in both tables fails here.
        foreach (var (type, size) in NestedSizes) known.Add(type, size);
        foreach (var type in AllRecordTypes)
        {
            // The first record without a size ends the test with its name, so a new record class
            // has to be entered in one of the tables.
            Assert.True(known.TryGetValue(type, out int size), $"{type.Name} has no size in the tables");
            Assert.Equal(size, SizeOf(type));
            // The measured size is held against the reader too: from exactly that many zero bytes
            // nothing may be left over.
            var input = NetBytes.BufferOf(new byte[size]);
            ((RuNetBase)Activator.CreateInstance(type)!).ReadByte(input);
            Assert.Equal(0, input.ReadableBytes);
        }
    }

    private sealed class ListRecord : RuNetBase
    {
        public RuNetstItemInfo[] Items = [];

        /// <summary>
        /// A list's length depends on how many items it has, so this record has no one size to
        /// measure.
        /// </summary>
        public override void Serialize(KaWire wire) => Items = wire.List(Items);
    }

    [Fact]
    public void A_record_whose_field_list_has_no_fixed_size_has_no_size()
    {
        // The call is direct, as the reflection helper above would wrap the exception once more.
        // The measuring runs in a static initialiser, so its InvalidOperationException arrives as
        // the inner one, and the runtime throws again on later uses of the same failed type.
        var refused = Assert.Throws<TypeInitializationException>(() => RuNetBase.SizeOf<ListRecord>());
        Assert.IsType<InvalidOperationException>(refused.InnerException);
    }

    [Fact]
    public void Succinct_index_keeps_its_sign()
    {
        // The eighth argument is the succinct index. It travels in one byte, -1 as FF, which an
        // unsigned read would turn into 255.
        var equip = new RuNetstEquipsInfo(1, 2, 3, 4, 5, 6, 0, -1, 7);
        var back = new RuNetstEquipsInfo();
        back.ReadByte(NetBytes.BufferOf(NetBytes.Body(equip.WriteByte)));
        Assert.Equal(-1, back.SuccinctIndex);
    }

    // Tableid 5, num 6, level 7, attribute group 8, bound, no succinct slot, fight power 9, then slots (1, 100) to (10, 109).
    private static readonly string EquipBody = "05000000" + "06000000" + "07000000" + "08000000" + "01" + "FF" + "09000000"
        + string.Concat(Enumerable.Range(0, 10).Select(k => $"{k + 1:X2}{100 + k:X2}000000"));

    /// <summary>
    /// Each slot is a signed byte and an int, 5 bytes: k = 0 gives (1, 100), written 01 64000000,
    /// and k = 9 gives (10, 109), written 0A 6D000000. The values must stay in step with the tail
    /// of EquipBody.
    /// </summary>
    private static RuNetstEquipAttr?[] Slots() => [.. Enumerable.Range(0, 10).Select(k => new RuNetstEquipAttr((sbyte)(k + 1), 100 + k))];

    /// <summary>
    /// Both pieces share the 72 bytes of EquipBody, 22 for the plain fields and 10 * 5 for the
    /// slots, and differ in the head. The bag piece has 2 + 8 bytes in front, low byte first, so
    /// 0x0102 becomes 0201, and takes 82 in all; the attachment has 1 byte in front and takes 73.
    /// The size tables give the same two numbers.
    /// </summary>
    public static TheoryData<string, RuNetBase, string> EquipLayouts => new()
    {
        { "bag piece", new RuNetstEquipsInfo(0x0102, 0x0304, 5, 6, 7, 8, 1, -1, 9) { Attrs = Slots() }, "0201" + "0403000000000000" + EquipBody },
        { "mail attachment", new Game.Features.Mail.PK_SC_ReadMail.AppendixInfoVo(3, 5, 6, 7, 8, 1, -1, 9) { Attrs = Slots() }, "03" + EquipBody },
    };

    [Theory]
    [MemberData(nameof(EquipLayouts))]
    public void A_piece_of_equipment_is_laid_out_alike_after_its_own_head(string what, RuNetBase record, string hex)
    {
        var bytes = NetBytes.Body(record.WriteByte);
        Assert.True(NetBytes.ToHex(bytes) == hex, what);
        // Comparing the written hex says nothing about the reader, so the bytes are read into a
        // new record of the same class and written once more.
        var back = (RuNetBase)Activator.CreateInstance(record.GetType())!;
        back.ReadByte(NetBytes.BufferOf(bytes));
        Assert.Equal(hex, NetBytes.ToHex(NetBytes.Body(back.WriteByte)));
    }

    private static RuNetstRoleVo Profile()
    {
        var role = new RuNetstRoleVo();
        // Reading a zeroed body of the record's full size gives its wire fields a known start
        // before the lines below index into its arrays. GemstoneIds[0] has to exist by the time
        // its StoneIds are set.
        role.ReadByte(NetBytes.BufferOf(new byte[RuNetBase.SizeOf<RuNetstRoleVo>()]));
        role.RoleGUID = 77;
        role.RoleName = "Hero";
        role.PartnerInfos[0] = new RuNetstPartnerInfo(11, 2, 30, 1, 4, [1, 2, 3, 4]);
        // Slot 1 stays empty, so a conversion that closed gaps would move this partner from 2 to
        // 1.
        role.PartnerInfos[2] = new RuNetstPartnerInfo(13, 3, 40, 2, 5, [5, 6, 7, 8]);
        role.EquipInfo[8] = new RuNetstEquipPart(10100001, 3);
        // A zero stands ahead of a real title, and the result must hold 501 alone. The leading 0
        // in StoneIds below is dropped in the same way, which leaves 7 and 8.
        role.Titles[0] = 0;
        role.Titles[1] = 501;
        // The two entries differ in their first argument, 2 and 4. The first must reach ShowWingID
        // as 900; 901 must turn up neither there nor in ShowMountID, while both magic ids, 31 and
        // 32, are kept.
        role.MagicInfos[0] = new RuNetstMagicInfo(2, 900, 31, 0, 0, 0, 0, new int[5]);
        role.MagicInfos[1] = new RuNetstMagicInfo(4, 901, 32, 0, 0, 0, 0, new int[5]);
        role.GemstoneIds[0]!.StoneIds = [0, 7, 8];
        return role;
    }

    [Fact]
    public void A_profile_becomes_a_virtual_server_player_record()
    {
        using var log = new Framework.LogCapture();
        var data = VSPlayerData.GetVSPlayerData(Profile());

        Assert.Equal((77L, "Hero"), (data.PlayerGUID, data.Name));
        Assert.Equal(11, data.Partners[0]!.PartnerId);
        Assert.Equal([1, 2, 3, 4], data.Partners[0]!.PartnerSkillConfigIDs!);
        // An empty slot must still be there as a partner with id 0, so Partners can be indexed by
        // slot.
        Assert.Equal(0, data.Partners[1]!.PartnerId);
        Assert.Equal(13, data.Partners[2]!.PartnerId);
        Assert.Equal(10100001, data.ShowEquips[8]);
        Assert.Equal([501], data.KeepTitles);
        Assert.Equal([7, 8], data.KeepStones);
        Assert.Equal(900, data.ShowWingID);
        Assert.Equal(0, data.ShowMountID);
        Assert.Equal([31, 32], data.KeepNewMagicInfos.Select(m => m.MagicId));
        // A fault that is only logged, such as a repeated partner slot, would pass the checks
        // above.
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_player_record_travels_in_250_bytes()
    {
        var fresh = NetBytes.Body(new VSPlayerData().WriteByte);
        Assert.Equal(250, fresh.Length);
        // The index adds up the widths of what comes before: 8 + 25 + 2 + 8 = 43. A new record is
        // not all zeros on the wire: byte 43 is FF and byte 43 + 36 = 79 is 1, so a change of
        // width in front of either shifts it and fails.
        Assert.Equal(0xFF, fresh[8 + 25 + 2 + 8]);
        Assert.Equal(1, fresh[8 + 25 + 2 + 8 + 2 + 4 * 7 + 2 + 4]);

        var data = new VSPlayerData(9);
        data.Init(5, new string('n', 30), RuCharJob.Mage, 1, 60, 2, 7, 8, 9);
        data.SetShow(60, 7, 1, 2, 3, 70000, 4);
        data.SetAllianceInfo("Oath", "Tail", 4);
        data.ShowEquips[9] = 42;
        // A second, new record does the reading, so a field that does not travel shows its default
        // below and not the value set on data.
        var back = new VSPlayerData();
        back.ReadByte(NetBytes.BufferOf(NetBytes.Body(data.WriteByte)));
        // The name field is 25 bytes with its terminating zero, so 24 of the 30 letters survive.
        Assert.Equal(new string('n', 24), back.Name);
        // Only the low 16 bits travel, 70000 - 65536 = 4464, so a larger number wraps and does not
        // stop at a limit.
        Assert.Equal(4464, back.SlaughterNum);
        // "Oath" comes back whole, but "Tail" loses its last letter, as the tail keeps three
        // characters.
        Assert.Equal(("Oath", "Tai", 4), (back.AllianceNameHead, back.AllianceNameTail, back.AllianceCount));
        Assert.Equal((RuCharJob.Mage, 1, 60, 7, 8), (back.Job, back.CampType, back.Level, back.VipLevel, back.LowerSpirit));
        Assert.Equal((0, 0, 0), (back.PeakLevel, back.HigherSpirit, back.GatewayServerID));
        Assert.Equal(42, back.ShowEquips[9]);
    }

    [Fact]
    public void Partner_slots_refuse_a_bad_index_and_report_a_repeat()
    {
        using var log = new Framework.LogCapture();
        var data = new VSPlayerData();
        Assert.True(data.SetPartner(0, new PartnerDetail(5, 1, 1, 1, 1)));
        // The slot already holds partner 5. The call still returns true and puts 6 in its place,
        // so the log line is the only sign of the repeat.
        Assert.True(data.SetPartner(0, new PartnerDetail(6, 1, 1, 1, 1)));
        // The slots run from 0 to 2, so 3 is the first index past the end; the call returns false
        // and logs the second line expected below.
        Assert.False(data.SetPartner(3, new PartnerDetail()));
        Assert.Equal(6, data.Partners[0]!.PartnerId);
        Assert.Equal(["should not get here! partner fight order repeat.", "should not get here! set partner index error"], log.Errors);
    }
}
