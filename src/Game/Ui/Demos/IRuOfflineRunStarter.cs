namespace Game.Ui.Demos;

/// <summary>
/// Starts the client offline in a local battle type, as "--battle" does. The offline run stands with the states, which
/// enters them, so it implements this; the demonstrations find it by declaration.
/// </summary>
public interface IRuOfflineRunStarter
{
    void Start(RuDungeonType type);

    /// <summary>The declared starter, made once; none, logged, when no class declares one.</summary>
    static IRuOfflineRunStarter? Declared => LazyDeclared.Value;

    private static readonly Lazy<IRuOfflineRunStarter?> LazyDeclared = new(KaDeclaredTypes.First<IRuOfflineRunStarter>);
}
