using Engine;
using Game.Config;
using Game.Framework;
using Game.Framework.Resources;
using Game.Framework.Ui;
using Game.States;

namespace Game.Ui;

/// <summary>
/// The notices of the server station before login, beside a picture; either button lets the notice state go on
/// to login and closes the panel.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelNotice, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelNotice(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const string ItemTemplate = "Item";
    private const float RepositionDelay = 0.01f;

    /// <summary>One notice of the list.</summary>
    public sealed class TitleInfo(Transform item)
    {
        public readonly Transform Item = item;
        public readonly KaUILabel? LblTitle = FindWidget<KaUILabel>("LblTitle", item);
        public readonly KaUILabel? LblDes = FindWidget<KaUILabel>("LblDes", item);
    }

    private readonly List<TitleInfo> _titles = new();
    private KaUIScrollList? _titleScroll;
    private KaUITexture? _picture;
    private GameObject? _waitRoot;
    private KaAssetTexture? _pictureAsset;
    private int _repositionId = -1;

    public IReadOnlyList<TitleInfo> Titles => _titles;
    public bool HasPicture => _picture?.MainTexture is not null;

    protected override void OnInitialize()
    {
        FindWidget<KaUIButton>("Return")?.AddListener(_ => OnContinue());
        FindWidget<KaUIButton>("Sure")?.AddListener(_ => OnContinue());
        _waitRoot = KaTools.FindChild("WaitRoot", CachedTransform, false)?.GameObject;
        _waitRoot?.SetActive(false);
        _picture = FindWidget<KaUITexture>("Pic");
        _titleScroll = FindWidget<KaUIScrollList>("TitleScroll");
        _pictureAsset = new KaAssetTexture();
        _pictureAsset.Load(RuCfgConst.GetConstValue(RuConstsType.NoticePicResId), OnPictureLoad);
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
        if (_titleScroll is null || KaGame.Instance.CfgManager.GetConfig<RuCfgNotice>(RuCfgNotice.Id) is not { } table) return;
        KaGame.Instance.Invoke.UnRegister(_repositionId);
        _repositionId = -1;
        _titleScroll.ClearAllItem();
        _titles.Clear();
        var keys = table.GetTabKeys();
        _titleScroll.CreateItems(keys.Count, ItemTemplate);
        for (var i = 0; i < keys.Count; i++)
        {
            if (_titleScroll.GetItem(i) is not { } item || table.TryGetTab(keys[i]) is not { } row) continue;
            var info = new TitleInfo(item.Transform);
            if (info.LblTitle is not null) info.LblTitle.Text = row.NoticeTitle ?? "";
            if (info.LblDes is not null) info.LblDes.Text = row.Details ?? "";
            _titles.Add(info);
        }
        _repositionId = KaGame.Instance.Invoke.Register(() => _titleScroll?.Reposition(), RepositionDelay, true);
    }

    public void OnContinue()
    {
        var game = KaGame.Instance;
        game.AudioManager.PlayUI((int)RuUISoundType.BigWindowOpen);
        if (game.FsmManager.CurState == KaFsmStateType.Notice) game.FsmManager.HandleMessage(RuFsmStateNotice.ContinueMessage);
        game.UIManager.Hide(PanelType);
    }
}
