/*
 * Reads a show flag and then any number of "type,ids" entries, leaving the ids as text for
 * ShowOrHideEvent to split.
 */
namespace Game.Story.SceneEvents;

[RuSceneEventWrapper(RuSceneEventType.ShowOrHideEntity)]
public sealed class ShowOrHideEntityWrapper : RuSceneEventWrapper
{
    [RuSceneEventProperty(3)] public bool IsShow;
    public readonly Dictionary<RuEntityType, string> EntitysData = new();

    public override bool Parse(string[] fields)
    {
        if (!base.Parse(fields)) return false;
        IsShow = Bool(fields, 3);
        for (int i = 4; i < fields.Length; i++)
        {
            string entry = fields[i];
            // "T,5,7" is cut at index 1 into "T" and "5,7". An empty entry is searched from 0,
            // because 1 would lie outside it.
            int comma = entry.IndexOf(',', 1 < entry.Length ? 1 : 0);
            if (comma < 1 || comma == entry.Length - 1) continue;
            var type = KaStringConvert.StringToEnum<RuEntityType>(entry[..comma]);
            if (!EntitysData.TryAdd(type, entry[(comma + 1)..])) throw new KaConvertException(entry, "a type not named before in the cell");
        }
        return true;
    }

    public override RuSceneEvent NewEvent(int guid) => new ShowOrHideEvent(guid, this);
}
