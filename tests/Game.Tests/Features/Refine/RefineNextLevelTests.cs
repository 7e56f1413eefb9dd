using Game.Config;
using Game.Core.Bag;
using Game.Features.Refine;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Tests.Features.Refine;

/// <summary>How far a refined part is from its next level, what a refine tells those who follow the bag, and the gold question.</summary>
public sealed class RefineNextLevelTests : IDisposable
{
    // Packaged rows: the head's level 2 (1002) needs 300 from hero level 20; the ring's (6002) too; the necklace's level 20 (8020) is the last.
    private readonly RefineWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Theory]
    [InlineData(RuEquipPart.EquipPart_Head, 30, 260L)]
    [InlineData(RuEquipPart.EquipPart_Head, 20, 260L)] // exactly the level's limit
    [InlineData(RuEquipPart.EquipPart_Head, 19, null)] // below it
    [InlineData(RuEquipPart.EquipPart_RingRight, 30, 290L)] // the right ring is the left ring's part
    [InlineData(RuEquipPart.EquipPart_Body, 30, null)] // a part never told
    [InlineData(RuEquipPart.EquipPart_Necklace, 200, null)] // the last level
    public void A_part_is_its_levels_need_less_its_experience_from_the_next_level(RuEquipPart part, int heroLevel, long? left)
    {
        _w.RefineInfos((1002, 40), (6002, 10), (8020, 0));

        Assert.Equal(left, _w.Refine.ExpToNextLevel(part, heroLevel));
    }

    [Fact]
    public void Short_of_gold_the_refine_asks_to_exchange_gold()
    {
        _w.Refine.GoToCharge();
        _w.F.Host.Step(2);

        Assert.True(_w.F.Tips.IsAskShown);
        Assert.Contains(RuUITools.GetLanguage("UILianTi_LessGold"), KaUIFind.Widget<KaUILabel>("AskInfo", _w.F.Tips.GetPanelRoot())!.Text);
    }

    [Theory]
    [InlineData(RuNetMsgType.SC_RefinePart)]
    [InlineData(RuNetMsgType.SC_RefineALL)]
    public void A_refine_reaches_those_who_follow_the_bags_refined_parts_without_an_error(RuNetMsgType reply)
    {
        int heard = 0;
        _w.F.Game.DataManager.Listen<RuDataBag.EventEquipPartsRefined>(_ => heard++);

        _w.Code(reply);

        Assert.Equal(1, heard);
        Assert.Empty(_w.F.Log.Errors);
    }

    [Fact]
    public void Asking_for_the_refine_state_is_taken_quietly()
    {
        _w.Refine.OnOperate(new RuDataRefinePart.OperGetRefineInfos());
        Assert.Empty(_w.F.Log.Errors);
    }
}
