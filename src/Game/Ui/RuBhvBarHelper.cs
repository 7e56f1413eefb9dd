using Engine;
using Game.Config;

namespace Game.Ui;

/// <summary>The top bar a panel carries: its back button and the currencies it shows.</summary>
public sealed class RuBhvBarHelper : Script
{
    public delegate void OnBtnBackClick();

    public RuUIPanelType PanelType { get; private set; }
    public IReadOnlyList<RuShowCurrencyType> ShowTypes { get; private set; } = [];
    public bool IsShowBg { get; private set; }
    public bool IsShowSubBg { get; private set; }
    public OnBtnBackClick? BackClick { get; private set; }
    public int Depth { get; private set; }
    public int BgDepth { get; private set; }

    public void Init(RuUIPanelType panelType, bool isShowBg, bool isShowSubBg, OnBtnBackClick? backClick, int depth, int bgDepth) =>
        Init(panelType, [], isShowBg, isShowSubBg, backClick, depth, bgDepth);

    public void Init(RuUIPanelType panelType, List<RuShowCurrencyType> showTypes, bool isShowBg, bool isShowSubBg, OnBtnBackClick? backClick, int depth, int bgDepth)
    {
        PanelType = panelType;
        ShowTypes = showTypes;
        IsShowBg = isShowBg;
        IsShowSubBg = isShowSubBg;
        BackClick = backClick;
        Depth = depth;
        BgDepth = bgDepth;
    }
}
