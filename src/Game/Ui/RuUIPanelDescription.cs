using Engine.Ui;
using Game.Core.Town;

namespace Game.Ui;

/// <summary>A title and a scrolling text from the two language keys of the panel module's last description request.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelDescription, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelDescription(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const string SubPanelName = "SubPanel";

    private RuDataPanel? _dataPanel;
    [KaWidget("Title")] private KaUILabel? _title;
    [KaWidget("LabelArea")] private KaUILabel? _contents;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget(SubPanelName)] private GameObject? _scrollNode;
    private UiScrollView? _scrollview;

    public string Title => _title?.Text ?? "";
    public string Contents => _contents?.Text ?? "";
    public UiScrollView? ScrollView => _scrollview;

    protected override void OnInitialize()
    {
        _dataPanel = Data<RuDataPanel>();
        // The scrolling text draws above the frame.
        SetChildPanelDepth(SubPanelName, PanelDepth + 1);
        _scrollview = _scrollNode?.GetComponent<UiScrollView>();
        _btnClose?.AddListener(_ => OnCloseBtn());
    }

    protected override void OnShow()
    {
        if (_dataPanel?.DescriptionData is not { } request) return;
        if (_title is not null) _title.Text = RuUITools.GetLanguage(request.TitleKey);
        if (_contents is not null) _contents.Text = RuUITools.AddFontColor(RuUITools.GetLanguage(request.ContentsKey), RuUIFontColor.BBlue);
        _scrollview?.ResetPosition();
    }

    // Escape closes the window as its close button does, before anything under it.
    protected override bool TakesEscape => true;

    public void OnCloseBtn() => KaGame.Instance.UIManager.Hide(PanelType);
}
