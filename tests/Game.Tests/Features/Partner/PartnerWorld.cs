using Game.Config;
using Game.Core.Bag;
using Game.Features.Partner;
using Game.Core.Player;
using Game.Core.Town;
using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Partner;

/// <summary>
/// The packaged partner tables with the hero, town, bag and partner modules; the partner module's events are
/// recorded, and replies are decoded and handed to the modules as the network layer would.
/// </summary>
public sealed class PartnerWorld : IDisposable
{
    public static readonly int[] Tables =
    [
        RuCfgPartnerMain.Id, RuCfgPartnerLevel.Id, RuCfgPartnerLevelItem.Id, RuCfgPartnerRealm.Id, RuCfgPartnerSkill.Id,
        RuCfgPartnerStar.Id, RuCfgOpenLevel.Id, RuCfgItem.Id, RuCfgPassiveSkill.Id, RuCfgConst.Id,
    ];

    private LogicGate? _gate;

    public PartnerWorld(int heroLevel = 30, (string Path, string Text)[]? files = null, Func<Game.Framework.Ui.KaUIManager>? ui = null,
        RuDataPartner? partner = null)
    {
        F = new TipsFixture(true, Tables, files, ui);
        RuCfgIndexes.MakeAll();
        Player = F.Add(new RuDataPlayer { Level = heroLevel });
        Town = F.Add(new RuDataTown());
        Bag = F.Add(new RuDataBag());
        Partner = F.Add(partner ?? new RuDataPartner());
        Partner.AddListener(e => Events.Add(e));
        Player.AddListener(e => Events.Add(e));
        F.Log.Clear();
    }

    public TipsFixture F { get; }
    public RuDataPlayer Player { get; }
    public RuDataTown Town { get; }
    public RuDataBag Bag { get; }
    public RuDataPartner Partner { get; }
    public List<KaDataEvent> Events { get; } = new();

    public IEnumerable<string> EventNames => Events.Select(e => e.GetType().Name);

    /// <summary>Connects to a loopback gate; what the client sends is read with <see cref="Sent"/>.</summary>
    public PartnerWorld Connect()
    {
        _gate = new LogicGate(F.Game.NetManager);
        return this;
    }

    public List<string> Sent() => _gate!.Sent();

    public RuDataPartner.PartnerInfo this[int id] => Partner.PartnerInfoDic[id];

    /// <summary>A reply with that code and those fields, through its bytes, shown and handed to every module.</summary>
    public T Receive<T>(short code, Action<T>? set = null) where T : KaNetReply, new()
    {
        var reply = new T();
        set?.Invoke(reply);
        var body = BodyOf(reply);
        BitConverter.GetBytes(code).CopyTo(body, 0);
        var msg = Read<T>(body);
        msg.ProcessMsg();
        Partner.OnDataReceive(msg);
        return msg;
    }

    /// <summary>A successful partner list of those records.</summary>
    public void List(sbyte flag, params PK_SC_GetPartnerInfos.PartnerInfo[] records) =>
        Receive<PK_SC_GetPartnerInfos>(10001, m => (m.MsgFlag, m.PartnerInfoList) = (flag, records));

    /// <summary>An owned partner record: follows when <paramref name="follow"/>, in slot <paramref name="slot"/> (-1 for none).</summary>
    public static PK_SC_GetPartnerInfos.PartnerInfo Owned(int id, sbyte slot = -1, bool follow = false, int level = 5, int star = 0, sbyte realm = 0,
        int floor = 0, int exp = 0, int power = 100) =>
        new((sbyte)(follow ? 1 : 0), slot, id, level, power, star, realm, floor, exp);

    public void Operate(KaDataOperate op) => F.Game.DataManager.Operate<RuDataPartner>(op);

    /// <summary>Puts a stack of an item into the material bag, or the bag its row names.</summary>
    public void Hold(int itemId, int num, RuItemBagType bag = RuItemBagType.Material) =>
        Bag.AddBagItem(bag, new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = itemId, Num = num, Bagindex = 0 });

    public void Dispose()
    {
        _gate?.Dispose();
        F.Dispose();
    }
}
