/*
 * Checks two prompts of the treasure ground: the question asked when the hero's treasure pet dies,
 * and the hint for a box that did not open. The tests hand messages to the battle directly and
 * look at the tips panel and at what the bag was asked to do. MapBag replaces the real bag, so the
 * map on offer can be chosen and its use recorded.
 */
using System.Numerics;
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Scene.Battle;

public sealed class TreasureHuntTests : IDisposable
{
    private const long HeroGuid = 77;
    private readonly TipsFixture _f = new();
    private readonly MapBag _bag;
    private readonly TestBattle _battle = new(RuDungeonType.BottingGround);

    /// <summary>
    /// Offers whatever map id the test sets, with 0 standing for no map left, and only notes the
    /// ids it is told to use instead of carrying the operation out.
    /// </summary>
    private sealed class MapBag(int mapId) : RuDataBag
    {
        public readonly List<int> Used = new();
        public int MapId { get; set; } = mapId;

        public override int TryGetTreasureMapId() => MapId;

        public override void OnOperate(KaDataOperate operate)
        {
            if (operate is OpUseTreasureMap use) Used.Add(use.TreasureMapId);
        }
    }

    public TreasureHuntTests()
    {
        _f.Add(new RuDataPlayer { PlayerGUID = HeroGuid });
        _f.Add(new RuDataBattle()).Battle = _battle;
        _bag = _f.Add(new MapBag(8801));
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The pet must be in the battle before the death message arrives, because the message carries
    /// only the entity id 61. Its owner and its treasure flag are then read from the pet itself.
    /// </summary>
    private void KillPet(long master, bool isTreasureMapPet)
    {
        var pet = new RuEntityPet(61, RuEntityType.Pet, RuCampType.Bright, RuCharJob.None, 20001, master, 30, isTreasureMapPet);
        pet.Init(_battle, 0, Vector3.Zero, Vector3.Zero);
        _battle.Add(pet);
        _battle.OnDataReceive(new PK_BC_CharDead { SourceEntityId = 0, DeadEntityId = 61 });
    }

    [Fact]
    public void The_heros_treasure_pet_dying_asks_once_and_the_right_button_uses_the_map()
    {
        KillPet(HeroGuid, isTreasureMapPet: true);
        var root = _f.Tips.GetPanelRoot()!;
        string Label(string name) => KaUIPanel.FindWidget<KaUILabel>(name, root)!.Text;
        Assert.True(_f.Tips.IsAskShown);
        Assert.Contains("Use another treasure map", Label("AskInfo"));
        // The map is used only through this click, so the recorded list shows both that the button
        // is wired and that map 8801 is used once.
        _f.Click("ButtonRight");
        Assert.Equal([8801], _bag.Used);
    }

    [Fact]
    public void The_heros_treasure_pet_dying_with_no_map_left_in_the_bag_asks_nothing()
    {
        _bag.MapId = 0;
        KillPet(HeroGuid, isTreasureMapPet: true);
        Assert.False(_f.Tips.IsAskShown);
    }

    /// <summary>
    /// Each row breaks one of the two conditions: the hero's pet without the treasure flag, then a
    /// treasure pet of player 99. Both conditions must hold before anything is asked.
    /// </summary>
    [Theory]
    [InlineData(HeroGuid, false)]
    [InlineData(99, true)]
    public void Another_pet_asks_nothing(long master, bool isTreasureMapPet)
    {
        KillPet(master, isTreasureMapPet);
        Assert.False(_f.Tips.IsAskShown);
    }

    /// <summary>
    /// Only result 1 shows the hint. Results 0 and 4 pass without it, so a result other than zero
    /// is not enough.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(4, false)]
    public void A_globe_box_that_would_not_open_shows_its_hint(int result, bool shown)
    {
        _battle.OnDataReceive(new PK_BC_MagicGlobeOnLogic { MagicGlobeEntityId = 3, PlayerEntityId = 5, Result = result });
        Assert.Equal(shown, _f.Tips.Toasts.Any(t => t.Tips == "The box could not be opened."));
    }
}
