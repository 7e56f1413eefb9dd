namespace Game.Ui;

/// <summary>Shows or hides the panels the modules ask for.</summary>
public sealed class RuPanelRequests : KaDataHearer
{
    public RuPanelRequests() => Hears<RuPanelRequest>(Answer);

    private static void Answer(RuPanelRequest request)
    {
        if (request.Hide) KaGame.Instance.UIManager.Hide((int)request.Panel);
        else if (request.Unchecked) KaGame.Instance.UIManager.Show((int)request.Panel, request.Cmd);
        else RuUITools.ShowPanel(request.Panel, request.Cmd);
    }
}
