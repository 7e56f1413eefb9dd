using Game.Core.Login;

namespace Game.Ui;

/// <summary>Tells the player that the connection was lost during play; its one way on leaves to the login screen.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelDisconnect, KaUIPanelLayer.NetDisconnect)]
public sealed class RuUIPanelDisconnect(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    [KaWidget("BtnLeave")] private KaUIButton? _btnLeave;

    public KaUIButton? BtnLeave => _btnLeave;

    protected override void OnInitialize()
    {
        _btnLeave?.AddListener(OnClickLeave);
    }

    private void OnClickLeave(object widget)
    {
        var game = KaGame.Instance;
        game.UIManager.Hide(PanelType);
        game.DataManager.Operate<RuDataLogin>(new RuDataLogin.OpReturnSystem());
    }
}
