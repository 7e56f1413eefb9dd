using System.Globalization;
using Engine.Ui;
using Game.Features.Partner;
using Game.Features.Shop;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Tests.Features.Partner;

/// <summary>The partner world with the bring-up panel shown on a partner, a recording shop, and helpers to press its widgets.</summary>
public sealed class BringUpWorld : IDisposable
{
    public const int Panel = (int)RuUIPanelType.UIPanelPartnerBringUp;

    public BringUpWorld(int heroLevel = 30, (string Path, string Text)[]? files = null)
    {
        W = new PartnerWorld(heroLevel, files).Connect();
        Shop = W.F.Add(new RecordingShop());
    }

    public PartnerWorld W { get; }
    public RecordingShop Shop { get; }
    public RuUIPanelPartnerBringUp Bring => (RuUIPanelPartnerBringUp)W.F.Game.UIManager.GetPanel(Panel)!;
    public IEnumerable<string> Toasts => W.F.Tips.Toasts.Select(t => t.Tips);

    public sealed class RecordingShop : RuDataShop
    {
        public readonly List<(int ItemId, int Count)> Bought = new();

        public override void AutoBuy(int itemId, int totalNum) => Bought.Add((itemId, totalNum));
    }

    /// <summary>Shows the panel on that partner and tab, the keys in display order as the main panel leaves them.</summary>
    public RuUIPanelPartnerBringUp Show(int partnerId, RuUIPanelPartnerBringUp.OpenToggle tab = RuUIPanelPartnerBringUp.OpenToggle.Attr)
    {
        W.Partner.SortedKeys.Clear();
        W.Partner.SortedKeys.AddRange(W.Partner.GetPartnerKeys(true));
        W.Partner.SelectInfo = W[partnerId];
        W.F.Game.UIManager.Show(Panel, tab);
        W.F.StepUntil(() => W.F.Game.UIManager.IsShow(Panel));
        W.Sent();
        return Bring;
    }

    public void Close()
    {
        Click(KaTools.FindChild("CloseBtn", Bring.GetPanelRoot(), false)!);
        W.F.StepUntil(() => !W.F.Game.UIManager.IsShow(Panel));
    }

    public static void Click(KaUIWidget? widget) => Click(widget!.CachedTransform);

    public static void Click(Engine.Transform node) => ((IUiEventHandler)node.GameObject.GetComponent<UiButton>()!).OnClick();

    /// <summary>Presses or releases the add button of a level-up row as a finger or the mouse does.</summary>
    public static void Press(RuUIPanelPartnerBringUp.LevelUpInfo.ItemInfo row, bool pressed) => ((IUiEventHandler)row.AddBtn!).OnPress(pressed);

    public Engine.Transform Node(string name, string under) =>
        KaTools.FindChild(name, KaTools.FindChild(under, Bring.GetPanelRoot(), false), false)!;

    /// <summary>A request's body as the gate prints it: each value as a little-endian int32.</summary>
    public static string Ints(int type, params int[] values) =>
        type.ToString(CultureInfo.InvariantCulture) + " " + string.Concat(values.Select(v => Convert.ToHexString(BitConverter.GetBytes(v))));

    public void Dispose() => W.Dispose();
}
