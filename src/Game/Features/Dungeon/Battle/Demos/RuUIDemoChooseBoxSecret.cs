using System.Collections;
using Engine.Ui;
using Game.Core.Player;
using Game.Scene.Battle;
using Game.Ui.Demos;

namespace Game.Features.Dungeon.Battle.Demos;

/// <summary>
/// The reward boxes after floor 2 of the single-player secret realm: a free box picked and its reward shown, the
/// way back to town beside the floor again and the next floor, each with the stone it costs.
/// </summary>
[RuUIDemo("ChooseBoxSecret", 930)]
public sealed class RuUIDemoChooseBoxSecret : RuUIDemoOver
{
    private const int Floor2 = 100002, Stone = 36, RewardItem = 1021;

    public override string Description =>
        "the reward boxes after floor 2 of the secret realm: the second free box picked and its reward shown, back to town beside fight again and next floor with their stone";

    protected override RuUIDemoBackdrop Backdrop => RuUIDemoBackdrop.Battle;

    protected override RuDungeonType Mode => RuDungeonType.SingleSecret;

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelFightResultChooseBox;

    protected override float SettleSeconds => 0.5f;

    protected override void BeforeBattle()
    {
        KaGame.Instance.UIManager.LoadResidentAtlas(RuUIDemoItemCells.ItemAtlas);
        Data<RuDataPlayer>().Prof = RuCharJob.Monk;
        Serving<IRuDemoMap>().BattleConfigID = Floor2;
    }

    protected override IEnumerator Prepare()
    {
        // The bag the stones are found in, made for the demonstration as a login would.
        Data<Core.Bag.RuDataBag>();
        RuBagSamples.Apply(RuItemBagType.Material, (Stone, 3));
        yield break;
    }

    protected override IEnumerator Feed(KaUIPanel panel)
    {
        var box = panel.GetPanelRoot()?.Find("Box")?.Find("Up")?.Find("Box2");
        if (box?.GameObject.GetComponent<UiButton>() is IUiEventHandler pick) pick.OnClick();
        yield return null;
        RuDataBattle.SendEvent(new RuBattleBase.EventOpenBoxRes(RuItemBagType.None, RewardItem, 1));
    }
}
