using Game.Config;
using Game.Features.Activities;
using Game.Core.Bag;
using Game.Features.Family;
using Game.Features.Friend;
using Game.Core.Player;
using Game.Framework.Net.Records;
using Game.Framework;
using Game.Platform;
using Game.Tests.Framework;
using Game.Tests.Ui.Tips;
using Game.Core.Login;

namespace Game.Tests.Platform;

/// <summary>
/// The packaged tables with the tips panel, one hero with the modules a role report or an order reads, and a
/// bridge on a chosen channel whose activity lists every report and payment method.
/// </summary>
public sealed class ChannelFixture : IDisposable
{
    public const long Guid = (1L << 32) + 5;

    private static readonly string[] Methods =
    [
        "_GetChannel", "_SubmitRoleData", "_SubmitRoleInfo", "_OnSubmitRoleInfo", "_CreateRole", "_EnterGame", "_CreatRole", "_LevelUp",
        "_reportData", "_EnterSubmitRoleData", "_CreateSubmitRoleData", "_LevelUpSubmitRoleData", "_OnSaveAccount", "_DoPay",
        "_OnChargeCallBack", "_OnPurchase",
    ];

    public readonly TipsFixture Tips = new(true, [RuCfgItem.Id, RuCfgRecharge.Id, RuCfgServer.Id]);
    public readonly RuDataPlayer Player;
    public readonly RuDataFriend Friends;
    public readonly RuDataFamily Family;
    public readonly RuDataAward Award;
    public RecordingPlatformSide Side { get; private set; } = null!;
    public PlatformSDK Sdk { get; private set; } = null!;

    public ChannelFixture()
    {
        Player = Tips.Add(new RuDataPlayer
        {
            PlayerGUID = Guid, Name = "Aria", Prof = RuCharJob.Monk, Level = 30, PeakLevel = 2, VipLevel = 3,
            Diamond = 500, BindDiamond = 20, Gold = 9000, CreateTime = 1_700_000_000, HuaWeiPrivateKey = "hw-secret-key",
        });
        // The role report sends the computed fight power; worn equipment of 1234 makes it all.
        Tips.Add(new RuDataBag()).Wear(0, RuEquipPart.EquipPart_Head, new RuNetstEquipsInfo { Tableid = 1, FightPower = 1234 });
        Player.RecountFightPower();
        Tips.Add(new RuDataLogin());
        Friends = Tips.Add(new RuDataFriend());
        Family = Tips.Add(new RuDataFamily());
        Award = Tips.Add(new RuDataAward { SanXiangNeedCreatTime = 1_690_000_000 });
    }

    public LogCapture Log => Tips.Log;

    public IEnumerable<string> Toasts => Tips.Tips.Toasts.Select(t => t.Tips);

    /// <summary>A bridge on the channel, signed in to server 2 with account "acc" and a session.</summary>
    public PlatformSDK On(ChannelType channel, bool lists = true)
    {
        Side = new RecordingPlatformSide { Channel = (int)channel, Methods = lists ? [.. Methods] : ["_GetChannel"] };
        Sdk = PlatformSDK.Create(Side);
        Sdk.ServerID = 2;
        Sdk.Account = "acc";
        Sdk.SessionId = "session-secret";
        Side.Calls.Clear();
        Log.Clear();
        return Sdk;
    }

    /// <summary>The calls of activity methods made since the bridge was made, queries left out.</summary>
    public List<(string Method, object?[] Args)> Calls =>
        Side.Calls.Where(c => c.Method != "_GetChannel").Select(c => (c.Method, c.Args)).ToList();

    public void Dispose() => Tips.Dispose();
}
