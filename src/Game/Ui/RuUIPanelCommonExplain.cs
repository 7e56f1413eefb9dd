namespace Game.Ui;

/// <summary>The common explanation panel; for now the command it is shown with.</summary>
public sealed class RuUIPanelCommonExplain
{
    public sealed class CommonExplainCmd
    {
        public string Title = "";
        public string ext = "";
        public bool isTask;
    }
}
