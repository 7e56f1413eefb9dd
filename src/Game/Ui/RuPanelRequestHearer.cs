namespace Game.Ui;

/// <summary>Shows or hides the panels the modules ask for with <see cref="RuPanelRequests.EventPanelRequest"/>.</summary>
public sealed class RuPanelRequestHearer : KaDataHearer
{
    public RuPanelRequestHearer() => Hears<RuPanelRequests.EventPanelRequest>(Answer);

    private static void Answer(RuPanelRequests.EventPanelRequest request)
    {
        if (request.Hide) KaGame.Instance.UIManager.Hide((int)request.Panel);
        else if (request.Unchecked) KaGame.Instance.UIManager.Show((int)request.Panel, request.Cmd);
        else RuUITools.ShowPanel(request.Panel, request.Cmd);
    }
}
