/*
 * Checks how the town panel module turns operations and property writes into events and panel
 * openings. The constructor puts a fresh module into a game world and subscribes a list to it, so
 * a test acts on the module and then reads that list, the module's own state or the recorded panel
 * calls. xUnit builds a new instance for each test case, so the list starts empty, and Dispose
 * tears the world down afterwards.
 */
using Game.Core.Town;
using Game.Framework;
using Game.Ui;
using static Game.Core.Town.RuDataPanel;

namespace Game.Tests.Core.Player;

public sealed class PanelModuleTests : IDisposable
{
    private readonly PlayerWorld _w = new();
    private readonly RuDataPanel _panel;
    private readonly List<KaDataEvent> _events = new();

    public PanelModuleTests()
    {
        _panel = _w.Add(new RuDataPanel());
        _panel.AddListener(_events.Add);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Pairs an operation with a test of the event it must raise, payload included. The chat box
    /// row sets just EntityID and Text, so its LifeTime of -1 and IsRepeatLastOne of true are what
    /// the event carries when the caller gives neither.
    /// </summary>
    public static TheoryData<KaDataOperate, Func<KaDataEvent, bool>> Relays => new()
    {
        { new OpShowBattleGuide { GuideType = BattleGuideType.Joystick }, e => e is EventBattleGuide { GuideType: BattleGuideType.Joystick } },
        { new OpBattleGuideClicked { GuideType = BattleGuideType.BigSkill }, e => e is EventBattleGuideTriggered { GuideType: BattleGuideType.BigSkill } },
        { new OpSyncPanelMainState { MainScrollState = RuUIPanelMain.ScrollState.SS_Menu_Open }, e => e is EventChangePanelMainState { MainScrollState: RuUIPanelMain.ScrollState.SS_Menu_Open } },
        { new OpShowChatBox { EntityID = 4, Text = "hi" }, e => e is EventShowChatBox { EntityID: 4, Text: "hi", LifeTime: -1, IsRepeatLastOne: true } },
        { new OpSyncPanelMainFightState { FightState = 2 }, e => e is EventChangePanelMainFightState { FightState: 2 } },
        { new OpOpenMainTopBar(), e => e is EventOpenMainTopBar },
        { new OpSyncMainStateToChat { MainScrollState = RuUIPanelMain.ScrollState.SS_Chat_Open }, e => e is EventChangePanelMainStateToChat { MainScrollState: RuUIPanelMain.ScrollState.SS_Chat_Open } },
    };

    [Theory]
    [MemberData(nameof(Relays))]
    public void Each_operation_raises_its_event(KaDataOperate operate, Func<KaDataEvent, bool> expected)
    {
        _panel.OnOperate(operate);
        // Assert.Single fails on zero or several events and returns the one it finds, so a relay
        // that raised twice would fail here as well.
        Assert.True(expected(Assert.Single(_events)));
    }

    [Fact]
    public void Operations_without_an_event_raise_none()
    {
        _panel.OnOperate(new OpBroadcastSecretRoom());
        _panel.OnOperate(new OpOnTriggerLinishFinishNode());
        Assert.Empty(_events);
    }

    [Fact]
    public void The_menu_mark_and_the_main_state_raise_on_every_write()
    {
        // Both values are written twice on purpose: the second write changes nothing and must
        // still raise, which a setter that compares old and new values would break.
        _panel.MarkMenu = false;
        _panel.MarkMenu = false;
        _panel.PanelMainState = RuUIPanelMain.ScrollState.SS_MiniChat_Open;
        _panel.PanelMainState = RuUIPanelMain.ScrollState.SS_MiniChat_Open;
        Assert.Equal(["EventMenuMarkState", "EventMenuMarkState", "EventChangePanelMainState", "EventChangePanelMainState"],
            _events.Select(e => e.GetType().Name));
        Assert.True(_panel.IsShowMainTop);
    }

    [Fact]
    public void A_reward_preview_keeps_its_request_and_opens_the_preview_panel()
    {
        var first = new RewardPanelData(RewardPanelType.Task, "a", RewardOkBtnType.Enable);
        var second = new RewardPanelData(RewardPanelType.MultiSecret, "b", RewardOkBtnType.NotVisible);
        _panel.OnOperate(new OpOpenRewardPreviewPanel { Data = first });
        _panel.OnOperate(new OpOpenRewardPreviewPanel { Data = second });
        // The second request replaces the first and is held by reference, not copied.
        Assert.Same(second, _panel.RewardData);
        Assert.Contains("show 700079", _w.Ui.Calls);
        _panel.OnOperate(new OpOpenDescriptionPanel { Data = new DescriptionPanelData { TitleKey = "T", ContentsKey = "C" } });
        Assert.Equal(("T", "C"), (_panel.DescriptionData.TitleKey, _panel.DescriptionData.ContentsKey));
        Assert.Contains("show 700081", _w.Ui.Calls);
    }
}
