/*
 * Fills an explanation window from a command object: OnShow unpacks the command passed with the
 * show request, and ShowExplain writes it into the widgets bound under the root. Either button
 * hides the panel through the UI manager.
 */
namespace Game.Ui;

/// <summary>A title and a text handed over by the caller, over the general picture or the task picture.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelCommonExplain, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelCommonExplain(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public sealed class CommonExplainCmd
    {
        public string Title = "";
        public string ext = "";
        public bool isTask;
    }

    /// <summary>The authored view under "Root".</summary>
    public sealed class CommonExplain : KaUIPart
    {
        [KaWidget("LblTitle")] private KaUILabel? _lblTitle;
        [KaWidget("LblDesc")] private KaUILabel? _lblDesc;
        [KaWidget("BGBanShen")] private KaUITexture? _texture;
        [KaWidget("BtnClose")] private KaUIButton? _btnClose;
        [KaWidget("BtnSure")] private KaUIButton? _btnSure;
        [KaWidget("BGTask")] private KaUITexture? _taskTexture;

        public KaUILabel? LblTitle => _lblTitle;
        public KaUILabel? LblDesc => _lblDesc;
        public KaUITexture? Texture => _texture;
        public KaUIButton? BtnClose => _btnClose;
        public KaUIButton? BtnSure => _btnSure;
        public KaUITexture? TaskTexture => _taskTexture;

        protected override void OnBound()
        {
            // Both buttons share one handler, so the caller gets no sign of which was pressed.
            _btnClose?.AddListener(OnClickBtn);
            _btnSure?.AddListener(OnClickBtn);
        }

        /// <summary>
        /// A nested class cannot read the outer panel's PanelType without an instance, so the enum
        /// value names the panel.
        /// </summary>
        public void OnClickBtn(object widget) => KaGame.Instance.UIManager.Hide((int)RuUIPanelType.UIPanelCommonExplain);
    }

    [KaWidget("Root")] private CommonExplain? _commonExplain;

    public CommonExplain? View => _commonExplain;

    protected override void OnShow()
    {
        // Any other command, null included, writes nothing, so the widgets keep their previous
        // content.
        if (ShowCmd is CommonExplainCmd cmd) ShowExplain(cmd.Title, cmd.ext, cmd.isTask);
    }

    public void ShowExplain(string title, string ext, bool isTask)
    {
        if (_commonExplain is null) return;
        _commonExplain.Visible = true;
        if (_commonExplain.LblTitle is not null) _commonExplain.LblTitle.Text = title;
        if (_commonExplain.LblDesc is not null) _commonExplain.LblDesc.Text = ext;
        // Both pictures are set on each call, so one left from an earlier show cannot stay: isTask
        // true shows BGTask and hides BGBanShen, false the reverse.
        if (_commonExplain.TaskTexture is not null) _commonExplain.TaskTexture.Visible = isTask;
        if (_commonExplain.Texture is not null) _commonExplain.Texture.Visible = !isTask;
    }
}
