namespace Engine.Scenes;

/// <summary>
/// What one document load shares: its path for messages, the objects by id, the files it names that could not be
/// loaded, and work left for the end.
/// </summary>
internal sealed class DocumentContext(string documentPath, bool recordUnreadFields = false, bool logs = true)
{
    private readonly Dictionary<string, GameObject> _objectsById = new(StringComparer.Ordinal);
    private readonly List<Action> _afterLoad = new();

    public string DocumentPath { get; } = documentPath;
    public int Problems { get; private set; }

    /// <summary>The problems of the document's own values, not counting a file it names that could not be loaded.</summary>
    public int OwnProblems { get; private set; }

    /// <summary>Whether the load lists the fields no reader asked for (a validator's load; ordinary loads skip the cost).</summary>
    public bool RecordsUnreadFields { get; } = recordUnreadFields;

    /// <summary>"object \"P/Btn\" component \"UiSprite\" field \"colr\"" for each field nobody read.</summary>
    public List<string> UnreadFields { get; } = [];

    public void AddUnread(ComponentFields fields, string where)
    {
        if (!RecordsUnreadFields) return;
        var unread = new List<string>();
        fields.CollectUnread(unread);
        foreach (var field in unread) UnreadFields.Add($"{where} field \"{field}\"");
    }

    /// <summary>Every problem reported, when the load is a validator's.</summary>
    public List<string> Reported { get; } = [];

    public void Report(string where, string problem, bool ownFault = true)
    {
        Problems++;
        if (ownFault) OwnProblems++;
        if (RecordsUnreadFields) Reported.Add($"{where}: {problem}");
        // A read-ahead's context keeps quiet: the build that follows it logs the same faults.
        if (logs) EngineLog.Error($"\"{DocumentPath}\": {where}: {problem}");
    }

    /// <summary>
    /// The content files the document names (a clip, a nested prefab) that could not be loaded, each once; the
    /// document builds without them, and whoever loaded it decides what that means.
    /// </summary>
    public List<string> FailedFiles { get; } = [];

    public void AddFailedFile(string file)
    {
        if (!FailedFiles.Contains(file)) FailedFiles.Add(file);
    }

    public void AddId(string id, GameObject go, string where)
    {
        if (!_objectsById.TryAdd(id, go)) Report(where, $"id \"{id}\" is used twice; the first object keeps it");
    }

    public GameObject? ObjectById(string id) => _objectsById.GetValueOrDefault(id);

    public void AfterLoad(Action action) => _afterLoad.Add(action);

    public void RunAfterLoad(Func<Action, bool> guard)
    {
        foreach (var action in _afterLoad) guard(action);
        _afterLoad.Clear();
    }
}
