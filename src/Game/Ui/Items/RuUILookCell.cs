using Engine;
using Game.Framework.Ui;

namespace Game.Ui;

/// <summary>
/// A cell of a look list (mounts and wings, fashions): its button, name, icon and "held/need" material count, with
/// the marks of a look that can be taken, is worn, is locked or has news.
/// </summary>
public abstract class RuUILookCell
{
    public readonly GameObject? Go;
    public readonly KaUIButton? Button;
    public readonly KaUILabel? ClipNumLbl, NameLbl;
    private readonly KaUISprite? _canChangeSprite, _equipedSprite, _lockSprite, _icon, _redTips;

    protected RuUILookCell(KaUIScrollList scroll, int index, string template, KaUIMsgListener onClick)
    {
        Go = scroll.GetItem(index);
        Button = scroll.FindScrollListWidget<KaUIButton>(index, template + index);
        Button?.AddListener(onClick);
        ClipNumLbl = scroll.FindScrollListWidget<KaUILabel>(index, "ClipNumLbl");
        NameLbl = scroll.FindScrollListWidget<KaUILabel>(index, "FashionNameLbl");
        _canChangeSprite = scroll.FindScrollListWidget<KaUISprite>(index, "CanChange");
        _equipedSprite = scroll.FindScrollListWidget<KaUISprite>(index, "EquippedState");
        _lockSprite = scroll.FindScrollListWidget<KaUISprite>(index, "LockSpr");
        _icon = scroll.FindScrollListWidget<KaUISprite>(index, "FashionIcon");
        _redTips = scroll.FindScrollListWidget<KaUISprite>(index, "RedMarkSprite");
    }

    public int CurrentNum { get; private set; }
    public int NeedNum { get; private set; }
    public bool IsCountShown => ClipNumLbl?.Visible == true;
    public bool IsLockShown => _lockSprite?.Visible == true;
    public bool IsRedTipShown => _redTips?.Visible == true;
    public bool IsGreyed => _icon?.GetColor() == Engine.Ui.UiWidget.GreySignal;

    public void ShowRedTip(bool shown) => _redTips?.Visible = shown;

    /// <summary>The count is red while fewer are held than needed.</summary>
    protected void ShowLook(string icon, string name, int held, int need)
    {
        _icon?.SetSprite(icon);
        CurrentNum = held;
        NeedNum = need;
        ClipNumLbl?.Text = held < need ? $"[db0d0d]{held}[1c2832]/{need}" : $"[1c2832]{held}/{need}";
        NameLbl?.Text = name;
    }

    protected void ShowState(bool canChange, bool equipped, bool countShown, bool locked, bool greyed)
    {
        _canChangeSprite?.Visible = canChange;
        _equipedSprite?.Visible = equipped;
        ClipNumLbl?.Visible = countShown;
        _lockSprite?.Visible = locked;
        if (greyed) _icon?.Grayed();
        else _icon?.DisGrayed();
    }
}
