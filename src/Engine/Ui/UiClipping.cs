namespace Engine.Ui;

public enum UiClipping
{
    None,
    /// <summary>Cut at the clip region's edges.</summary>
    Hard,
    /// <summary>Cut at the edges and faded over the softness.</summary>
    Soft,
}
