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
    }

    protected override void OnShow()
    {
        if (_titles is null || Data<RuDataLogin>() is not { } login) return;
        login.ReadNotices();
        _titles.Follow(login.Notices, static (info, row) =>
        {
            info.LblTitle?.Text = row.NoticeTitle ?? "";
            info.LblDes?.Text = row.Details ?? "";
        });
        login.Notices.Changed += OnNoticesChanged;
        RelayoutSoon();
    }

    // The wait line stands while the station's notices are on their way.
    protected override void OnUpdate()
    {
        bool waiting = Data<RuDataLogin>()?.IsNoticeRefreshing == true;
        if (_waitRoot is not null && _waitRoot.ActiveSelf != waiting) _waitRoot.SetActive(waiting);
    }

    protected override void OnHide()
    {
        if (Data<RuDataLogin>() is { } login) login.Notices.Changed -= OnNoticesChanged;
    }

    protected override void OnDestroy()
    {
        OnHide();
        KaGame.Instance.Invoke.UnRegister(_repositionId);
        _pictureAsset?.SafeUnLoad();
    }

    private void OnPictureLoad(object? data, KaResult result)
    {
        if (result == KaResult.OK && _picture is not null && _pictureAsset?.Tex is { } texture) _picture.MainTexture = texture;
    }

    private void OnNoticesChanged(KaListChange _) => RelayoutSoon();

    // The notices' texts take their size a moment after they are set, and the items stand by those sizes.
    private void RelayoutSoon()
    {
        KaGame.Instance.Invoke.UnRegister(_repositionId);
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
