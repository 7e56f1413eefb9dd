/*
 * Turns the wrapper's id texts into numbers when it is created, but resolves them to entities only
 * when it runs, so it acts on those in the battle at that time.
 */
using Game.Scene.Entities;

namespace Game.Story.SceneEvents;

/// <summary>Shows or hides NPCs (id 0 for all of them), and the hero with his own partner.</summary>
public sealed class ShowOrHideEvent : RuSceneEvent
{
    /// <summary>
    /// A 0 anywhere in the list selects every NPC, whatever other ids stand beside it.
    /// </summary>
    private const int AllNpcs = 0;
    private readonly bool _isShow;

    public ShowOrHideEvent(int guid, ShowOrHideEntityWrapper wrapper) : base(guid, wrapper)
    {
        _isShow = wrapper.IsShow;
        foreach (var (type, text) in wrapper.EntitysData)
        {
            var ids = new List<int>();
            // Parts that are not numbers are dropped: "5,x,7" gives 5 and 7. A type left without
            // ids is not entered and has no effect.
            foreach (var part in text.Split(','))
                if (int.TryParse(part, out int id)) ids.Add(id);
            if (ids.Count > 0) EntityData[type] = ids;
        }
    }

    /// <summary>
    /// For Npc the numbers are compared with NpcId; for Player only the presence of the entry
    /// counts. Run ignores other types.
    /// </summary>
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
                else if (type == RuEntityType.Player && battle.GetMainPlayer() is { } hero)
                {
                    // The hero and his own partner: other players and their partners stay as they are.
                    entities.Add(hero);
                    if (battle.Entities.OfType<RuEntityPartner>().FirstOrDefault(p => p.MasterGUID == hero.PlayerGUID) is { } partner)
                        entities.Add(partner);
                }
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
