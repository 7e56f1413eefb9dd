using Engine;
using Game.Framework;
using Game.Framework.Ui;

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

    /// <summary>The authored view under "Root"; every field is empty when that child is missing.</summary>
    public sealed class CommonExplain
    {
        public readonly Transform? Root;
        public readonly KaUILabel? LblTitle;
        public readonly KaUILabel? LblDesc;
        public readonly KaUITexture? Texture;
        public readonly KaUIButton? BtnClose;
        public readonly KaUIButton? BtnSure;
        public readonly KaUITexture? TaskTexture;

        public CommonExplain(Transform? root)
        {
            if (root is null) return;
            Root = root;
            LblTitle = FindWidget<KaUILabel>("LblTitle", root);
            LblDesc = FindWidget<KaUILabel>("LblDesc", root);
            Texture = FindWidget<KaUITexture>("BGBanShen", root);
            BtnClose = FindWidget<KaUIButton>("BtnClose", root);
            BtnSure = FindWidget<KaUIButton>("BtnSure", root);
            TaskTexture = FindWidget<KaUITexture>("BGTask", root);
            BtnClose?.AddListener(OnClickBtn);
            BtnSure?.AddListener(OnClickBtn);
        }

        public void OnClickBtn(object widget) => KaGame.Instance.UIManager.Hide((int)RuUIPanelType.UIPanelCommonExplain);
    }

    private CommonExplain? _commonExplain;

    public CommonExplain? View => _commonExplain;

    protected override void OnInitialize() => _commonExplain = new CommonExplain(KaTools.FindChild("Root", CachedTransform, false));

    protected override void OnShow()
    {
        if (ShowCmd is CommonExplainCmd cmd) ShowExplain(cmd.Title, cmd.ext, cmd.isTask);
    }

    public void ShowExplain(string title, string ext, bool isTask)
    {
        if (_commonExplain?.Root is not { } root) return;
        root.GameObject.SetActive(true);
        if (_commonExplain.LblTitle is not null) _commonExplain.LblTitle.Text = title;
        if (_commonExplain.LblDesc is not null) _commonExplain.LblDesc.Text = ext;
        if (_commonExplain.TaskTexture is not null) _commonExplain.TaskTexture.Visible = isTask;
        if (_commonExplain.Texture is not null) _commonExplain.Texture.Visible = !isTask;
    }
}
