namespace Tools.Crawler;

/// <summary>
/// What a press did, as read off the game before and after it: the panels it showed (with what each drew) and hid,
/// the tips it raised, the requests it sent, whether the drawn picture of the still panels or the camera moved, and
/// the layout faults the screen after it shows that the screen before it did not.
/// </summary>
internal sealed record PressFacts
{
    public bool Disabled { get; init; }
    /// <summary>The pressed toggle was already the chosen one of its group.</summary>
    public bool Chosen { get; init; }
    public bool IsKey { get; init; }
    public IReadOnlyList<PanelContent> Opened { get; init; } = [];
    public int Closed { get; init; }
    public int Tips { get; init; }
    public int Requests { get; init; }
    public bool PictureChanged { get; init; }
    /// <summary>A model view of the screen moves by itself (a preview playing its move), so what a press shows there cannot be told apart.</summary>
    public bool ModelsMoving { get; init; }
    public IReadOnlyList<string> NewFaults { get; init; } = [];
}
