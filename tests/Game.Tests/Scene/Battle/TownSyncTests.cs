/*
 * Checks that sync messages change a town player's record and, where it matters, his entity, the
 * hero's player module or the events raised for the interface. TownWith puts a single player in
 * town and waits until his model is ready; the test then hands one message to OnDataReceive and
 * reads the result. Reply builds most messages from properties, while a few are given as raw
 * bytes. Several cases run for both the hero and another player, because the two take some values
 * from different sources.
 */
using Game.Config;
using Game.Core.Player;
using Game.Framework.Net;
using Game.Scene.Battle.Messages;
using Game.VirtualServer;
using static Game.Scene.Battle.RuBattleBase;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Scene.Battle;

/// <summary>Looks and identities of players in town and in battle: the player's record first, then the entity that shows it.</summary>
public sealed class TownSyncTests : IDisposable
{
    private const long Other = 42, Hero = 7;
    private readonly BattleFlowWorld _world = new(RuCfgPlayerInfo.Id, RuCfgPartnerMain.Id);

    /// <summary>
    /// The hero's id must be in the player module before TownWith runs, since it is how the battle
    /// tells the hero from other players.
    /// </summary>
    public TownSyncTests() => Player.PlayerGUID = Hero;

    public void Dispose() => _world.Dispose();

    private RuDataPlayer Player => _world.Game.DataManager.Get<RuDataPlayer>()!;

    /// <summary>A reply as the server sends it: the body written from <paramref name="fill"/> with a success code, then read.</summary>
    private static T Reply<T>(Action<T> fill, short resultCode = 10001) where T : KaNetPacket, new()
    {
        // The code is patched into the first two bytes after the message has written itself, and
        // the result is read as a fresh packet. On a little-endian machine 10001 becomes the bytes
        // 11 27, the same start as in the hex bodies of this class; 10002 makes a failed reply.
        var message = new T();
        fill(message);
        var body = BodyOf(message);
        BitConverter.TryWriteBytes(body.AsSpan(0, 2), resultCode);
        return Read<T>(body);
    }

    /// <summary>A town showing one player: another one through its enter record, the hero as the town makes it.</summary>
    private TestBattle TownWith(long playerGUID)
    {
        // The record goes in before the entity, which is created with only the player's id to link
        // the two. The hero needs CreatePlayer so that GetMainPlayer finds him; others are made by
        // CreatePeople. Waiting for IsPrepare matters because messages are held back while a model
        // loads, and the tests assert right after sending.
        var battle = new TestBattle(RuDungeonType.MainCity);
        _world.Data.Battle = battle;
        var record = new PK_SC_TownEnterInfo.TownEnterInfoVo { RoleID = playerGUID, RoleName = "Walker", Prof = (sbyte)RuCharJob.Monk, Level = 20 };
        battle.AddUserData(RuDataPlayer.MakeTownPeopleData(record));
        if (playerGUID == Hero) battle.CreatePlayer(RuCampType.Bright, 100f, 9f, 1f, 1f, default, default, battle.NewLocalEntityID(), Hero);
        else battle.CreatePeople(RuCampType.Bright, 100f, 9f, 1f, 1f, default, default, battle.NewLocalEntityID(), Other);
        _world.StepUntil(() => battle.GetUser(playerGUID) is { IsPrepare: true });
        return battle;
    }

    /// <summary>
    /// Each row holds a label, the message, a function that reads the affected fields from the
    /// record, and the value expected there. The magic look rows differ only in MagicType, which
    /// selects the field that receives EquipId. The last two rows repeat valid messages with code
    /// 10002 and expect 0, so a failed reply must leave the record untouched.
    /// </summary>
    public static TheoryData<string, KaNetPacket, Func<VSPlayerData, object?>, object?> Syncs => new()
    {
        { "fashion", Reply<PK_SC_ShowFashionSync>(m => { m.PlayerID = Other; m.ShowFashionCloth = 5; m.ShowFashionWeapon = 6; }),
            d => (d.ShowFashionClothes, d.ShowFashionWeapon), (5, 6) },
        { "illusion mount", Reply<PK_SC_ShowMagicSync>(m => { m.PlayerID = Other; m.MagicType = RuMagicType.IllusionMount; m.EquipId = 31; }), d => d.ShowMountID, 31 },
        { "illusion wing", Reply<PK_SC_ShowMagicSync>(m => { m.PlayerID = Other; m.MagicType = RuMagicType.IllusionWing; m.EquipId = 32; }), d => d.ShowWingID, 32 },
        { "super weapon", Reply<PK_SC_ShowMagicSync>(m => { m.PlayerID = Other; m.MagicType = RuMagicType.Weapon; m.EquipId = 33; }), d => d.ShowSuperWeaponID, 33 },
        { "treasure", Reply<PK_SC_ShowMagicSync>(m => { m.PlayerID = Other; m.MagicType = RuMagicType.Treasure; m.EquipId = 34; }), d => d.ShowMagicID, 34 },
        { "resonance", Read<PK_SC_ShowWeaponSync>(Hex("1127 2A00000000000000 09000000")), d => d.ResonanceLevel, 9 },
        { "title", Reply<PK_SC_ShowTitleSync>(m => { m.PlayerID = Other; m.ShowTitleId = 12; }), d => d.ShowTitleID, 12 },
        { "family", Reply<PK_SC_FamilyInfoSync>(m => { m.PlayerID = Other; m.FamilyName = "Pines"; m.FamilyId = 77; }), d => (d.FamilyID, d.FamilyName), (77, "Pines") },
        { "team", Reply<PK_SC_TeamIdInfoSync>(m => { m.PlayerID = Other; m.TeamId = 8; }), d => d.TeamId, 8 },
        { "alliance", Reply<PK_SC_SyncAllianceInfo>(m => { m.PlayerID = Other; m.AllianceName = "Oath"; m.AllianceLastTitle = "Kin"; m.AllianceCount = 3; }),
            d => (d.AllianceNameHead, d.AllianceNameTail, d.AllianceCount), ("Oath", "Kin", 3) },
        { "failed team", Reply<PK_SC_TeamIdInfoSync>(m => { m.PlayerID = Other; m.TeamId = 8; }, 10002), d => d.TeamId, 0 },
        { "failed magic look", Reply<PK_SC_ShowMagicSync>(m => { m.PlayerID = Other; m.MagicType = RuMagicType.Treasure; m.EquipId = 34; }, 10002), d => d.ShowMagicID, 0 },
    };

    [Theory]
    [MemberData(nameof(Syncs))]
    public void A_sync_updates_the_player_s_record(string what, KaNetPacket sync, Func<VSPlayerData, object?> read, object? expected)
    {
        var battle = TownWith(Other);
        battle.OnDataReceive(sync);
        // Both values are boxed, so their types must match as well as their numbers: a boxed int
        // never equals a boxed long. The label is passed along to name the failing row.
        Assert.True(Equals(expected, read(battle.GetUserData(Other)!)), what);
    }

    [Fact]
    public void A_title_sync_tells_the_hud_which_entity_shows_which_title()
    {
        var battle = TownWith(Other);
        battle.OnDataReceive(Reply<PK_SC_ShowTitleSync>(m => { m.PlayerID = Other; m.ShowTitleId = 12; }));
        // The event carries the entity id besides the player's id, so that a listener can find the
        // figure whose title changed.
        var change = Assert.Single(_world.Events.OfType<EventChangeTitle>());
        Assert.Equal((12, Other, battle.GetUser(Other)!.EntityID), (change.TitleId, change.PlayerGUID, change.EntityID));
    }

    [Fact]
    public void A_cosplay_reaches_the_entity_which_dresses_the_listed_part()
    {
        var battle = TownWith(Other);
        // The body reads as the success code, player 42, one entry, part 2 and item 101 (hex 65).
        // The value is therefore expected in slot 2 of the record's equipment.
        battle.OnDataReceive(Read<PK_SC_Cosplay>(Hex("1127 2A00000000000000 01000000 02 65000000")));
        battle.Update(0.1f);
        Assert.Equal(101, battle.GetUserData(Other)!.ShowEquips[2]);
    }

    [Fact]
    public void The_hero_s_family_sync_also_changes_the_player_module()
    {
        // The family id lives in two places for the hero, his town record and the player module.
        // This covers the second, which other players' syncs have no reason to touch.
        TownWith(Hero).OnDataReceive(Reply<PK_SC_FamilyInfoSync>(m => { m.PlayerID = Hero; m.FamilyName = "Pines"; m.FamilyId = 77; }));
        Assert.Equal(77, Player.FamilyId);
    }

    /// <summary>
    /// The same message is sent for both players and only the id differs: one event for player 42,
    /// none for the hero.
    /// </summary>
    [Theory]
    [InlineData(Other, 1)]
    [InlineData(Hero, 0)]
    public void Another_player_s_emoticon_is_shown_over_its_entity_and_the_hero_s_own_is_not(long roleId, int shown)
    {
        var battle = TownWith(roleId);
        battle.OnDataReceive(Reply<PK_SC_PlayEmoticon>(m => { m.RoleID = roleId; m.EmoticonID = 4; }));
        Assert.Equal(shown, _world.Events.OfType<EventShowEmoticons>().Count(e => e.EmoticonsID == 4));
    }

    // Another player's new follow partner comes as the message says; the hero's as his partner module holds it.
    [Theory]
    [InlineData(Other, 2)]
    [InlineData(Hero, 4)]
    public void A_partner_sync_brings_the_new_follow_partner_beside_its_master(long playerGUID, int star)
    {
        // The module holds this partner with star 4 and the message says star 2, so the star shows
        // which source was used: 2 for the other player, 4 for the hero. The partner id itself is
        // written to the record in both cases, and no quit event may be raised when a partner only
        // arrives.
        const int partnerId = 1001;
        var partners = new Game.Features.Partner.RuDataPartner();
        partners.PartnerInfoDic[partnerId] = new Game.Features.Partner.RuDataPartner.PartnerInfo { Id = partnerId, StarLevel = 4, Level = 9 };
        _world.Game.DataManager.AddData(partners);
        var battle = TownWith(playerGUID);
        battle.OnDataReceive(Reply<PK_SC_ShowPartnerSync>(m =>
        {
            (m.PlayerID, m.ShowPartnerId, m.ShowPartnerStar, m.ShowPartnerLevel) = (playerGUID, partnerId, 2, 5);
        }));
        var partner = Assert.Single(battle.Entities.OfType<Game.Scene.Entities.RuEntityPartner>());
        Assert.Equal((partnerId, star), (partner.PartnerId, partner.Star));
        Assert.Same(battle.GetUser(playerGUID), partner.TownFollowMaster);
        Assert.Equal(partnerId, battle.GetUserData(playerGUID)!.FollowPartnerID);
        Assert.Empty(_world.Events.OfType<EventPlayerPartnerQuit>());
    }

    /// <summary>
    /// Kind 0 changes the hero's name, kind 1 the family's name, and kind 2 neither. The last row
    /// repeats kind 0 with code 10002 and expects no change.
    /// </summary>
    [Theory]
    [InlineData(10001, 0, "Renamed", "Pines")]
    [InlineData(10001, 1, "Walker", "Renamed")]
    [InlineData(10001, 2, "Walker", "Pines")]
    [InlineData(10002, 0, "Walker", "Pines")]
    public void A_name_change_renames_the_hero_or_his_family_by_its_kind(short code, sbyte nameType, string name, string family)
    {
        var battle = TownWith(Hero);
        var hero = battle.GetMainPlayer()!.PlayerData!;
        // A family is set first so that kind 1 has a name to replace, and so that the id 77 can be
        // seen to survive the rename.
        hero.SetFamily(77, "Pines");
        battle.OnDataReceive(Read<PK_SC_ChangeName>(Body(b => { b.WriteShort(code); b.WriteSbyte(nameType); b.WriteUTF("Renamed", 25); })));
        Assert.Equal((name, 77, family), (hero.Name, hero.FamilyID, hero.FamilyName));
    }
}
