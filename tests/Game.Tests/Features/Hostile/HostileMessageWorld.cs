using System.Collections;
using System.Reflection;
using Engine.Text;
using Engine.Ui;
using Engine;
using Game.Config;
using Game.Core.Player;
using Game.Framework.Config;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Framework;
using Game.Tests.Framework;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Features.Hostile;

/// <summary>
/// A game with every table and every data module, fed hostile messages one frame at a time as the network reader
/// would hand them over: written from filled fields, decoded by the client's own reader into a fresh message, then
/// taken by the modules through the real dispatch while the panels opened here update.
/// </summary>
public sealed class HostileMessageWorld : IDisposable
{
    public const long Hero = 77;
    private const long FrameAllocationLimit = 100L * 1024 * 1024;
    private readonly KaByteBuffer _body = new(RuDefine.PackageMaxLen * 2);
    private readonly KaByteBuffer _inflate = new(RuDefine.PackageMaxLen * 2);

    public HostileMessageWorld()
    {
        F = new TipsFixture(tables: [.. KaConfigHandler.Portals.Keys.Where(id => id != KaCfgManager.ResourceConfigId)]);
        Game.Ui.Words.RuWordsFilter.InitFilters();
        RuStaticData.CreateAllData();
        var player = F.Game.DataManager.Get<RuDataPlayer>()!;
        player.PlayerGUID = Hero;
        player.Level = 60;
        player.FamilyId = 7;
        foreach (var module in Enum.GetValues<RuGameModule>()) player.SetGameModuleState(module, RuDataPlayer.GameModuleOpenState.Open);
        KaGame.Instance.NetManager.PlayerId = Hero;
        F.Log.Clear();
    }

    public TipsFixture F { get; }

    /// <summary>The feature panels that show lists, times and other players' texts from the server.</summary>
    public static readonly RuUIPanelType[] Panels =
    [
        RuUIPanelType.UIPanelFamilyMain, RuUIPanelType.UIPanelMail, RuUIPanelType.UIPanelFriend, RuUIPanelType.UIPanelChat,
        RuUIPanelType.UIPanelAuctioneer, RuUIPanelType.UIPanelAuctGet, RuUIPanelType.UIPanelOldWorld, RuUIPanelType.UIPanelGiftBag,
        RuUIPanelType.UIPanelActiveTeam, RuUIPanelType.UIPanelAchievement, RuUIPanelType.UIPanelArena, RuUIPanelType.UIPanelRank,
    ];

    /// <summary>Shows each panel and lets it lay out; the panels that showed.</summary>
    public List<RuUIPanelType> Open(IEnumerable<RuUIPanelType> panels)
    {
        var shown = new List<RuUIPanelType>();
        foreach (var panel in panels)
        {
            F.Game.UIManager.Show((int)panel, null);
            for (int frame = 0; frame < 30 && !F.Game.UIManager.IsShow((int)panel); frame++) F.Host.Step(1);
            F.Host.Step(2);
            CollectFaults(panel.ToString());
        }
        foreach (var panel in panels)
            if (F.Game.UIManager.IsShow((int)panel)) shown.Add(panel);
        return shown;
    }

    public FakeNetManager Net => (FakeNetManager)F.Game.NetManager!;

    /// <summary>Faults seen so far: exceptions caught from a handler or panel, and frames that allocated past the limit.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Every message class the client decodes from the server, by type.</summary>
    public static IEnumerable<(short Type, Type Class)> ServerMessages() =>
        KaNetMsgHandler.Portals
            .Where(p => p.Value.Assembly == typeof(KaNetPacket).Assembly)
            .Where(p => ((RuNetMsgType)p.Key).ToString() is var name && (name.StartsWith("SC_") || name.StartsWith("GC_")))
            .OrderBy(p => p.Key)
            .Select(p => (p.Key, p.Value));

    /// <summary>Feeds one filled message and steps a frame; false when the reader refused the body.</summary>
    public bool Feed(short type, Type messageClass, HostileFill fill)
    {
        int length = fill.ListLength;
        bool fits = Written(messageClass, fill);
        while (!fits && fill.ListLength > 1)
        {
            fill.ListLength /= 2;
            fits = Written(messageClass, fill);
        }
        fill.ListLength = length;
        if (!fits) return false;
        // Replies succeed, so that their handlers apply what they carry.
        if (typeof(KaNetReply).IsAssignableFrom(messageClass) && _body.ReadableBytes >= 2) (_body.Buf[_body.ReaderIndex], _body.Buf[_body.ReaderIndex + 1]) = (0x11, 0x27);
        var read = KaNetMsgHandler.Handle(type)!;
        if (!read.Decode(new KaNetFrameHeader(KaNetPacket.Head, type, Hero, _body.ReadableBytes, 0), _body, _inflate)) return false;
        Step(read, messageClass.Name);
        return true;
    }

    /// <summary>Writes a message, decodes it as the reader would and steps a frame with it.</summary>
    public void Send(KaNetPacket written)
    {
        _body.Clear();
        written.WriteByte(_body);
        if (written is KaNetReply && _body.ReadableBytes >= 2) (_body.Buf[_body.ReaderIndex], _body.Buf[_body.ReaderIndex + 1]) = (0x11, 0x27);
        var read = KaNetMsgHandler.Handle(written.MsgType)!;
        Assert.True(read.Decode(new KaNetFrameHeader(KaNetPacket.Head, written.MsgType, Hero, _body.ReadableBytes, 0), _body, _inflate), written.GetType().Name);
        Step(read, written.GetType().Name);
    }

    // The body of the filled message, when it fits one frame.
    private bool Written(Type messageClass, HostileFill fill)
    {
        var written = KaNetMsgHandler.FactoryOf(messageClass)!();
        fill.Fill(written);
        _body.Clear();
        try
        {
            written.WriteByte(_body);
        }
        catch (Exception)
        {
            // A body the writer refuses (a text past its width, more than the buffer) is no frame a server could send.
            _body.Clear();
            return false;
        }
        return _body.ReadableBytes <= RuDefine.PackageMaxLen;
    }

    private void Step(KaNetPacket msg, string what)
    {
        F.Log.Clear();
        long before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            msg.ProcessMsg();
        }
        catch (Exception ex)
        {
            Faults.Add($"{what}: its own processing threw {ex.GetType().Name}: {ex.Message}");
        }
        Net.Received.Enqueue(msg);
        F.Host.Step(1);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        if (allocated > FrameAllocationLimit) Faults.Add($"{what}: one frame allocated {allocated / (1024 * 1024)} MB");
        CollectFaults(what);
    }

    /// <summary>The errors logged while the last message or panel was taken.</summary>
    public List<string> LastErrors { get; private set; } = [];

    private void CollectFaults(string what)
    {
        LastErrors = [.. F.Log.Errors];
        foreach (var line in F.Log.Errors)
            if (line.Contains("\n   at ", StringComparison.Ordinal))
                Faults.Add($"{what}: {line[..line.IndexOf('\n')]} at {FirstGameFrame(line)}");
        F.Log.Clear();
    }

    private static string FirstGameFrame(string trace) =>
        trace.Split('\n').FirstOrDefault(l => l.Contains(" Game.", StringComparison.Ordinal))?.Trim() ?? "";

    /// <summary>
    /// The labels shown now whose marks made something of the hostile text: it shows without its marks, coloured, where
    /// it should show as written.
    /// </summary>
    public IEnumerable<string> InterpretedLabels()
    {
        foreach (var label in World.Current.FindObjectsOfType<UiLabel>())
        {
            if (!label.SupportMarks || !label.GameObject.ActiveInHierarchy || string.IsNullOrEmpty(label.Text)) continue;
            if (Interpreted(label.Text)) yield return PathOf(label.Transform);
        }
        foreach (var (tips, _) in F.Tips.Toasts)
            if (Interpreted(tips)) yield return "toast \"" + tips + "\"";
    }

    private static bool Interpreted(string marked)
    {
        var visible = Markup.Strip(marked);
        return visible.Contains("Evil", StringComparison.Ordinal) && !visible.Contains(HostileCase.Evil, StringComparison.Ordinal);
    }

    private static string PathOf(Transform node) => node.Parent is { } parent ? PathOf(parent) + "/" + node.GameObject.Name : node.GameObject.Name;

    /// <summary>The size of every collection each data module holds in its own fields, by module and field.</summary>
    public Dictionary<string, int> CollectionSizes()
    {
        var sizes = new Dictionary<string, int>();
        var modules = (IEnumerable)typeof(KaDataManager).GetField("_dataList", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(F.Game.DataManager)!;
        foreach (var module in modules.Cast<KaDataBase>())
            for (var t = module.GetType(); t is not null && t != typeof(KaDataBase); t = t.BaseType)
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (field.GetValue(module) is ICollection collection)
                    sizes[t.Name + "." + field.Name] = collection.Count;
        return sizes;
    }

    public void Dispose() => F.Dispose();
}
