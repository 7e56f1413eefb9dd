/*
 * Plays hide events over a small battle and reads back which avatars became invisible. The
 * constructor hands the battle to the data module and registers six named entities; Hidden then
 * writes one event set, parses it, plays it and returns the names of the hidden ones. xUnit
 * creates a new instance for each data row, so every row starts from freshly built entities.
 */
using Engine;
using Game.Config;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Story;
using Game.Tests.Scene;
using Game.VirtualServer;

namespace Game.Tests.Story;

/// <summary>
/// A show-or-hide event over a battle of two players with a partner each and two NPCs of different ids: an NPC entry
/// names its NPCs (0 all of them); the player entry is the hero and his own partner only.
/// </summary>
public sealed class ShowOrHideEventTests : IDisposable
{
    private const long HeroGuid = 5, OtherGuid = 6;

    private readonly EntityFixture _game = new();
    private readonly TestBattle _battle = new(RuDungeonType.TuiTu);
    private readonly RuBhvSceneEventMgr _mgr;
    /// <summary>
    /// The keys are the names that the data rows expect back.
    /// </summary>
    private readonly Dictionary<string, RuEntityObject> _entities = new();

    public ShowOrHideEventTests()
    {
        _mgr = new GameObject("SceneEvent").AddComponent<RuBhvSceneEventMgr>();
        if (_game.Game.DataManager.Get<RuDataBattle>() is not { } data) _game.Game.DataManager.AddData(data = new RuDataBattle());
        data.Battle = _battle;
        Add("other", Player(2, OtherGuid));
        Add("otherPartner", Partner(41, OtherGuid));
        Add("heroPartner", Partner(40, HeroGuid));
        Add("npc", EntityFixture.Npc(30));
        Add("plainNpc", EntityFixture.Npc(31, npcId: EntityFixture.PlainNpc));
        // The last player added is the battle's hero.
        Add("hero", Player(1, HeroGuid));
    }

    public void Dispose() => _game.Dispose();

    private static RuEntityPlayer Player(int id, long guid) =>
        new(id, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage, PlayerGUID = guid });

    private static RuEntityPartner Partner(int id, long master) =>
        new(id, RuEntityType.Partner, RuCampType.Bright, RuCharJob.None, EntityFixture.PartnerId, RuPartnerRealm.White, master, 1, 1);

    private void Add(string name, RuEntityObject entity) => _entities[name] = _game.Prepared(entity, _battle);

    private string[] Hidden(string cell)
    {
        // The leading 3 is the set number played below. The list has to be filled before
        // ParseSets, and parsed before the set can be played.
        _mgr.EventSetDataList = [$"3_1_{cell}"];
        _mgr.ParseSets();
        Assert.True(RuBhvSceneEventMgr.PlaySceneEventSet(3));
        // An entity without an avatar does not count as hidden. The names are sorted, so expected
        // arrays must be in order too.
        return [.. _entities.Where(e => e.Value.CurAvatar is { Visible: false }).Select(e => e.Key).Order()];
    }

    /// <summary>
    /// Entries follow the four leading fields, split by semicolons, each a kind and an id. In
    /// "1;1,;;1,802" the incomplete entries hide nothing, yet the last still hides plainNpc. Kind 2
    /// and the non-numeric id in "3,x" also hide nothing, without failing the play call.
    /// </summary>
    [Theory]
    [InlineData("3,0", new[] { "hero", "heroPartner" })]
    [InlineData("1,0", new[] { "npc", "plainNpc" })]
    [InlineData("1,802", new[] { "plainNpc" })]
    [InlineData("1,802;3,0", new[] { "hero", "heroPartner", "plainNpc" })]
    [InlineData("2,0", new string[0])]
    [InlineData("3,x", new string[0])]
    [InlineData("1;1,;;1,802", new[] { "plainNpc" })]
    public void A_hide_cell_hides_the_npcs_it_names_and_for_players_the_hero_with_his_own_partner(string entries, string[] hidden) =>
        Assert.Equal(hidden, Hidden($"10006;1;0;0;{entries}"));
}
