namespace Game.Ui;

/// <summary>A developer panel for the window smoke run: a sprite from an atlas, a marked label and a button.</summary>
[KaPanelPortal(Id, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelTest(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int Id = 799001;
    public const string ClickedText = "Test panel clicked.";

    [KaWidget("BtnOk")] private KaUIButton? _btnOk;

    public KaUIButton? BtnOk => _btnOk;
    public int Clicks { get; private set; }

    protected override void OnInitialize()
    {
        _btnOk?.AddListener(OnClickOk);
    }

    private void OnClickOk(object widget)
    {
        Clicks++;
        KaDebug.Log(ClickedText);
    }
}
