/*
 * Checks where a click on the chat panel's growth mark leads for a chosen assister row. The
 * constructor registers more data modules on top of ChatWorld, and Tap opens the panel, puts the
 * row id on the mark and clicks. The tests then read the outcome from the toasts, from the panels
 * that exist, or from the ShowItemInfo left on the bag.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Chat;
using Game.Features.Team;
using Game.Core.Town;
using Game.Framework.Ui;
using Game.Scene.Battle;

namespace Game.Tests.Features.Chat;

/// <summary>A tap on the growth mark with the packaged assister and module tables, for a level 20 hero wearing nothing.</summary>
public sealed class GrowthMarkTapTests : IDisposable
{
    private readonly ChatWorld _w = new(RuCfgConst.Id, RuCfgBattleRule.Id, RuCfgAssister.Id, RuCfgGameModule.Id, RuCfgRefinePart.Id);
    private readonly RuDataBag _bag;

    public GrowthMarkTapTests()
    {
        _w.F.Add(new RuDataBattle { DungeonType = RuDungeonType.MainCity });
        _w.F.Add(new RuDataPanel());
        _w.F.Add(new RuDataTeam());
        _bag = _w.F.Add(new RuDataBag());
        // Has to follow the registration of the player in ChatWorld; his level 20 decides which
        // modules count as open, such as practice, which needs 28.
        _w.F.Game.DataManager.Get<Game.Core.Player.RuDataPlayer>()!.RefreshGameModuleState(0);
    }

    public void Dispose() => _w.Dispose();

    private void Tap(int assisterRow)
    {
        _w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelChat, null);
        // Loading is stepped to its end first, because the panel and its mark are used right
        // after.
        _w.F.StepUntilLoaded();
        var panel = (RuUIPanelChat)_w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelChat)!;
        // Writing the row by hand makes the click independent of the kind the mark would choose
        // for itself.
        panel.BringUpMark!.UserData = assisterRow;
        panel.OnBtnBringUpClick();
    }

    [Fact]
    public void A_closed_module_tips_its_hint_and_opens_nothing()
    {
        Tap(4);
        Assert.Contains("Practice opens at level 28.", _w.Toasts);
        Assert.False(_w.F.Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelPractice));
    }

    [Fact]
    public void An_open_module_opens_its_panel()
    {
        Tap(5);
        Assert.True(_w.F.Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelPartnerMain));
    }

    [Fact]
    public void An_empty_left_ring_slot_counts_its_refine_while_the_right_ring_is_worn()
    {
        var refine = _w.F.Add(new Game.Features.Refine.RuDataRefinePart());
        var levels = ChatWorld.Succeeded(new Game.Features.Refine.PK_SC_GetRefinePartInfos { RefineInfoList = [new(1002, 0), new(6000, 0)] });
        levels.ProcessMsg();
        refine.OnDataReceive(levels);
        // Empties each preset, so the head piece and right ring below are the only equipment put
        // on here.
        for (int preset = 0; preset < RuDataBag.PresetCount; preset++) _bag.SetPresetEquips(preset, []);
        _bag.Wear(0, RuEquipPart.EquipPart_Head, new Game.Framework.Net.Records.RuNetstEquipsInfo(0, 10, 35, 1, 20, 1, 0, 0, 100));
        _bag.Wear(0, RuEquipPart.EquipPart_RingRight, new Game.Framework.Net.Records.RuNetstEquipsInfo(1, 11, 36, 1, 20, 1, 0, 0, 50));
        Tap(1);
        // Item 36 is the right ring worn above, so the result is neither the head's 35 nor the -1
        // that stands for no part.
        Assert.Equal((5, 36), (_bag.ShowItemInfo?.BagIndex, _bag.ShowItemInfo?.ItemId));
    }

    [Fact]
    public void Reinforcing_without_a_worn_part_shows_the_equipment_bag_at_no_part()
    {
        Tap(1);
        Assert.Equal((-1, -1, RuItemBagType.EquipBox, true), (_bag.ShowItemInfo?.BagIndex, _bag.ShowItemInfo?.ItemId, _bag.ShowItemInfo?.BagType, _bag.ShowItemInfo?.IsShowReinforce));
        Assert.Equal((true, false, true), (_bag.ShowItemInfo?.ShowBtns, _bag.ShowItemInfo?.IsCompare, _bag.ShowItemInfo?.IsRole));
    }
}
