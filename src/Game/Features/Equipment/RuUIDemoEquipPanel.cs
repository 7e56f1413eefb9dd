using System.Collections;
using Engine.Ui;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Refine;
using Game.Ui.Demos;

namespace Game.Features.Equipment;

/// <summary>
/// An equipment panel shown for the demonstrations' hero: a level-30 shooter in town wearing three pieces of the
/// six-piece novice shooter set and a jade ring, the left ring refined to +3 with two gems, and two rings in the bag;
/// a set button pressed after the showing slides the set block in.
/// </summary>
public abstract class RuUIDemoEquipPanel : RuUIDemo
{
    public const int BagJadeRing = 0, BagShooterRing = 1;
    private const int RefinedRing = 6003, SlideFrames = 20;

    protected abstract RuUIPanelType Panel { get; }

    protected virtual object? Command => null;

    /// <summary>What the bag module is asked to show, or nothing.</summary>
    protected virtual RuDataBag.OpShowItemUIBag? Shown => null;

    /// <summary>The set button pressed once shown, under its group, or nothing.</summary>
    protected virtual (string Button, string Group)? SetButton => null;

    public override IEnumerator Run(Action shown)
    {
        yield return Mail.RuUIDemoMail.ItemAtlasLoaded();
        var bag = DressHero();
        Dressed(bag);
        if (Shown is { } show) bag.ShowItemInfo = show;
        yield return ShowPanel(Panel, Command);
        for (var i = 0; i < 3; i++) yield return null;
        if (SetButton is var (button, group) && UIManager.GetPanel((int)Panel)?.GetPanelRoot() is { } root
            && KaUIFind.Node(button, KaUIFind.Child(group, root))?.GetComponent<UiButton>() is IUiEventHandler press)
        {
            press.OnClick();
            for (var i = 0; i < SlideFrames; i++) yield return null;
        }
        shown();
    }

    /// <summary>What a demonstration adds to the dressed hero before the panel shows.</summary>
    protected virtual void Dressed(RuDataBag bag) { }

    private static RuDataBag DressHero()
    {
        var player = Data<RuDataPlayer>();
        player.Level = 30;
        player.Prof = RuCharJob.Shooter;
        player.SetGameModuleState(RuGameModule.Reinforce, RuDataPlayer.GameModuleOpenState.Open);
        player.SetGameModuleState(RuGameModule.Gemstone, RuDataPlayer.GameModuleOpenState.Open);
        Data<Scene.Battle.RuDataBattle>().DungeonType = RuDungeonType.MainCity;
        var bag = Data<RuDataBag>();
        bag.Wear(0, RuEquipPart.EquipPart_Head, Piece(10, 5401, 320, (1, 26), (9, 30), null, null, null, null, null, (11, 95), null, null));
        bag.Wear(0, RuEquipPart.EquipPart_Body, Piece(11, 5402, 410, (1, 30), (3, 40), null, null, null, null, null, (11, 120), (12, 80), null));
        bag.Wear(0, RuEquipPart.EquipPart_RingLeft, Piece(12, 5406, 380, (19, 45), (1, 28), (3, 22), null, (13, 8), null, null, (5, 35), (25, 60), (9, 12)));
        bag.Wear(0, RuEquipPart.EquipPart_RingRight, Piece(13, 1021, 300, (13, 25), (1, 22), null, null, (13, 6), null, null, (19, 20), (9, 10), null));
        if (bag.GetBagEquip(BagJadeRing, RuItemBagType.Equip) is null)
        {
            bag.AddBagEquip(Piece(BagJadeRing, 1021, 450, (13, 30), (1, 24), (19, 40), null, (13, 9), (15, 5), null, (5, 20), (9, 14), null));
            bag.AddBagEquip(Piece(BagShooterRing, 5406, 420, (19, 50), (1, 25), (3, 30), null, (13, 9), null, null, (5, 40), (9, 10), null));
        }
        var refine = Data<RuDataRefinePart>();
        refine.PartInfoDic[RuEquipPart.EquipPart_RingLeft] = new RuDataRefinePart.PartInfo
        {
            Tab = Table<RuCfgRefinePart>()?.TryGetTab(RefinedRing),
        };
        var gems = Data<RuDataGemstone>();
        gems.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_GetGemstoneInfo
        {
            GemstoneInfoList = [new RuNetstGemstoneInfo((sbyte)RuEquipPart.EquipPart_RingLeft, [8112, 8102, 0])],
        }));
        return bag;
    }

    private static RuNetstEquipsInfo Piece(short index, int equipId, int fightPower, params (int Type, int Value)?[] slots) =>
        new(index, 7000 + index, equipId, 1, 20, 1, 0, -1, fightPower)
        {
            Attrs = [.. slots.Select(s => s is var (type, value) ? new RuNetstEquipAttr((sbyte)type, value) : null)],
        };
}
