using Engine;
using Engine.Ui;

namespace Game.Ui;

/// <summary>A mask that catches input under a panel's content, drawn at the depth it is given.</summary>
public sealed class RuBhvUIMask : Script
{
    public int PanelDepth { get; private set; }

    public void Init(int panelDepth)
    {
        PanelDepth = panelDepth;
        if (GameObject.GetComponent<UiPanel>() is { } panel) panel.Depth = panelDepth;
    }
}
