using Game.Framework.Resources;
using Game.Core.Login;

namespace Game.Ui;

/// <summary>
/// The notices of the server station before login, beside a picture; either button lets the notice state go on
/// to login and closes the panel.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelNotice, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelNotice(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>What the panel tells the notice state when the player continues to the login.</summary>
    public sealed record MsgContinue() : KaFsmCommand("Continue");

    public static readonly MsgContinue ContinueMessage = new();

    public const string ItemTemplate = "Item";
    private const float RepositionDelay = 0.01f;

    /// <summary>One notice of the list.</summary>
    public sealed class TitleInfo : KaUIRow
    {
        [KaWidget("LblTitle")] private KaUILabel? _lblTitle;
        [KaWidget("LblDes")] private KaUILabel? _lblDes;

        public KaUILabel? LblTitle => _lblTitle;
        public KaUILabel? LblDes => _lblDes;
    }

    [KaWidget("Return")] private KaUIButton? _btnReturn;
    [KaWidget("Sure")] private KaUIButton? _btnSure;
    [KaWidget("WaitRoot")] private GameObject? _waitRoot;
    [KaWidget("Pic")] private KaUITexture? _picture;
    [KaWidget("TitleScroll", Template = ItemTemplate)] private KaUIList<TitleInfo>? _titles;
    private KaAssetTexture? _pictureAsset;
    private int _repositionId = -1;

    public IReadOnlyList<TitleInfo> Titles => _titles?.Shown ?? [];
    public bool HasPicture => _picture?.MainTexture is not null;

    protected override void OnInitialize()
    {
        _btnReturn?.AddListener(_ => OnContinue());
        _btnSure?.AddListener(_ => OnContinue());
        _waitRoot?.SetActive(false);
        _pictureAsset = new KaAssetTexture();
        _pictureAsset.Load(RuCfgConst.GetConstValue(RuConstsType.NoticePicResId), OnPictureLoad);
        Listen<RuDataLogin.EventNoticeListChanged>(_ => RefreshList());
        FillList();
    }

    protected override void OnDestroy()
    {
        KaGame.Instance.Invoke.UnRegister(_repositionId);
        _pictureAsset?.SafeUnLoad();
    }

    private void OnPictureLoad(object? data, KaResult result)
    {
        if (result == KaResult.OK && _picture is not null && _pictureAsset?.Tex is { } texture) _picture.MainTexture = texture;
    }

    /// <summary>Lists the notice table again, after a download has replaced its rows.</summary>
    public void RefreshList() => FillList();

    /// <summary>One item per notice, in the order the rows were read.</summary>
    private void FillList()
    {
        if (_titles is null || Table<RuCfgNotice>() is not { } table) return;
        KaGame.Instance.Invoke.UnRegister(_repositionId);
        _repositionId = -1;
        var rows = table.GetTabKeys().Select(table.TryGetTab).OfType<RuCfgNoticeTab>().ToList();
        _titles.Show(rows, static (info, row) =>
        {
            info.LblTitle?.Text = row.NoticeTitle ?? "";
            info.LblDes?.Text = row.Details ?? "";
        });
        _repositionId = KaGame.Instance.Invoke.Register(() => _titles?.Relayout(), RepositionDelay, true);
    }

    public void OnContinue()
    {
        var game = KaGame.Instance;
        game.AudioManager.PlayUI((int)RuUISoundType.BigWindowOpen);
        if (game.FsmManager.CurState == KaFsmStateType.Notice) game.FsmManager.HandleMessage(ContinueMessage);
        game.UIManager.Hide(PanelType);
    }
}
