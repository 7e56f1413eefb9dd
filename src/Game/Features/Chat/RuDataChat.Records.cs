using Game.Core.Player;

namespace Game.Features.Chat;

public partial class RuDataChat
{
    /// <summary>One chat line; a voice line's content is parts joined by "&amp;_&amp;", the fourth the recognised text.</summary>
    public sealed class ChatItemInfo
    {
        /// <summary>The kind of link a line carries.</summary>
        public enum ChatEvent { None = 0, MultiDungeon = 1, Guild = 2, Auctioneer = 3, BigWorld = 4, Team = 5, BossDrop = 6, Announce = 7 }

        public RuChatChannelType ChatType;
        /// <summary>The sender; on a private line the partner, whoever wrote it.</summary>
        public long PlayerID;
        public int VipLevel;
        public int PlayerLevel;
        public string Sender = "";
        public int TeamId;
        public string Content = "";
        /// <summary>Seconds since 1970 on the server's clock.</summary>
        public long Time;
        public bool IsSelfSender;
        public bool IsSystem;
        public int ItemId;
        public ChatEvent ChatEventV;
        public object? ChatParam01, ChatParam02, ChatParam03;
        public long ChatOrder;
        public bool IsAudio;
        public bool IsLocal;
        public string URLPath = "";

        /// <summary>Whether the hero wrote the line.</summary>
        public bool IsSelf => ChatType == RuChatChannelType.Private
            ? IsSelfSender
            : !IsSystem && PlayerID == Data<RuDataPlayer>()?.PlayerGUID;
    }

    public sealed class EventChat : KaDataEvent
    {
        public ChatItemInfo ItemInfo = new();
    }

    public sealed class EventChatRequestSuccess : KaDataEvent
    {
        public ChatItemInfo ItemInfo = new();
    }

    public sealed class EventPrivateChat : KaDataEvent;

    public sealed class EventChatNumChange : KaDataEvent;

    public sealed class EventClearChannelChat : KaDataEvent
    {
        public RuChatChannelType ChatType;
    }
}
