using System.Collections;
using Game.Features.Alliance;
using Game.Ui.Demos;

namespace Game.Features.Friend;

/// <summary>
/// Scripted server replies fed to the friend and alliance modules: friend toasts, a player detail that opens the
/// detail panel for a rival whose name carries colour marks, and the auto-fill's question to top up.
/// </summary>
[RuUIDemo("FriendReplies", 480)]
public sealed class RuUIDemoFriendReplies : RuUIDemo
{
    private const string RivalName = "[FF0000]Rival";
    private const float ModelWait = 3f, ToastsUp = 1.6f;

    public override string Description =>
        "scripted friend and alliance replies over the town: the detail panel of a rival named \"[FF0000]Rival\" (shown literally) under the alliance auto-fill's question to top up; the black-list, wine and silver toasts naming him literally, coming again and again (`--log-panels` lists them); the auto-fill's scripted \"not enough diamonds\" reply logs its result code as a warning on purpose";

    // The town, the detail panel's model and the toasts' half-second starts take it past the usual frame.
    public override int Frame => 150;

    public override string? ExpectedLogLine =>
        $"{new PK_SC_AllianceAutoFillClose().TypeName} ResultCode Is {(short)RuPKResultCode.ReturnCode_DiamondNotEnough}";

    public override IEnumerator Run(Action shown)
    {
        // The town holds the detail panel's model camera.
        yield return new RuUIDemoTown().Run(() => { });
        var friends = Data<RuDataFriend>();
        var alliance = Data<RuDataAlliance>();
        friends.FriendInfos.Add(new PK_SC_FriendInfo.FriendInfoVo { Guid = 20001, Name = RivalName, Close = 80 });

        var detail = RuUIDemoPlayerDetail.Sample(20001);
        detail.RoleName = RivalName;
        Feed(friends, Scripted(RuPKResultCode.Success, detail));
        var ui = UIManager;
        while (!ui.IsShow((int)RuUIPanelType.UIPanelPlayerDetail)) yield return null;
        var panel = (RuUIPanelPlayerDetail)ui.GetPanel((int)RuUIPanelType.UIPanelPlayerDetail)!;
        for (var waited = 0f; !panel.IsModelShown && waited < ModelWait; waited += Engine.Time.UnscaledDeltaTime) yield return null;

        Feed(alliance, Scripted(RuPKResultCode.ReturnCode_DiamondNotEnough, new PK_SC_AllianceAutoFillClose()));
        yield return FriendToasts(friends);
        shown();
        // Toasts fade after two seconds; keep them coming so a later frame shows them too.
        while (true) yield return FriendToasts(friends);
    }

    private static IEnumerator FriendToasts(RuDataFriend friends)
    {
        Feed(friends, Scripted(RuPKResultCode.Success, new PK_SC_AddBlackList { Player = { Guid = 20002, Name = RivalName } }));
        Feed(friends, Scripted(RuPKResultCode.Success, new PK_SC_GiveWineFriend { Close = 120 }));
        Feed(friends, Scripted(RuPKResultCode.Success, new PK_SC_GetCloseFriendSilver { Guid = 20001, Silver = 300 }));
        // They start half a second apart; wait until all three are up.
        for (var waited = 0f; waited < ToastsUp; waited += Engine.Time.UnscaledDeltaTime) yield return null;
    }

    private static void Feed(KaDataBase module, KaNetPacket reply)
    {
        reply.ProcessMsg();
        module.OnDataReceive(reply);
    }

    /// <summary>The sample's fields as the client reads them off the wire, behind the given result code.</summary>
    private static T Scripted<T>(RuPKResultCode code, T sample) where T : KaNetReply, new()
    {
        var body = new KaByteBuffer(RuDefine.PackageMaxLen);
        sample.WriteByte(body);
        var fields = body.ReadableSpan[sizeof(short)..].ToArray();
        var wire = new KaByteBuffer(RuDefine.PackageMaxLen);
        var writer = KaWire.Writer(wire);
        writer.Short((short)code);
        writer.Bytes(fields, fields.Length);
        var reply = new T();
        reply.Serialize(KaWire.Reader(wire));
        return reply;
    }
}
