using Game.Features.Auction;
using Game.Core.Town;
using Game.Features.Team;
using Game.Ui.Words;
using Game.Scene.Battle;

namespace Game.Features.Chat;

public partial class RuDataChat
{
    /// <summary>Sends a line on a channel; a private line goes to the chosen partner.</summary>
    public sealed class OpChatRequest : KaDataOperate
    {
        public RuChatChannelType ChatType;
        public bool IsAudio;
        public string Content = "";
    }

    /// <summary>Shows the line the player just sent, and starts the channel's cool-down.</summary>
    public sealed class OpChatShowSendText : KaDataOperate
    {
        public RuChatChannelType ChatType;
        public bool IsAudio;
        public string Content = "";
    }

    /// <summary>Opens the private chat with that player.</summary>
    public sealed class OpSelectPrivateChat : KaDataOperate
    {
        public long PlayerGUID;
        public string PlayerName = "";
    }

    public sealed class OpChatChannelChange : KaDataOperate
    {
        public RuChatChannelType ChatChannel;
    }

    /// <summary>Empties the family or the team lines.</summary>
    public sealed class OpClearChannelChat : KaDataOperate
    {
        public RuChatChannelType ChatType;
    }

    /// <summary>The leader's recruitment line for the world.</summary>
    public sealed class OpTeamInvite : KaDataOperate
    {
        public string TalkContent = "";
    }

    /// <summary>Invites the family to the world map.</summary>
    public sealed class OpBigWorldInvite : KaDataOperate;

    /// <summary>Puts an announcement's chat line into the World channel, and a battleground one into Line as well.</summary>
    public sealed class OpChatAnnoucement : KaDataOperate
    {
        public bool IsAncient;
        public ChatItemInfo ChatInfo = new();
    }

    /// <summary>Asks the auction house for the goods an advertisement names.</summary>
    public sealed class OpChatAuctioneer : KaDataOperate
    {
        public long itemGuid;
    }

    /// <summary>Sends a link to one of the hero's equipments.</summary>
    public sealed class OpShowEquipment : KaDataOperate
    {
        public long EquipmentGUID;
        public int ItemId;
        public RuChatChannelType ChatType;
    }

    /// <summary>Where the announcement banner runs; each place has its own layout.</summary>
    public enum OpenAnnouncement { Town = 0, Battle = 1 }

    /// <summary>Shows the announcement panel; the module keeps how it was opened.</summary>
    public sealed class OpOpenAnnoucement : KaDataOperate
    {
        public OpenAnnouncement OpenType;
    }

    void IRuAnnouncementBanner.OpenBanner(bool inTown) =>
        OnOperate(new OpOpenAnnoucement { OpenType = inTown ? OpenAnnouncement.Town : OpenAnnouncement.Battle });

    /// <summary>How the announcement panel was opened last.</summary>
    public OpenAnnouncement OpenType { get; private set; }

    /// <summary>The chat panel shows (it says so as it shows and hides): an announcement line goes to it at once.</summary>
    public bool ChatInView { get; set; }

    /// <summary>Opens (true) or hides (false) the scrolling announcement.</summary>
    public sealed class OpChangeAnnouncementState : KaDataOperate
    {
        public bool AnnouncementState;
    }

    private void HandleOperations()
    {
        Handle<OpChatRequest>(request => SendChatRequest(request.ChatType, request.IsAudio, request.Content));
        Handle<OpChatShowSendText>(SendChatText);
        Handle<OpSelectPrivateChat>(select =>
        {
            PrivateChatPlayerGUID = select.PlayerGUID;
            PrivateChatPlayerName = select.PlayerName;
            SendDataEvent(new EventPrivateChat());
        });
        Handle<OpChatChannelChange>(change => ChangeChannel(change.ChatChannel));
        Handle<OpClearChannelChat>(clear =>
        {
            if (clear.ChatType is RuChatChannelType.Guild or RuChatChannelType.Team) Channel(clear.ChatType)!.Clear();
            SendDataEvent(new EventClearChannelChat { ChatType = clear.ChatType });
        });
        Handle<OpTeamInvite>(invite =>
        {
            RuWordsFilter.FilterWords(invite.TalkContent.Trim(), out var filtered, 0, false, true, "*");
            Send(new PK_CS_ChatSystem { ChatEvent = PK_SC_ChatSystem.TeamEvent, EventParams = filtered });
        });
        Handle<OpBigWorldInvite>(_ =>
        {
            if (Player?.IsHaveFamily() != true) RuUITools.ShowHintTipsByKey("UITeam_NoneFamily");
            else Send(new PK_CS_ChatSystem { ChatEvent = PK_SC_ChatSystem.WorldMapEvent });
        });
        Handle<OpChatAuctioneer>(auction => DataManager?.Operate<RuDataAuctioneer>(
            new RuDataAuctioneer.OperSendAd { GoodGUID = auction.itemGuid, SendType = RuDataAuctioneer.AdSendType.SendADGoodsInfo }));
        Handle<OpShowEquipment>(ShowEquipment);
        Handle<OpChatAnnoucement>(AddAnnouncementLine);
        Handle<OpRemoveAnnouncement>(remove => RemoveAnnouncement(remove.Type));
        Handle<OpOpenAnnoucement>(open =>
        {
            // A banner still running from the last place is shown anew, so it takes this place's layout.
            if (open.OpenType != OpenType) WantPanelHidden(RuUIPanelType.UIPanelAnnouncement);
            OpenType = open.OpenType;
            WantPanelAsIs(RuUIPanelType.UIPanelAnnouncement, null);
        });
        Handle<OpChangeAnnouncementState>(change => ShowAnnouncement(change.AnnouncementState));
        Hears<RuDataTown.EventMainCameraChange>(change => ShowAnnouncement(change.Enabled));
    }

    private void ShowAnnouncement(bool shown)
    {
        if (shown) WantPanelAsIs(RuUIPanelType.UIPanelAnnouncement, null);
        else WantPanelHidden(RuUIPanelType.UIPanelAnnouncement);
    }

    /// <summary>
    /// A send while the channel cools down is refused before it goes out, so the server never gets it. A voice
    /// message was checked when its recording ended; its local line has started the cool-down since.
    /// </summary>
    private void SendChatRequest(RuChatChannelType channel, bool isAudio, string content)
    {
        var partner = channel == RuChatChannelType.Private ? PrivateChatPlayerGUID : 0;
        if (!isAudio && !ChatIsCD(channel, PrivateChatPlayerGUID))
        {
            RuUITools.ShowHintTipsByKey("UIChatInCD");
            return;
        }
        Send(new PK_CS_ChatRequest { Channel = channel, IsAudio = (sbyte)(isAudio ? 1 : 0), PlayerID = partner, Content = content });
    }

    /// <summary>The local copy of a line the player sent; the refused request has shown the cool-down already.</summary>
    public void SendChatText(OpChatShowSendText text)
    {
        if (!ChatIsCD(text.ChatType, PrivateChatPlayerGUID)) return;
        var row = Table<RuCfgChat>()?.GetTab((int)text.ChatType) as RuCfgChatTab;
        var isPrivate = text.ChatType == RuChatChannelType.Private;
        var player = Player;
        var line = new ChatItemInfo
        {
            ChatType = text.ChatType,
            PlayerID = isPrivate ? PrivateChatPlayerGUID : HeroGuid,
            TeamId = Data<RuDataTeam>()?.TeamID ?? -1,
            Sender = (isPrivate ? PrivateChatPlayerName : player?.Name) ?? "",
            Time = KaTime.ConvertToServerTimeStamp(),
            VipLevel = player?.VipLevel ?? 0,
            Content = text.Content,
            IsAudio = text.IsAudio,
            IsSelfSender = isPrivate,
        };
        _coolDowns.Start(text.ChatType, PrivateChatPlayerGUID, row?.Interval ?? 0);
        AddChatInfo(line);
        SendDataEvent(new EventChatRequestSuccess { ItemInfo = line });
    }

    private void AddAnnouncementLine(OpChatAnnoucement announcement)
    {
        var line = announcement.ChatInfo;
        AddChatInfo(line);
        if (CurChatChannel != RuChatChannelType.World) _world.CountUnread();
        if (ChatInView) SendDataEvent(new EventChat { ItemInfo = line });
        if (!announcement.IsAncient) return;
        var copy = new ChatItemInfo
        {
            ChatType = RuChatChannelType.Line, IsSystem = line.IsSystem, Sender = line.Sender, PlayerID = line.PlayerID, PlayerLevel = line.PlayerLevel,
            VipLevel = line.VipLevel, ItemId = line.ItemId, ChatEventV = line.ChatEventV, ChatParam01 = line.ChatParam01, Content = line.Content,
        };
        AddChatInfo(copy);
        if (CurChatChannel != RuChatChannelType.Line) _line.CountUnread();
        if (ChatInView) SendDataEvent(new EventChat { ItemInfo = copy });
    }

    private void ChangeChannel(RuChatChannelType channel)
    {
        CurChatChannel = channel;
        if (Channel(channel) is { } shown) shown.MarkRead();
        else KaDebug.LogWarning("Should Never Get Here!");
        SendDataEvent(new EventChatNumChange());
    }

    private void ShowEquipment(OpShowEquipment show)
    {
        if (Table<RuCfgItem>()?.GetTab(show.ItemId) is not RuCfgItemTab item)
        {
            KaDebug.LogError("Never Get Here!!");
            return;
        }
        var content = RuChatEquipmentShare.Build(HeroGuid, show.EquipmentGUID, item.Name ?? "", item.ItemQualityV);
        SendChatRequest(show.ChatType, false, content);
        SendChatText(new OpChatShowSendText { ChatType = show.ChatType, Content = content });
    }
}
