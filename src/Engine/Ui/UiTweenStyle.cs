namespace Engine.Ui;

public enum UiTweenStyle
{
    /// <summary>Plays once and stops (and disables itself) at the end.</summary>
    Once,
    /// <summary>Starts over at the end, for ever.</summary>
    Loop,
    /// <summary>Turns around at each end, for ever.</summary>
    PingPong,
}
