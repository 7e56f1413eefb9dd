/*
 * Drives the give-wine dialog and the black list through the UI manager and reads back their
 * labels, counts, toasts and sent messages. Each test first fills the data modules with friends,
 * wine or black-listed players, then opens the panel that reads them. Clicks go straight to the
 * button's handler, followed by two frames for the panel to react. Server replies are played by
 * hand, ProcessMsg first and then OnDataReceive on the friend module. _gate.Sent() hands over what
 * was sent since the last call, so a bare call before an action discards earlier traffic.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Friend;
using Game.Core.Player;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Friend;

/// <summary>The give-wine and black-list dialogs on their packaged assets.</summary>
public sealed class FriendDialogTests : FriendWorldTest
{
    private const int Wine = (int)RuUIPanelType.UIPanelGiveWine, Black = (int)RuUIPanelType.UIPanelBlackList;
    private readonly RuDataBag _bag;

    public FriendDialogTests() : base([RuCfgConst.Id, RuCfgItem.Id], new RuDataPlayer { Level = 30, Prof = RuCharJob.Monk })
    {
        _bag = _f.Add(new RuDataBag());
    }

    /// <summary>
    /// Steps until the manager reports the panel shown, then two frames more so its content is in
    /// place. It suits panels that stay open; one that closes itself has to be shown through the
    /// manager directly.
    /// </summary>
    private T Show<T>(int panel, object? cmd) where T : KaUIPanel
    {
        _f.Game.UIManager.Show(panel, cmd);
        _f.StepUntil(() => _f.Game.UIManager.IsShow(panel));
        _f.Host.Step(2);
        return (T)_f.Game.UIManager.GetPanel(panel)!;
    }

    private Transform Root(int panel) => _f.Game.UIManager.GetPanel(panel)!.GetPanelRoot()!;

    private void Click(int panel, string button)
    {
        ((IUiEventHandler)KaUIFind.Node(button, Root(panel))!.GetComponent<UiButton>()!).OnClick();
        _f.Host.Step(2);
    }

    private KaUIInput Input => KaUIFind.Widget<KaUIInput>("InputNum", Root(Wine))!;

    /// <summary>
    /// The default intimacy of 850 leaves 150 missing to the cap of 1000. Friend 5 has to be listed
    /// before the dialog opens, or it would close again.
    /// </summary>
    private RuUIPanelGiveWine ShowWine(int wines, int close = 1000 - 150)
    {
        _friends.FriendInfos.Add(new PK_SC_FriendInfo.FriendInfoVo { Guid = 5, Close = close });
        if (wines > 0) _bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = RuDefine.AllianceWineId, Num = wines });
        return Show<RuUIPanelGiveWine>(Wine, 5L);
    }

    /// <summary>
    /// The need is rounded up: 150 missing at 100 a wine takes 2, which 5 held can cover and 1 held
    /// cannot. A value of 0 per wine gives 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(150, 100, 5, 2)]
    [InlineData(150, 100, 1, 1)]
    [InlineData(150, 100, 0, 0)]
    [InlineData(100, 100, 5, 1)]
    [InlineData(150, 0, 5, 0)]
    public void The_most_wine_is_what_is_held_and_what_the_missing_intimacy_needs(int missing, int perWine, int held, int most)
    {
        Assert.Equal(most, RuUIPanelGiveWine.MaxWine(held, missing, perWine));
    }

    [Fact]
    public void A_table_without_a_value_per_wine_gives_nothing_and_says_why()
    {
        RuUIPanelGiveWine.MaxWine(5, 150, 0);
        Assert.Contains(_f.Log.Errors, e => e.Contains("FriendWineAddValue"));
    }

    [Fact]
    public void Typed_counts_are_held_between_one_and_the_most()
    {
        // 150 missing at 10 a wine: the three held are the limit.
        var panel = ShowWine(3);
        Assert.Equal("x3", KaUIFind.Widget<KaUILabel>("LabelOwnNum", Root(Wine))!.Text);
        Assert.Equal((3, 1), (panel.MaxNum, panel.UseNum));

        // The correction is written back into the field: 0 and letters become 1, and 99 falls to
        // the 3 held.
        foreach (var (typed, count) in new[] { ("0", 1), ("a", 1), ("99", 3) })
        {
            Input.Text = typed;
            Assert.Equal((count, count.ToString()), (panel.UseNum, Input.Text));
        }
        // An emptied field is not corrected to 1, so the player can go on typing. The count is 0
        // meanwhile, and using it gives a toast.
        Input.Text = "";
        Assert.Equal((0, ""), (panel.UseNum, Input.Text));
        Assert.Equal(RuUITools.GetLanguage("UIGiveWine_AddFriendClose", 0), KaUIFind.Widget<KaUILabel>("LabelAdd", Root(Wine))!.Text);
        Click(Wine, "BtnUse");
        Assert.Contains(RuUITools.GetLanguage("UIInput_NumCannotNull"), _f.Tips.Toasts.Select(t => t.Tips));
    }

    [Fact]
    public void Without_wine_the_count_stays_at_naught()
    {
        var panel = ShowWine(0);
        Click(Wine, "BtnAdd");
        Click(Wine, "BtnReduce");
        Assert.Equal(0, panel.UseNum);
        Assert.Equal("0", Input.Text);
    }

    /// <summary>
    /// Friend 77 was never added. Ten frames give the dialog time to open and close itself again.
    /// </summary>
    [Fact]
    public void A_player_who_is_no_friend_closes_the_dialog()
    {
        _f.Game.UIManager.Show(Wine, 77L);
        _f.Host.Step(10);
        Assert.False(_f.Game.UIManager.IsShow(Wine));
    }

    [Theory]
    [InlineData("BtnDelBlack")]
    [InlineData("BtnClearBlack")]
    public void The_empty_black_list_says_so_and_asks_nothing(string button)
    {
        Show<RuUIPanelBlackList>(Black, null);
        _gate.Sent();
        Click(Black, button);
        Assert.Empty(_gate.Sent());
        Assert.Equal(["The black list is empty."], _f.Tips.Toasts.Select(t => t.Tips));
    }

    [Fact]
    public void The_black_list_selects_its_first_row_again_after_a_removal()
    {
        _friends.BlackInfos.Reset([new() { Guid = 1, Name = "A" }, new() { Guid = 2, Name = "B" }, new() { Guid = 3, Name = "C" }]);
        var panel = Show<RuUIPanelBlackList>(Black, null);
        Assert.Equal(RuUITools.GetLanguage("UIFriend_BlackListNum", 3, 50), KaUIFind.Widget<KaUILabel>("LabelBlackListNum", Root(Black))!.Text);
        Assert.Equal(1, panel.SelectedPlayer);
        _gate.Sent();
        Click(Black, "BtnDelBlack");
        Assert.Single(_gate.Sent());

        var removed = ReplyOf<PK_SC_DelBlackList>(10001, m => m.Guid = 1);
        removed.ProcessMsg();
        _friends.OnDataReceive(removed);
        _f.Host.Step(2);
        // Row 1 was selected and is gone, so the selection falls to the new first row, player 2.
        Assert.Equal([2L, 3], panel.Rows.Select(r => r.PlayerGuid));
        Assert.Equal(2, panel.SelectedPlayer);
    }

    [Fact]
    public void A_player_black_listed_while_the_list_shows_gets_his_row_and_the_count()
    {
        _friends.BlackInfos.Add(new() { Guid = 1, Name = "A" });
        var panel = Show<RuUIPanelBlackList>(Black, null);
        var first = panel.Rows[0];

        var added = ReplyOf<PK_SC_AddBlackList>(10001, m => m.Player = new() { Guid = 2, Name = "B" });
        added.ProcessMsg();
        _friends.OnDataReceive(added);
        _f.Host.Step(2);

        Assert.Equal([1L, 2], panel.Rows.Select(r => r.PlayerGuid));
        // The same row object must survive, which shows that an addition extends the list instead
        // of rebuilding it.
        Assert.Same(first, panel.Rows[0]);
        Assert.Equal(RuUITools.GetLanguage("UIFriend_BlackListNum", 2, 50), KaUIFind.Widget<KaUILabel>("LabelBlackListNum", Root(Black))!.Text);
        Assert.False(KaUIFind.Widget<KaUILabel>("LabelNoBlack", Root(Black))!.Visible);
        Assert.Equal(1, panel.SelectedPlayer);
    }
}
