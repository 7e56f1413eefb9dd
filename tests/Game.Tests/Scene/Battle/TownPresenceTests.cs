/*
 * Checks who stands in town after enter, leave, partner and rename messages arrive at a battle.
 * Each test builds a battle with Town, feeds it messages that were written to bytes and read back,
 * then compares two separate things: the entities on show and the user records kept by player id.
 * All tests share one world, whose player module holds the hero's id, so a record with that id is
 * the hero's own. Tests that send a second message first call Ready, and those that look at its
 * outcome on the entities call Settle before asserting.
 */
using Game.Config;
using Game.Core.Player;
using Game.Scene.Entities;
using static Game.Scene.Battle.RuBattleBase;
using static Game.Tests.Net.NetBytes;
using Game.Scene.Battle.Messages;

namespace Game.Tests.Scene.Battle;

public sealed class TownPresenceTests : IDisposable
{
    private const long Other = 42, Hero = 7;
    private const int Partner = 1001;
    private readonly BattleFlowWorld _world = new(RuCfgPlayerInfo.Id, RuCfgPartnerMain.Id, RuCfgBuff.Id);

    /// <summary>
    /// The id is set before any battle is built, so that a record with id 7 is recognised as the
    /// hero and 42 as another player.
    /// </summary>
    public TownPresenceTests() => _world.Game.DataManager.Get<Game.Core.Player.RuDataPlayer>()!.PlayerGUID = Hero;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The new battle is also stored as the world's current one, so code that looks the battle up
    /// through the data module reaches the same object the test talks to.
    /// </summary>
    private TestBattle Town(RuDungeonType type = RuDungeonType.MainCity)
    {
        var battle = new TestBattle(type);
        _world.Data.Battle = battle;
        return battle;
    }

    /// <summary>
    /// The one axis value fills X, Y and Z alike, so 3 gives the point (3, 3, 3). Partner 0 means
    /// the player has no follow partner; star 2 and level 9 are filled in regardless.
    /// </summary>
    private static PK_SC_TownEnterInfo.TownEnterInfoVo Record(long id, float axis = 3f, int partner = 0) => new()
    {
        RoleID = id, RoleName = "Walker", Prof = (sbyte)RuCharJob.Monk, Level = 20, PosX = axis, PosY = axis, PosZ = axis, Angle = 30,
        FollowPartnerID = partner, FollowPartnerStar = 2, FollowPartnerLevel = 9,
    };

    /// <summary>
    /// Goes through bytes so that the packet's own reader is exercised too. The order must match
    /// that reader: the success code, the record count, then the records one after another.
    /// </summary>
    private static PK_SC_TownEnterInfo Enter(params PK_SC_TownEnterInfo.TownEnterInfoVo[] records)
    {
        var body = Body(b =>
        {
            b.WriteShort(10001);
            b.WriteInt(records.Length);
            foreach (var record in records) record.WriteByte(b);
        });
        return Read<PK_SC_TownEnterInfo>(body);
    }

    /// <summary>
    /// Entities made locally in town get negative ids counting down from -1, so this probes -1 to
    /// -20. Ids without an entity give null, which OfType drops. A test that makes more than twenty
    /// entities would need a wider range.
    /// </summary>
    private static List<RuEntityObject> Entities(TestBattle battle) =>
        Enumerable.Range(1, 20).Select(i => battle.GetEntity(-i)).OfType<RuEntityObject>().ToList();

    // Messages wait while a model loads: the entities are made ready first.
    private void Ready(TestBattle battle) => _world.StepUntil(() => Entities(battle).All(e => e.IsPrepare));

    /// <summary>
    /// Ready has to come first, since a message still waiting for a model would not have taken
    /// effect yet. The two frames afterwards let the battle carry out the changes before the test
    /// looks at them.
    /// </summary>
    private void Settle(TestBattle battle)
    {
        Ready(battle);
        battle.Update(0.1f);
        battle.Update(0.1f);
    }

    [Fact]
    public void A_champion_stands_on_its_plinth_and_a_player_over_no_ground_at_the_town_s_born_point()
    {
        var battle = Town();
        // Two records take different paths. Record 5, at -9999 on each axis, becomes a champion
        // with a fixed place and a turn of 80 instead of its own 30, and leaves no user record.
        // Record 42 at (3, 3, 3) has no ground below it, so only its position is replaced by the
        // default born point, while its angle of 30 stays.
        battle.OnDataReceive(Enter(Record(5, -9999f), Record(Other)));
        var champion = Assert.IsType<RuEntityChampion>(battle.GetEntity(-1));
        Assert.Equal((CityChampionPos, 80f), (champion.BornPosition, champion.BornRotation.Y));
        Assert.Null(battle.GetUserData(5));
        Assert.True(_world.Log.Has("Add champion people 5"));
        var walker = battle.GetUser(Other)!;
        Assert.Equal((CityDefaultBornPos, 30f), (walker.BornPosition, walker.BornRotation.Y));
        Assert.Contains(_world.Log.Lines, l => l.Text.StartsWith("Player born pos is invalid."));
    }

    [Fact]
    public void A_repeated_enter_record_refreshes_the_player_instead_of_showing_it_twice()
    {
        var battle = Town();
        battle.OnDataReceive(Enter(Record(Other, partner: Partner)));
        Ready(battle);
        // The same record is sent again once the models are ready. Two entities must remain, the
        // player and the partner; showing them twice would give four.
        battle.OnDataReceive(Enter(Record(Other, partner: Partner)));
        Settle(battle);
        Assert.Equal(2, Entities(battle).Count);
        Assert.Single(Entities(battle), e => e is RuEntityPeople);
        Assert.Single(battle.GetAllUserData());
    }

    [Fact]
    public void A_leave_removes_the_player_its_partner_and_its_record()
    {
        var battle = Town();
        battle.OnDataReceive(Enter(Record(Other, partner: Partner)));
        Assert.Equal(2, Entities(battle).Count);
        Ready(battle);
        // The leave body is just the success code and the player's id. The partner is not named in
        // it, so the battle has to find and remove it through its master.
        battle.OnDataReceive(Read<PK_SC_TownLeaveInfo>(Body(b => { b.WriteShort(10001); b.WriteLong(Other); })));
        Settle(battle);
        Assert.Empty(Entities(battle));
        Assert.Null(battle.GetUserData(Other));
    }

    // A record may outlive its entity (or come before it): the leave still drops it, touching no other entity.
    [Fact]
    public void A_leave_for_a_player_without_an_entity_still_removes_his_record()
    {
        var battle = Town();
        // Player 8 enters as a bystander with an entity and a record. Both must survive, which
        // shows that the leave for player 42 does not hit somebody else when it finds no entity.
        battle.OnDataReceive(Enter(Record(Hero + 1)));
        Ready(battle);
        battle.AddUserData(Game.Core.Player.RuDataPlayer.MakeTownPeopleData(Record(Other)));
        battle.OnDataReceive(Read<PK_SC_TownLeaveInfo>(Body(b => { b.WriteShort(10001); b.WriteLong(Other); })));
        Settle(battle);
        Assert.Null(battle.GetUserData(Other));
        Assert.Single(Entities(battle));
        Assert.NotNull(battle.GetUserData(Hero + 1));
    }

    // The hero's own record gives only where he stands: his follow partner comes from his partner module.
    [Fact]
    public void The_hero_enters_with_the_follow_partner_his_partner_module_holds()
    {
        var partners = new Game.Features.Partner.RuDataPartner();
        // Star 4 differs from the star 2 that every Record carries, and that is what tells the two
        // sources apart; level 9 is the same in both. The hero's record also names no partner at
        // all, so the partner can only come from this module.
        partners.PartnerInfoDic[Partner] = new Game.Features.Partner.RuDataPartner.PartnerInfo { Id = Partner, StarLevel = 4, Level = 9, IsFollow = true };
        _world.Game.DataManager.AddData(partners);
        _world.Game.DataManager.Get<Game.Core.Player.RuDataPlayer>()!.Prof = RuCharJob.Monk;
        var battle = Town();
        battle.OnDataReceive(Enter(Record(Hero)));
        var partner = Assert.Single(battle.Entities.OfType<RuEntityPartner>());
        Assert.Equal((Partner, 4, 9), (partner.PartnerId, partner.Star, partner.Level));
        Assert.Same(battle.GetMainPlayer(), partner.TownFollowMaster);
        Assert.Equal(4, Assert.Single(_world.Events.OfType<EventPlayerPartnerJoin>()).PartnerStar);
    }

    [Fact]
    public void A_partner_sync_with_none_sends_the_partner_away_and_says_so()
    {
        var battle = Town();
        battle.OnDataReceive(Enter(Record(Other, partner: Partner)));
        Ready(battle);
        // The zeros after the player's id include the partner id, and 0 there means no partner.
        // The player's own entity stays, its record goes back to partner 0, and one quit event is
        // raised.
        battle.OnDataReceive(Read<PK_SC_ShowPartnerSync>(Body(b => { b.WriteShort(10001); b.WriteLong(Other); b.WriteInt(0); b.WriteInt(0); b.WriteInt(0); b.WriteInt(0); })));
        Settle(battle);
        Assert.Single(Entities(battle));
        Assert.Equal(0, battle.GetUserData(Other)!.FollowPartnerID);
        Assert.Single(_world.Events.OfType<EventPlayerPartnerQuit>());
    }

    /// <summary>
    /// The ride flag in the enter record decides: 1 puts the player on his mount, 0 leaves him on
    /// foot.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_player_entering_on_his_mount_rides_it_in_town(sbyte showRide, bool riding)
    {
        var battle = Town();
        var record = Record(Other);
        (record.Prof, record.IsShowTownRide) = ((sbyte)RuCharJob.Mage, showRide);
        battle.OnDataReceive(Enter(record));
        Settle(battle);
        Assert.Equal(riding, battle.GetUser(Other)!.IsRiding);
    }

    [Fact]
    public void Outside_the_town_enter_walk_and_leave_are_not_handled()
    {
        var battle = Town(RuDungeonType.TuiTu);
        battle.OnDataReceive(Enter(Record(Other)));
        // The enter message was ignored, so no record exists yet. One is added by hand to give the
        // leave something it could remove; its survival proves that the leave was ignored as well.
        battle.AddUserData(Game.Core.Player.RuDataPlayer.MakeTownPeopleData(Record(Other)));
        battle.OnDataReceive(Read<PK_SC_TownLeaveInfo>(Body(b => { b.WriteShort(10001); b.WriteLong(Other); })));
        Assert.Empty(Entities(battle));
        Assert.NotNull(battle.GetUserData(Other));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void A_record_count_the_body_cannot_hold_is_refused_before_allocating(int count)
    {
        // The body holds exactly one record while the count claims -1 or 2. Reading must end in
        // InvalidDataException for both, the negative count and the one larger than the remaining
        // bytes allow.
        var body = Body(b =>
        {
            b.WriteShort(10001);
            b.WriteInt(count);
            Record(Other).WriteByte(b);
        });
        Assert.Throws<InvalidDataException>(() => Read<PK_SC_TownEnterInfo>(body));
    }

    [Fact]
    public void A_town_record_takes_195_bytes_and_makes_the_player_s_record()
    {
        var record = Record(Other, partner: Partner);
        record.Head = 11;
        record.Mainweapon = 88;
        // The size is pinned because records follow each other without separators: one byte too
        // many or too few would shift each later record. The same bytes are then wrapped behind a
        // code and a count of one, read back and turned into a player record, where the head lands
        // in equip slot 0 and the main weapon in slot 8.
        var bytes = Body(record.WriteByte);
        Assert.Equal(195, bytes.Length);
        var data = Game.Core.Player.RuDataPlayer.MakeTownPeopleData(Read<PK_SC_TownEnterInfo>(Body(b =>
        {
            b.WriteShort(10001);
            b.WriteInt(1);
            b.WriteBytes(bytes);
        })).TownPosInfoList[0]);
        Assert.Equal((Other, "Walker", RuCharJob.Monk, 20, 11, 88, Partner),
            (data.PlayerGUID, data.Name, data.Job, data.Level, data.ShowEquips[0], data.ShowEquips[8], data.FollowPartnerID));
    }

    /// <summary>
    /// No enter record was sent, so the battle has no hero entity. Kind 0 still changes the name in
    /// the player module, kind 1 leaves it at "Before", and both write the log line.
    /// </summary>
    [Theory]
    [InlineData(0, "Renamed")]
    [InlineData(1, "Before")]
    public void A_name_change_without_a_hero_entity_renames_only_the_player_in_the_player_module_and_logs(sbyte nameType, string name)
    {
        var battle = Town();
        var player = _world.Game.DataManager.Get<Game.Core.Player.RuDataPlayer>()!;
        player.Name = "Before";
        battle.OnDataReceive(Read<PK_SC_ChangeName>(Body(b => { b.WriteShort(10001); b.WriteSbyte(nameType); b.WriteUTF("Renamed", 25); })));
        Assert.Equal(name, player.Name);
        Assert.True(_world.Log.Has($"Name change {nameType} without a hero entity."));
    }
}
