using Engine.Input;

namespace Tools.Crawler;

/// <summary>What a step of a crawl does: click a control, press a key, type into a text field, or turn the wheel over a list.</summary>
internal enum StepKind
{
    Click,
    Key,
    Typing,
    Wheel,
}

/// <summary>A step of a route or a crawl: its kind, the control, field or list it acts on (by path), or its key.</summary>
internal readonly record struct Step(StepKind Kind, string Path, KeyCode Key = KeyCode.None)
{
    public static Step Click(string path) => new(StepKind.Click, path);
    public static Step Press(KeyCode key) => new(StepKind.Key, "", key);

    /// <summary>The step as a record's control column names it: the control's path, "key K", "type PATH" or "wheel PATH".</summary>
    public string Name => Kind switch
    {
        StepKind.Key => "key " + Key,
        StepKind.Typing => "type " + Path,
        StepKind.Wheel => "wheel " + Path,
        _ => Path,
    };

    /// <summary>The step as a screen's name ends with it: the last step of its path, or its key.</summary>
    public string Short => Kind == StepKind.Key ? "key " + Key : Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The kind of a press by its record's control column.</summary>
    public static StepKind KindOf(string control) =>
        control.StartsWith("key ", StringComparison.Ordinal) ? StepKind.Key
        : control.StartsWith("type ", StringComparison.Ordinal) ? StepKind.Typing
        : control.StartsWith("wheel ", StringComparison.Ordinal) ? StepKind.Wheel
        : StepKind.Click;
}
