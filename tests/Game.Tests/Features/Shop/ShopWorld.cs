using Engine;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Family;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework;
using Game.Framework.Ui;
using Game.Platform;
using Game.Tests.Platform;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Shop;

/// <summary>
/// A monk of level 20 with the shop module over a small goods table, a logic gate that tells what was sent, a
/// channel bridge that records its calls, and a server clock that stands still until moved.
/// </summary>
public sealed class ShopWorld : IDisposable
{
    public static readonly DateTime Now = new(2026, 12, 30, 15, 0, 0);

    private const string Titles = "id\tshopType\tmoneyIcon\tshopMoneyType\tprofessionType\titemInfo\toriginalPrice\tdiscountPrice\tdailyQuotaNum"
        + "\tforeverQuotaNum\ttimeType\tquotaTime\tvipLevel\tlevelLimit\ttierLimit\twarLimit\tsecretShowLevel\tdiscountTime";

    // Rows out of id order, one for another profession and a secret goods above the hero's floor.
    private static readonly string[] Goods =
    [
        "8005\t8\t2\t1\t0\t2010_1_0_0\t100\t100\t0\t0\t0\t\t0\t1_200\t0\t0\t0\t",
        "8001\t8\t4\t1\t0\t2005_2_0_0\t10\t8\t0\t0\t0\t\t0\t1_200\t0\t0\t0\t",
        "2001\t2\t12\t3\t0\t2006_1_0_0\t20\t20\t0\t0\t0\t\t0\t1_200\t0\t0\t0\t",
        "1002\t1\t0\t0\t2\t7001_1_0_0\t50\t50\t0\t0\t0\t\t0\t1_200\t0\t0\t0\t",
        "1001\t1\t0\t0\t1\t3001_1_0_0\t50\t50\t0\t0\t0\t\t0\t1_200\t0\t0\t0\t",
        "5001\t5\t12\t3\t0\t2003_2_0_0\t100\t100\t0\t0\t0\t\t0\t1_200\t0\t0\t0\t",
        "3001\t3\t2\t1\t0\t1001_1_10_0\t300\t300\t0\t0\t0\t\t0\t1_200\t0\t0\t0\t",
        "6002\t6\t13\t4\t0\t2004_1_0_0\t200\t200\t0\t0\t0\t\t0\t1_200\t0\t0\t5\t",
        "6001\t6\t13\t4\t0\t21101_1_0_0\t50\t50\t0\t0\t0\t\t0\t1_200\t0\t0\t3\t",
        "9001\t9\t2\t1\t0\t5001_1_0_0\t680\t480\t0\t1\t2\t0_6\t0\t1_200\t0\t0\t0\t",
    ];

    public readonly TipsFixture F;
    public readonly RuDataPlayer Player;
    public readonly RuDataBag Bag;
    public readonly RuDataFamily Family;
    public readonly RuDataShop Shop;
    public readonly LogicGate Gate;
    public readonly RecordingPlatformSide Side = new() { Channel = 0, Methods = ["_GetChannel", "_OnPurchase", "_OnPayPage"] };
    public readonly List<KaDataEvent> Events = new();

    public ShopWorld(params string[] moreGoods) : this([], [], moreGoods)
    {
    }

    /// <summary>With more tables loaded and content files replaced beside the goods table.</summary>
    public ShopWorld(int[] tables, (string Path, string Text)[] files, params string[] moreGoods)
    {
        F = new TipsFixture(true, [RuCfgItem.Id, RuCfgShop.Id, RuCfgShopOpen.Id, RuCfgFamilyShop.Id, RuCfgPreferentialShop.Id, RuCfgConst.Id, .. tables],
            files: [("Config/Shop.txt", string.Join("\r\n", [Titles, .. Goods, .. moreGoods])), .. files], ui: () => new PanelRecorder());
        World.Current.Clock.LocalZone = TimeZoneInfo.Utc;
        World.Current.Clock.RealSeconds = () => 1000;
        SetServerTime(Now);
        Player = F.Add(new RuDataPlayer { Level = 20, Prof = RuCharJob.Monk, SingleSecretFloor = 3, ServerOpenTime = Now.AddDays(-2) });
        Bag = F.Add(new RuDataBag());
        Family = F.Add(new RuDataFamily());
        Shop = F.Add(new RuDataShop());
        Shop.AddListener(Events.Add);
        PlatformSDK.Create(Side);
        Gate = new LogicGate(F.Game.NetManager);
        Side.Calls.Clear();
        Shows.Clear();
        Hides.Clear();
        F.Log.Clear();
    }

    /// <summary>Shows the panel with its command and steps until it is up; what its opening sent is taken off the gate.</summary>
    public T Open<T>(RuUIPanelType panel, object? cmd = null) where T : KaUIPanel
    {
        F.Game.UIManager.Show((int)panel, cmd);
        F.StepUntil(() => F.Game.UIManager.IsShow((int)panel));
        Gate.Sent();
        return (T)F.Game.UIManager.GetPanel((int)panel)!;
    }

    /// <summary>A press of the button as the pointer makes it.</summary>
    public static void Click(KaUIButton? button) =>
        ((Engine.Ui.IUiEventHandler)button!.CachedTransform.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();

    /// <summary>A packaged content file with one cell of some rows changed: (row id, column index, new cell).</summary>
    public static string PackagedWith(string path, params (int Row, int Column, string Cell)[] changes) => string.Join("\r\n",
        File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), path)).Split("\r\n").Select(line =>
        {
            var cells = line.Split('\t');
            foreach (var (row, column, cell) in changes)
                if (cells[0] == row.ToString(System.Globalization.CultureInfo.InvariantCulture)) cells[column] = cell;
            return string.Join('\t', cells);
        }));

    public static void SetServerTime(DateTime local) => KaTime.SetServerTime(new DateTimeOffset(local, TimeSpan.Zero).ToUnixTimeSeconds());

    /// <summary>Shows and hides pass on as usual and are written down.</summary>
    private sealed class PanelRecorder : KaUIManager
    {
        public List<(int Panel, object? Cmd)> Shows { get; } = new();
        public List<int> Hides { get; } = new();

        public override void Show(int panelType, object? cmd)
        {
            Shows.Add((panelType, cmd));
            base.Show(panelType, cmd);
        }

        public override void Hide(int panelType)
        {
            Hides.Add(panelType);
            base.Hide(panelType);
        }
    }

    public List<(int Panel, object? Cmd)> Shows => ((PanelRecorder)F.Game.UIManager).Shows;

    public List<int> Hides => ((PanelRecorder)F.Game.UIManager).Hides;

    /// <summary>Presses and releases a key over two frames.</summary>
    public void Tap(Engine.Input.KeyCode key)
    {
        F.Host.Input.Press(key);
        F.Host.Step();
        F.Host.Input.Release(key);
        F.Host.Step();
    }

    public IEnumerable<string> Toasts => F.Tips.Toasts.Select(t => t.Tips);

    public List<(string Method, object?[] Args)> Calls => Side.Calls.Where(c => c.Method != "_GetChannel").Select(c => (c.Method, c.Args)).ToList();

    public static PK_SC_StoreInfo StoreInfo(RuShopShowType kind, params (int Id, int Day, int Forever, int Stock)[] entries) =>
        Read<PK_SC_StoreInfo>(Body(b =>
        {
            b.WriteShort(10001);
            b.WriteSbyte((sbyte)kind);
            b.WriteInt(entries.Length);
            foreach (var (id, day, forever, stock) in entries)
            {
                b.WriteInt(id);
                b.WriteInt(day);
                b.WriteInt(forever);
                b.WriteInt(stock);
            }
        }));

    public static T Left<T>(short code, int id, int quota, int stock) where T : RuGoodsLeftReply, new() =>
        Read<T>(Body(b =>
        {
            b.WriteShort(code);
            b.WriteInt(id);
            b.WriteInt(quota);
            b.WriteInt(stock);
        }));

    public void Dispose()
    {
        Gate.Dispose();
        F.Dispose();
    }
}
