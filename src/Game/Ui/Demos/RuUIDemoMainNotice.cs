namespace Game.Ui.Demos;

/// <summary>The main notice board as the first entry into the town opens it, on its first notice.</summary>
[RuUIDemo("MainNotice", 50)]
public sealed class RuUIDemoMainNotice() : RuUIDemoPanel(RuUIPanelType.UIPanelMainNotice, true)
{
    public override string Description => "the main notice board: a tab per standing notice, the first one shown";
}
