using Engine;
using Game.Config;
using Game.Framework.Config;
using Game.Scene.Entities;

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
            int comma = entry.IndexOf(',', 1 < entry.Length ? 1 : 0);
            if (comma < 1 || comma == entry.Length - 1) continue;
            var type = KaStringConvert.StringToEnum<RuEntityType>(entry[..comma]);
            if (!EntitysData.TryAdd(type, entry[(comma + 1)..])) throw new KaConvertException(entry, "a type not named before in the cell");
        }
        return true;
    }

    public override RuSceneEvent NewEvent(int guid) => new ShowOrHideEvent(guid, this);
}

/// <summary>Shows or hides NPCs (id 0 for all of them) and the hero.</summary>
public sealed class ShowOrHideEvent : RuSceneEvent
{
    private const int AllNpcs = 0;
    private readonly bool _isShow;

    public ShowOrHideEvent(int guid, ShowOrHideEntityWrapper wrapper) : base(guid, wrapper)
    {
        _isShow = wrapper.IsShow;
        foreach (var (type, text) in wrapper.EntitysData)
        {
            var ids = new List<int>();
            foreach (var part in text.Split(','))
                if (int.TryParse(part, out int id)) ids.Add(id);
            if (ids.Count > 0) EntityData[type] = ids;
        }
    }

    public Dictionary<RuEntityType, List<int>> EntityData { get; } = new();

    public override void Run()
    {
        base.Run();
        if (Mgr?.Battle() is { } battle)
        {
            var entities = new List<RuEntityObject>();
            foreach (var (type, ids) in EntityData)
            {
                if (type == RuEntityType.Npc)
                    entities.AddRange(battle.Entities.OfType<RuEntityNpc>().Where(n => ids.Contains(AllNpcs) || ids.Contains(n.NpcId)));
                else if (type == RuEntityType.Player)
                    entities.AddRange(battle.Entities.OfType<RuEntityPlayer>());
            }
            foreach (var entity in entities)
            {
                if (entity.CurAvatar is not { } avatar) break;
                avatar.Visible = _isShow;
            }
        }
        OnFinished();
    }
}
