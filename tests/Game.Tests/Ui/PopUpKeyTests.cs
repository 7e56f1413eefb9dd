/*
 * Sends one Enter key at the reward pop-up and the town chat and checks which of the two answers
 * it. The constructor adds the award module to the chat world, Queue feeds that module server
 * messages, and the test reads both panels after each press.
 */
using Engine.Input;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Chat;
using Game.Features.Tasks;
using Game.Framework.Ui;
using Game.Tests.Features.Chat;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Ui;

/// <summary>The reward pop-up over the town's chat: a key the pop-up answers goes no further.</summary>
public sealed class PopUpKeyTests : IDisposable
{
    private readonly ChatWorld _w = new(RuCfgMainTask.Id);
    private readonly RuDataBag _bag;

    public PopUpKeyTests() => _bag = _w.F.Add(new RuDataBag());

    public void Dispose() => _w.Dispose();

    private void Queue(int missionId, int itemId) =>
        _bag.OnDataReceive(Read<PK_SC_ShowAwardList>(Body(b =>
        {
            b.WriteShort(10001);
            b.WriteSbyte((sbyte)RuAwardType.Mission);
            b.WriteInt(missionId);
            b.WriteInt(0);
            b.WriteInt(1);
            b.WriteSbyte(-1);
            b.WriteInt(itemId);
            b.WriteInt(1);
        })));

    [Fact]
    public void Enter_steps_the_reward_pop_up_and_opens_no_chat_behind_it_until_the_pop_up_has_gone()
    {
        var chat = _w.F.ShowPanel<RuUIPanelChat>((int)RuUIPanelType.UIPanelChat);
        // Both awards have to be queued before the panel opens: the first is the one on show, and
        // the second makes the 1 in "Next (1 more)".
        Queue(3002, 2001);
        Queue(5001, 2003);
        var reward = _w.F.ShowPanel<RuUIPanelGetMissionReward>((int)RuUIPanelType.UIPanelGetMissionReward);
        string Label() => KaUIFind.Widget<KaUILabel>("BtnOKLabel", reward.GetPanelRoot())!.Text;
        Assert.Equal("Next (1 more)", Label());

        _w.F.PressKey(KeyCode.Return);
        Assert.Equal(("OK", RuUIPanelChat.ChatState.OpenMini), (Label(), chat.CurChatState));
        _w.F.PressKey(KeyCode.Return);
        Assert.False(_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelGetMissionReward));
        Assert.Equal(RuUIPanelChat.ChatState.OpenMini, chat.CurChatState);
        // The same key now opens the chat, which proves that the two earlier presses were held
        // back by the pop-up and not merely ignored by the chat.
        _w.F.PressKey(KeyCode.Return);
        Assert.Equal(RuUIPanelChat.ChatState.OpenChat, chat.CurChatState);
    }
}
