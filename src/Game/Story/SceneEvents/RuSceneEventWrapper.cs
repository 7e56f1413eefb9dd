namespace Game.Story.SceneEvents;

/// <summary>
/// The parsed description of one scene event, read from a cell "tag;id;delay;..."; the kind is found by the tag in a
/// registry gathered once from the wrapper declarations.
/// </summary>
public abstract class RuSceneEventWrapper
{
    private static readonly Lazy<KaPortalRegistry<int, RuSceneEventWrapper>> Registry = new(() => BuildRegistry(KaDeclaredTypes.All));

    public int SetID;
    public int ID;
    public float DelayTime;

    public static IReadOnlyDictionary<int, Type> Wrappers => Registry.Value.Portals;

    internal static KaPortalRegistry<int, RuSceneEventWrapper> BuildRegistry(IEnumerable<Type> types) =>
        KaPortalRegistry<int, RuSceneEventWrapper>.Build<RuSceneEventWrapperAttribute>(types, "RuSceneEventWrapper",
            p => p.Tag, static (type, _) => KaPortalFactory.New<RuSceneEventWrapper>(type));

    /// <summary>The wrapper of a cell, or none for a cell of fewer than two fields, an unknown tag or a failed count check.</summary>
    /// <exception cref="KaConvertException">a field that is not the number it must be; the set rejects itself.</exception>
    public static RuSceneEventWrapper? Create(string cell)
    {
        var fields = cell.Split(';');
        if (fields.Length < 2 || !int.TryParse(fields[0], out int tag)) return null;
        var wrapper = Create(tag);
        return wrapper is not null && wrapper.Parse(fields) ? wrapper : null;
    }

    public static RuSceneEventWrapper? Create(int tag) => Wrappers.ContainsKey(tag) ? Registry.Value.Handle(tag) : null;

    public virtual bool Parse(string[] fields)
    {
        ID = KaStringConvert.ToInt(Field(fields, 1));
        DelayTime = KaStringConvert.ToFloat(Field(fields, 2));
        return true;
    }

    /// <summary>The event that plays this description under the id.</summary>
    public abstract RuSceneEvent NewEvent(int guid);

    /// <summary>A field the kind needs; a missing one fails like a field that is not a number.</summary>
    protected static string Field(string[] fields, int index) =>
        index < fields.Length ? fields[index] : throw new KaConvertException("", $"field {index} of the cell");

    protected static bool Bool(string[] fields, int index) => KaStringConvert.StringToBool(Field(fields, index));

    protected static int Int(string[] fields, int index) => KaStringConvert.ToInt(Field(fields, index));
}
