using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Framework;

namespace Game.Tests.Net;

/// <summary>
/// Which received messages reach no data module. The reviewed list holds those no built feature handles yet; a
/// message leaving it needs a subscription, and a handler that loses its subscription fails here. Battle-server
/// messages all reach the battle, which logs those it has no handler for.
/// </summary>
public sealed class UnsubscribedMessageTests : IDisposable
{
    private static readonly string[] ClientDirections = ["SC_", "LC_", "GC_", "BC_"];

    private static readonly string[] KnownUnsubscribed =
    [
        // The gateway's own: the network manager unwraps the forwarded message, the notice reacts to itself.
        "PK_GC_Data2Client", "PK_GC_ForwardMsgFromBS",
        // Alliance replies whose only effect is their result check.
        "PK_SC_AllianceAgreeAddNew", "PK_SC_AllianceAgreeDel", "PK_SC_AllianceGaveUp", "PK_SC_AllianceInvite", "PK_SC_AllianceStartDel",
        // Decoded, and read by no built feature yet.
        "PK_SC_BattleLeave", "PK_SC_CancelOrder", "PK_SC_DpsToughnessSync", "PK_SC_EnterFamilyArea",
        "PK_SC_FollowPartner",
        "PK_SC_Move", "PK_SC_OneKeyGetFundReward",
        "PK_SC_PlayerOpenBox", "PK_SC_PlayerUsePotion", "PK_SC_VipCharge",
        // The battle entries' replies the battle centre does not read yet.
        "PK_SC_RequestPlaneSpaceMap", "PK_SC_RequestSingleSecretStart",
        "PK_SC_TriggerProfTestMonster",
        // Claim replies whose only effect is their result check, and the lottery counters, which no built feature reads yet.
        "PK_SC_GetDiamondCard", "PK_SC_GetOutLineReward",
        // The task module reads only the result code of a collection, which the reply reports itself.
        "PK_SC_GetCollectNpc",
        // An achievement reward's result: the new states follow in the achievement and points lists.
        "PK_SC_AchievementReawrd",
        // Starting the family dungeon answers with its result alone; the battle that follows is the answer.
        "PK_SC_RequestFamilyBossStart",
        // The magic-object display family: decoded for its result check, read by no module.
        "PK_SC_MagicObjectEquip", "PK_SC_MagicObjectInfo", "PK_SC_MagicObjectLevelUp", "PK_SC_MagicObjectShow",
    ];

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_received_message_nothing_subscribes_to_is_on_the_reviewed_list()
    {
        var subscribed = RuStaticData.Modules.SelectMany(create => create().SubscribedMsgTypes).ToHashSet();
        var unsubscribed = KaNetMsgHandler.Portals
            .Where(p => p.Value.Assembly == typeof(KaNetPacket).Assembly)
            .Where(p => ClientDirections.Any(((RuNetMsgType)p.Key).ToString().StartsWith))
            .Where(p => !subscribed.Contains(p.Key))
            .Select(p => p.Value.Name)
            .Order(StringComparer.Ordinal);
        Assert.Equal(KnownUnsubscribed.Order(StringComparer.Ordinal), unsubscribed);
    }
}
