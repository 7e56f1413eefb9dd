using System.Collections;

namespace Game.Ui.Demos;

/// <summary>A demonstration that shows one panel with its command and reports it once drawn.</summary>
public abstract class RuUIDemoPanel(RuUIPanelType panel, object? cmd = null) : RuUIDemo
{
    public override IEnumerator Run(Action shown)
    {
        yield return ShowDirectly(panel, cmd);
        yield return null;
        yield return null;
        shown();
    }
}
