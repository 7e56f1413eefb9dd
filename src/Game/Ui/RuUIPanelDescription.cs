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
    [KaWidget("Frame")] private KaUISprite? _frame;
    [KaWidget(SubPanelName)] private GameObject? _scrollNode;
    [KaWidget("Dim")] private GameObject? _dim;
    private UiScrollView? _scrollview;
    private WindowShape? _authored;

    public string Title => _title?.Text ?? "";
    public string Contents => _contents?.Text ?? "";
    public UiScrollView? ScrollView => _scrollview;

    /// <summary>
    /// The window as its asset lays it out, at its largest: the frame's height, the text area (where its scrolling
    /// panel stands and the region it shows), and where the title, the close button and the text stand. The text area
    /// lies in the middle of the window's height.
    /// </summary>
    private sealed record WindowShape(int FrameHeight, Vector3 AreaPosition, Vector4 TextArea, float TitleY, float CloseY, float TextY);

    protected override void OnInitialize()
    {
        _dataPanel = Data<RuDataPanel>();
        // The scrolling text draws above the frame.
        SetChildPanelDepth(SubPanelName, PanelDepth + 1);
        _scrollview = _scrollNode?.GetComponent<UiScrollView>();
        _btnClose?.AddListener(_ => OnCloseBtn());
        CloseOnShade(_dim);
        if (_frame is not null && _title is not null && _btnClose is not null && _contents is not null && _scrollview?.Panel is { } area)
            _authored = new WindowShape(_frame.SpriteHeight, area.Transform.LocalPosition, area.BaseClipRegion, _title.LocalPosition.Y, _btnClose.LocalPosition.Y, _contents.LocalPosition.Y);
    }

    protected override void OnShow()
    {
        if (_dataPanel?.DescriptionData is not { } request) return;
        if (_title is not null) _title.Text = RuUITools.GetLanguage(request.TitleKey);
        if (_contents is not null) _contents.Text = RuUITools.AddFontColor(RuUITools.GetLanguage(request.ContentsKey), RuUIFontColor.BBlue);
        FitWindowToText();
        _scrollview?.ResetPosition();
    }

    // Escape closes the window as its close button does, before anything under it.
    protected override bool TakesEscape => true;

    public void OnCloseBtn() => KaGame.Instance.UIManager.Hide(PanelType);

    /// <summary>
    /// The window closes round a short text, its top and bottom edges drawn in alike so that it stays in the middle of
    /// the screen; a text taller than the largest area scrolls in it.
    /// </summary>
    private void FitWindowToText()
    {
        if (_authored is not { } shape || _scrollview?.Panel is not { } area) return;
        var textHeight = (int)MathF.Ceiling(_contents!.TextHeight);
        // Each edge moves in by whole pixels.
        var spare = Math.Max(0, (int)shape.TextArea.W - textHeight) / 2;
        _frame!.SpriteHeight = shape.FrameHeight - 2 * spare;
        // From the top of the text, wherever the last text was scrolled to.
        area.Transform.LocalPosition = shape.AreaPosition;
        area.ClipOffset = Vector2.Zero;
        area.BaseClipRegion = shape.TextArea with { W = shape.TextArea.W - 2 * spare };
        MoveTo(_title!, shape.TitleY - spare);
        MoveTo(_btnClose!, shape.CloseY - spare);
        MoveTo(_contents, shape.TextY - spare);
    }

    private static void MoveTo(KaUIWidget widget, float y) => widget.LocalPosition = widget.LocalPosition with { Y = y };
}
