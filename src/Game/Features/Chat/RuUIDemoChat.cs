using System.Collections;
using Game.Ui.Demos;

namespace Game.Features.Chat;

/// <summary>
/// The full chat on its world page over the town: lines of three players (one whose name carries colour marks,
/// shown literally), an equipment share and a voice line.
/// </summary>
[RuUIDemo("Chat", 670)]
public sealed class RuUIDemoChat : RuUIDemo
{
    private const long Ada = 30_001, Bo = 30_002, Eve = 30_003;

    // The town loads before the chat opens over it.
    public override int Frame => 160;

    public override string Description => "the full chat's world page over the town: lines of three players (a name with colour marks shown literally), an equipment share and a voice line";
    public override string Keys => "Enter sends from the input, Escape goes back to the mini chat, V held records a voice message";

    /// <summary>The lines the chat module holds as if the server had sent them.</summary>
    public static void Feed()
    {
        var chat = Data<RuDataChat>()!;
        var now = KaTime.ConvertToServerTimeStamp();
        void Line(long sender, string name, string content, bool audio = false) => chat.AddChatInfo(new RuDataChat.ChatItemInfo
        {
            ChatType = RuChatChannelType.World, PlayerID = sender, Sender = name, Content = content, Time = now, IsAudio = audio,
        });
        Line(Ada, "Ada", "Anyone for the forest boss?");
        Line(Bo, "Bo", RuChatEquipmentShare.Build(Bo, 9001, "Jade Staff", RuItemQuality.Purple));
        Line(Eve, "[ff0000]Eve", "[00ff00]free gold[-] at the gate");
        Line(Ada, "Ada", "false&_&voice://demo&_&3200&_&I am on my way", audio: true);
    }

    public override IEnumerator Run(Action shown)
    {
        yield return new RuUIDemoTown().Run(() => { });
        Feed();
        var ui = UIManager;
        ui.Hide((int)RuUIPanelType.UIPanelChat);
        while (ui.IsShow((int)RuUIPanelType.UIPanelChat)) yield return null;
        ui.Show((int)RuUIPanelType.UIPanelChat, null);
        while (ui.GetPanel((int)RuUIPanelType.UIPanelChat) is not RuUIPanelChat { IsShow: true }) yield return null;
        ((RuUIPanelChat)ui.GetPanel((int)RuUIPanelType.UIPanelChat)!).ChatScroll();
        for (var i = 0; i < 30; i++) yield return null;
        shown();
    }
}
