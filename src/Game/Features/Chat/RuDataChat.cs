/*
 * Keeps the chat lines of five channels and a short list of the latest ones across channels. The
 * constructor ties server messages to handlers, which build a ChatItemInfo and hand it to
 * AddChatInfo; live messages then send EventChat so listeners can show the line, while guild
 * records are only stored and counted. CountUnread compares a line's channel with CurChatChannel,
 * so that property decides what counts as unread. Update runs the cool-downs that ChatIsCD and
 * GetChatCD read.
 */
using Engine.Text;
using Game.Features.Friend;
using Game.Core.Player;
using Game.Scene.Battle;
using Game.Scene.Entities.Messages;

namespace Game.Features.Chat;

/// <summary>The chat data module (data type 0): the lines of each channel, their unread counts and send cool-downs.</summary>
[KaDataType(RuDataType.Chat)]
[KaDataModulePortal(8)]
public partial class RuDataChat : KaDataModule, IRuAnnouncementBanner
{
    public const int MaxChannelLines = 50;
    public const int MaxRecentLines = 3;

    private readonly RuChatChannel _world = new(), _private = new(), _team = new(), _guild = new(), _line = new();
    private readonly List<ChatItemInfo> _recent = new();
    private readonly RuChatCoolDowns _coolDowns = new();

    public RuDataChat()
    {
        Raises<RuPanelRequests.EventPanelRequest>();
        // The voice sign-in needs the hero's name and id, so it waits for this event and is
        // skipped when there is no player data.
        Hears<RuDataPlayer.EventEnteredGame>(_ =>
        {
            if (Data<RuDataPlayer>() is { } hero) LoginVoiceSdk(hero.Name ?? "", hero.PlayerGUID);
        });
        // Registered with On, so OnChatReply tests IsSuccess itself.
        On<PK_SC_ChatReply>(OnChatReply);
        OnSuccess<PK_SC_GMCommandReply>(OnGMCommandReply);
        On<PK_SC_ChatGuild>(OnChatGuild);
        OnSuccess<PK_SC_ChatSystem>(OnChatSystem);
        OnSuccess<PK_SC_AnnouncementQueue>(OnAnnouncementQueue);
        // Entering a battle empties the Line channel alone; the other channels and the recent
        // lines stay.
        On<PK_SC_WorldEnterBattle>(_ => { _line.Clear(); });
        HandleOperations();
    }

    public IReadOnlyList<ChatItemInfo> WorldChatItemInfos => _world.Lines;
    public IReadOnlyList<ChatItemInfo> PrivateChatItemInfos => _private.Lines;
    /// <summary>
    /// Gives the lines of the Team channel, whatever the name suggests.
    /// </summary>
    public IReadOnlyList<ChatItemInfo> SecretChatItemInfos => _team.Lines;
    public IReadOnlyList<ChatItemInfo> GuildChatItemInfos => _guild.Lines;
    public IReadOnlyList<ChatItemInfo> LineChatItemInfos => _line.Lines;
    /// <summary>
    /// This is the live list, not a copy: adding a line while a caller enumerates it breaks the
    /// enumeration.
    /// </summary>
    public IReadOnlyList<ChatItemInfo> RecentItemInfos => _recent;

    public RuChatChannelType CurChatChannel { get; private set; } = RuChatChannelType.World;
    public int WorldNoShowNum => _world.Unread;
    public int GuildNoShowNum => _guild.Unread;
    public int PrivateNoShowNum => _private.Unread;
    /// <summary>
    /// Counts the Line channel, not the one in CurChatChannel.
    /// </summary>
    public int CurNoShowNum => _line.Unread;
    public int TeamNoShowNum => _team.Unread;

    public long PrivateChatPlayerGUID { get; private set; }
    public string? PrivateChatPlayerName { get; private set; }

    /// <summary>
    /// Null means the type keeps no lines, as with Common; callers must handle it.
    /// </summary>
    private RuChatChannel? Channel(RuChatChannelType type) => type switch
    {
        RuChatChannelType.World => _world,
        RuChatChannelType.Private => _private,
        RuChatChannelType.Team => _team,
        RuChatChannelType.Guild => _guild,
        RuChatChannelType.Line => _line,
        _ => null,
    };

    /// <summary>The lines of a channel that keeps them; any other gets a fresh empty list.</summary>
    public IReadOnlyList<ChatItemInfo> GetChatInfos(RuChatChannelType channel)
    {
        if (Channel(channel) is { } kept) return kept.Lines;
        KaDebug.LogWarning("Current Channel Cannot Chat!");
        return new List<ChatItemInfo>();
    }

    /// <summary>True when the channel may be used now.</summary>
    public bool ChatIsCD(RuChatChannelType channel, long partner) => _coolDowns.Left(channel, partner) <= 0;

    /// <summary>Seconds left of the channel's cool-down.</summary>
    public float GetChatCD(RuChatChannelType channel, long partner) => _coolDowns.Left(channel, partner);

    /// <summary>
    /// Runs on DeltaTime, so the cool-downs follow game time rather than the unscaled clock.
    /// </summary>
    public override void Update() => _coolDowns.Tick(Engine.Time.DeltaTime);

    /// <summary>Numbers the line within its channel and keeps it there and among the recent lines.</summary>
    public void AddChatInfo(ChatItemInfo line)
    {
        // A line without a channel only logs a warning here and still goes on to the recent lines.
        if (Channel(line.ChatType) is { } channel) channel.Add(line);
        else KaDebug.LogWarning("Current Channel Cannot Chat! {0}", line.ChatType);
        // Outside a battleground a Line message stays in its channel but is kept out of the recent
        // lines.
        if (line.ChatType == RuChatChannelType.Line && !InBattleGround()) return;
        _recent.Add(line);
        // One line is added per call, so removing one is enough: A, B, C plus D leaves B, C, D.
        if (_recent.Count > MaxRecentLines) _recent.RemoveAt(0);
    }

    /// <summary>
    /// Without battle data the comparison is false, which counts as not being in a battleground.
    /// </summary>
    private static bool InBattleGround() =>
        Data<RuDataBattle>()?.DungeonType == RuDungeonType.BattleGround;

    private void CountUnread(RuChatChannelType channel)
    {
        // Lines on the current channel are not counted, and a type without a channel is ignored.
        if (channel != CurChatChannel) Channel(channel)?.CountUnread();
    }

    protected static RuDataPlayer? Player => Data<RuDataPlayer>();
    /// <summary>
    /// 0 while there is no player data.
    /// </summary>
    private static long HeroGuid => Player?.PlayerGUID ?? 0;


    private void OnChatReply(PK_SC_ChatReply msg)
    {
        if (!msg.IsSuccess) return;
        var info = msg.ChatInfo;
        // A private line is judged by IsSender alone, where 0 drops it; on other channels a line
        // carrying the hero's own id is dropped. Swapping the two tests would change which private
        // lines appear.
        if (msg.Channel == RuChatChannelType.Private ? msg.IsSender == 0 : info.PlayerID == HeroGuid) return;
        if (Data<RuDataFriend>()?.IsBlack(info.PlayerID) == true) return;
        var line = new ChatItemInfo
        {
            ChatType = msg.Channel, PlayerID = info.PlayerID, Sender = info.Sender, Time = info.Time, VipLevel = info.VipLevel,
            Content = info.Content, TeamId = msg.TeamID, IsAudio = info.IsAudio == 1,
        };
        // Storing and counting come before the event, so listeners read current lists and numbers.
        AddChatInfo(line);
        CountUnread(msg.Channel);
        SendDataEvent(new EventChat { ItemInfo = line });
    }

    private void OnGMCommandReply(PK_SC_GMCommandReply msg)
    {
        // Escaped so that marks in the reply show as plain characters.
        var line = SystemLine(RuChatChannelType.World, Markup.Escape(msg.Msg));
        line.VipLevel = 100;
        line.PlayerLevel = 1000;
        AddChatInfo(line);
        // No CountUnread here: a command reply leaves the World number as it was.
        SendDataEvent(new EventChat { ItemInfo = line });
    }

    private void OnChatGuild(PK_SC_ChatGuild msg)
    {
        foreach (var record in msg.GuildChatList)
        {
            // Unlike OnChatReply, the hero's own lines are kept and flagged with IsSelfSender, and
            // no EventChat is sent, so a panel has to read the list to show them.
            AddChatInfo(new ChatItemInfo
            {
                ChatType = RuChatChannelType.Guild, IsAudio = record.IsAudio == 1, PlayerID = record.PlayerID, Sender = record.Sender,
                Time = record.Time, VipLevel = record.VipLevel, Content = record.Content, IsSelfSender = record.PlayerID == HeroGuid,
            });
            // Called once per record, so ten records raise the Guild number by ten unless Guild is
            // the current channel.
            CountUnread(RuChatChannelType.Guild);
        }
    }

    /// <summary>A line the system writes on a channel, signed with the system's name and dated now.</summary>
    public static ChatItemInfo SystemLine(RuChatChannelType channel, string content) => new()
    {
        ChatType = channel, Sender = RuUITools.GetLanguage("UIChat_System"), Time = KaTime.ConvertToServerTimeStamp(), Content = content, IsSystem = true,
    };
}
