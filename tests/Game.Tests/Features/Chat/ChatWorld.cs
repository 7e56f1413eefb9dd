using Game.Config;
using Game.Features.Chat;
using Game.Features.Friend;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Net;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Features.Chat;

/// <summary>The packaged chat and item tables, the tips panel, the hero (id 1, "Hero") and a chat module that writes down what it sends.</summary>
public sealed class ChatWorld : IDisposable
{
    public const long Hero = 1, Other = 2, Blocked = 3;

    public sealed class SendingChat : RuDataChat
    {
        public readonly List<KaNetPacket> Sent = new();
        protected override void Send(KaNetPacket msg) => Sent.Add(msg);
    }

    /// <param name="tables">more tables to load, for the announcements that name their rows</param>
    public ChatWorld(params int[] tables) : this(null, tables)
    {
    }

    /// <param name="files">(path, text) that replace packaged content files</param>
    public ChatWorld((string Path, string Text)[]? files, params int[] tables)
    {
        F = new TipsFixture(true, [RuCfgChat.Id, RuCfgItem.Id, RuCfgBadWorlds.Id, RuCfgActivities.Id, RuCfgAnnouncement.Id, .. tables], files);
        F.Add(new RuDataPlayer { PlayerGUID = Hero, Name = "Hero", Level = 20 });
        var friends = F.Add(new RuDataFriend());
        friends.BlackInfos.Add(new() { Guid = Blocked });
        Chat = F.Add(new SendingChat());
        Chat.AddListener(Events.Add);
    }

    public TipsFixture F { get; }
    public SendingChat Chat { get; }
    public List<KaDataEvent> Events { get; } = new();
    public IEnumerable<string> Toasts => F.Tips.Toasts.Select(t => t.Tips);

    public void Dispose() => F.Dispose();

    public void Operate(KaDataOperate operate) => F.Game.DataManager.Operate<RuDataChat>(operate);

    public void Say(RuChatChannelType channel, string text)
    {
        Operate(new RuDataChat.OpChatRequest { ChatType = channel, Content = text });
        Operate(new RuDataChat.OpChatShowSendText { ChatType = channel, Content = text });
    }

    public void Receive(KaNetPacket msg)
    {
        msg.ProcessMsg();
        Chat.OnDataReceive(msg);
    }

    /// <summary>The message as the server sends it on success.</summary>
    public static T Succeeded<T>(T msg) where T : KaNetReply, new()
    {
        var body = NetBytes.BodyOf(msg);
        BitConverter.GetBytes((short)10001).CopyTo(body, 0);
        return NetBytes.Read<T>(body);
    }

    public static PK_SC_ChatReply Reply(RuChatChannelType channel, long sender, string content = "hello", sbyte isSender = 0) =>
        new() { ErrCode = 10001, Channel = channel, IsSender = isSender, TeamID = 4, ChatInfo = new(0, sender, 2, "P" + sender, content, 1_700_000_000) };
}
