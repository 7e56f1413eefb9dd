using System.Collections;
using Game.Ui.Demos;
using Item = Game.Features.Chat.PK_SC_AnnouncementQueue.AnnouncementItemVo;

namespace Game.Features.Chat;

/// <summary>
/// The chat module over the town, driven as the chat panel and the server would: a World line sent twice, whose
/// second send meets the cool-down; an announcement whose row shows a toast; and a voice message released too soon,
/// recorded on the desktop's voice service. The three toasts follow one another up the screen.
/// </summary>
[RuUIDemo("ChatModule", 593)]
public sealed class RuUIDemoChatModule : RuUIDemo
{
    private const int ToastingInsertRow = 10;
    private const float ShortHold = 0.5f;

    // The town loads and the voice key is held before the lines go out.
    public override int Frame => 160;

    public override string Description => "the chat module over the town: a World line sent twice into its cool-down, an announcement with its toast, and a voice message too short";
    public override string Keys => "V held records a voice message: release sends it, Escape while held drops it";

    public override IEnumerator Run(Action shown)
    {
        yield return new RuUIDemoTown().Run(() => { });
        var data = DataManager;
        var chat = Data<RuDataChat>()!;
        chat.StartRequest();
        for (var held = 0f; held < ShortHold; held += Engine.Time.UnscaledDeltaTime) yield return null;
        chat.StopRequest(true);
        const string line = "Anyone for the forest?";
        data.Operate<RuDataChat>(new RuDataChat.OpChatRequest { ChatType = RuChatChannelType.World, Content = line });
        data.Operate<RuDataChat>(new RuDataChat.OpChatShowSendText { ChatType = RuChatChannelType.World, Content = line });
        data.Operate<RuDataChat>(new RuDataChat.OpChatRequest { ChatType = RuChatChannelType.World, Content = line });
        chat.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_AnnouncementQueue { AnnouncementItemList = [new Item(ToastingInsertRow, 0, "")] }));
        for (var i = 0; i < 12; i++) yield return null;
        shown();
    }
}
