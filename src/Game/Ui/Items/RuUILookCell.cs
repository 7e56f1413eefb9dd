namespace Game.Ui;

/// <summary>
/// A cell of a look list (mounts and wings, fashions): its button, name, icon and "held/need" material count, with
/// the marks of a look that can be taken, is worn, is locked or has news.
/// </summary>
public abstract class RuUILookCell : KaUIRow
{
    [KaWidget("ClipNumLbl")] public KaUILabel? ClipNumLbl;
    [KaWidget("FashionNameLbl")] public KaUILabel? NameLbl;
    [KaWidget("CanChange")] private KaUISprite? _canChangeSprite;
    [KaWidget("EquippedState")] private KaUISprite? _equipedSprite;
    [KaWidget("LockSpr")] private KaUISprite? _lockSprite;
    [KaWidget("FashionIcon")] private KaUISprite? _icon;
    [KaWidget("RedMarkSprite")] private KaUISprite? _redTips;

    /// <summary>The cell's own node is its button; the list names each copy after its place.</summary>
    public KaUIButton? Button { get; private set; }

    public GameObject Go => Node;

    protected override KaUIEventWidget? ClickTarget => Button;

    protected override void OnBound() => Button = KaUIFind.Widget<KaUIButton>(Root.Name, Root);

    public int CurrentNum { get; private set; }
    public int NeedNum { get; private set; }
    public bool IsCountShown => ClipNumLbl?.Visible == true;
    public bool IsLockShown => _lockSprite?.Visible == true;
    public bool IsEquippedShown => _equipedSprite?.Visible == true;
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
