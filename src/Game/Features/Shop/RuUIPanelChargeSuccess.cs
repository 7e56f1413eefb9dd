using System.Globalization;
using Game.Core.Player;

namespace Game.Features.Shop;

/// <summary>The charge-success popup: the diamonds and bound diamonds a charge or the rebate brought; it closes itself after 5 s.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelChargeSuccess, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelChargeSuccess(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public enum OpenType
    {
        Charge = 0,
        GetDiamond = 1,
    }

    /// <summary>The show command.</summary>
    public sealed class Cmd
    {
        public long Diamond;
        public long BindDiamond;
        public OpenType OpenPanelType;

        /// <summary>The announcement of diamonds the player module says arrived: a credited payment or the taken return.</summary>
        public static Cmd For(RuDataPlayer.EventDiamondsArrived arrived) => new()
        {
            Diamond = arrived.Diamond, BindDiamond = arrived.BindDiamond,
            OpenPanelType = arrived.Charged ? OpenType.Charge : OpenType.GetDiamond,
        };
    }

    public const float ShowSeconds = 5;

    [KaWidget("LblDiamond")] private KaUILabel? _lblDiamond;
    [KaWidget("LblBindDiamond")] private KaUILabel? _lblBindDiamond;
    [KaWidget("DiamondRoot")] private Transform? _diamondRoot;
    [KaWidget("BindDiamondRoot")] private Transform? _bindDiamondRoot;
    [KaWidget("Scroll")] private KaUIScrollList? _scroll;
    [KaWidget("TitleTexture")] private KaUISprite? _titleTexture;
    [KaWidget("Mask")] private KaUIButton? _mask;
    // Made once per panel: showing an open panel again does not restart it.
    private readonly KaOnceTimer _delayClose = new(ShowSeconds);

    protected override void OnInitialize()
    {
        _diamondRoot?.GameObject.SetActive(false);
        _bindDiamondRoot?.GameObject.SetActive(false);
        _mask?.AddListener(_ => Close());
        // Showing a panel that is already shown does not run its show again: diamonds that arrive while the panel
        // stands are drawn from their event, and the five seconds keep running from the first.
        ListenWhileShown<RuDataPlayer.EventDiamondsArrived>(arrived => Draw(Cmd.For(arrived)));
    }

    protected override void OnShow()
    {
        if (ShowCmd is not Cmd cmd)
        {
            Close();
            return;
        }
        Draw(cmd);
    }

    private void Draw(Cmd cmd)
    {
        AudioManager.PlayUI((int)RuUISoundType.GetSuccess);
        _diamondRoot?.GameObject.SetActive(cmd.Diamond > 0);
        _bindDiamondRoot?.GameObject.SetActive(cmd.BindDiamond > 0);
        _lblDiamond?.Text = cmd.Diamond.ToString(CultureInfo.InvariantCulture);
        _lblBindDiamond?.Text = cmd.BindDiamond.ToString(CultureInfo.InvariantCulture);
        _titleTexture?.SetSprite(cmd.OpenPanelType == OpenType.GetDiamond ? "ui_lingquchenggong" : "UI_cz_chongzhichenggong");
        _scroll?.Reposition();
    }

    protected override bool TakesEscape => true;

    protected override void OnUpdate()
    {
        if (_delayClose.Update(Time.DeltaTime)) Close();
    }

    private static void Close() => UIManager.Hide((int)RuUIPanelType.UIPanelChargeSuccess);
}
