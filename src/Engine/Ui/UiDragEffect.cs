namespace Engine.Ui;

public enum UiDragEffect
{
    None,
    /// <summary>Keeps gliding after release.</summary>
    Momentum,
    /// <summary>Glides, then springs back inside the bounds.</summary>
    MomentumAndSpring,
}
