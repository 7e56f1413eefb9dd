namespace Game.Framework.Ui;

/// <summary>Declares the panel id a panel class serves and the layer it lives in.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class KaPanelPortalAttribute(int portal, KaUIPanelLayer panelLayer) : Attribute
{
    public int Portal { get; } = portal;
    public KaUIPanelLayer PanelLayer { get; } = panelLayer;
}
