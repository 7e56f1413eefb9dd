/*
 * Checks that refining an unbound ring which binds on use asks the player before anything is sent.
 * The constructor loads an altered item table, puts the ring on and attaches a gate that records
 * outgoing messages; the test then walks through the refining page by node paths. Both cases must
 * end in the same single message, and only the unbound ring has to pass the question first.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Refine;
using Engine.Application;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Features.Refine;

/// <summary>The refining page over an item table whose ring binds on use.</summary>
public sealed class RefineUseBindTests : IDisposable
{
    private const int Panel = (int)RuUIPanelType.UIPanelRefine;
    private readonly TipsFixture _f;
    private readonly LogicGate _gate;
    /// <summary>
    /// The test sets Bind on this object after the constructor has put it on, so it relies on the
    /// bag keeping this same instance. Six attribute rows are filled and four are left null.
    /// </summary>
    private readonly RuNetstEquipsInfo _ring = new(21, 9021, 1021, 1, 40, 1, 0, -1, 100)
    {
        Attrs = [new(1, 5), new(3, 5), new(5, 5), new(7, 5), new(13, 5), new(15, 5), null, null, null, null],
    };

    public RefineUseBindTests()
    {
        // Changes one column of the ring's row from 3 to 2 so that it binds on use. The search
        // text must match the packaged row to the tab: Replace returns the text unchanged when
        // nothing matches, and the ring would keep its packaged rule.
        string items = File.ReadAllText(Path.Combine(ContentLocator.FindContentFolder(), "Config", "Item.txt"))
            .Replace("1021\tJade Ring\titem_1021\titem_1021\titem_1021\titem_1021\t800203\t0\t0\t0\t0\t3\t", "1021\tJade Ring\titem_1021\titem_1021\titem_1021\titem_1021\t800203\t0\t0\t0\t0\t2\t");
        _f = new TipsFixture(true,
            [RuCfgItem.Id, RuCfgEquipment.Id, RuCfgEquipAttr.Id, RuCfgEquipTypeAttr.Id, RuCfgEquipProfAttr.Id, RuCfgConst.Id, RuCfgConstNum.Id, RuCfgSucciuct.Id, RuCfgGameModule.Id],
            [("Config/Item.txt", items)]);
        _f.Add(new RuDataPlayer { Level = 50, Prof = RuCharJob.Shooter, Diamond = 1000 });
        var bag = _f.Add(new RuDataBag());
        _f.Add(new RuDataSucciuct());
        _gate = new LogicGate(_f.Game.NetManager);
        bag.Wear(0, RuEquipPart.EquipPart_RingLeft, _ring);
        // Sent hands over the recorded messages and empties the record, so this call drops
        // whatever the setup caused.
        _gate.Sent();
    }

    /// <summary>
    /// The gate works on the fixture's net manager, so it goes first.
    /// </summary>
    public void Dispose()
    {
        _gate.Dispose();
        _f.Dispose();
    }

    private Transform Root => _f.Game.UIManager.GetPanel(Panel)!.GetPanelRoot()!;

    /// <summary>
    /// Walks the path one name at a time from the panel root, and a wrong name fails at once. The
    /// frame stepped afterwards lets the page react before the next press.
    /// </summary>
    private void Press(string path, bool toggle = false)
    {
        var node = path.Split('/').Aggregate(Root, (t, name) => KaUIFind.Child(name, t)!).GameObject;
        ((IUiEventHandler)(toggle ? node.GetComponent<UiToggle>()! : node.GetComponent<UiButton>()!)).OnClick();
        _f.Host.Step(1);
    }

    private string Ask(string name) => KaUIFind.Widget<KaUILabel>(name, _f.Tips.GetPanelRoot())!.Text;

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Refining_an_unbound_piece_that_binds_on_use_asks_first(int bind, bool asks)
    {
        // 0 is unbound and 1 is bound; a bound ring has nothing left to lose, so it skips the
        // question.
        _ring.Bind = (sbyte)bind;
        _f.ShowPanel<RuUIPanelRefine>(Panel);
        Press("RightContent/Tabs/TabJingLian", toggle: true);
        Press("RightContent/Content/BtnOperate");
        Press("PanelJinglian/Left/BtnJingLian1");

        Assert.Equal(asks, _f.Tips.IsAskShown);
        if (asks)
        {
            Assert.Contains(RuUITools.GetLanguage("UIRefine_BindTipsJL"), Ask("AskInfo"));
            Assert.Equal((RuUITools.GetLanguage("UIRefine_BindCancel"), RuUITools.GetLanguage("UIRefine_BindContinue")), (Ask("ButtonLeftLabel"), Ask("ButtonRightLabel")));
            // Reading the record here proves that the question holds the request back; the right
            // button, which continues, then releases it.
            Assert.Empty(_gate.Sent());
            _f.Click("ButtonRight");
        }
        // Shared by both cases: one message, sent either directly or after the answer.
        Assert.Equal(["1150 04150000000000"], _gate.Sent());
    }
}
