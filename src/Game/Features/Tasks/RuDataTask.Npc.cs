using Game.Features.Dungeon;
using Game.Scene.Entities;

namespace Game.Features.Tasks;

// What the hero brings to an NPC: a side task, a dungeon mission, the main task, a collected NPC.
public partial class RuDataTask : IRuNpcTasks
{
    public int MainTaskNpcId => GetNpcID();

    public bool Carry(object? cmd)
    {
        switch (cmd)
        {
            case OpDoOtherTask task:
                OnOperate(task);
                return true;
            case OpDugonMission mission:
                if (Table<RuCfgStoryMap>()?.TryGetTab(mission.DugonMissionID) is { } story)
                    KaGame.Instance.DataManager.Operate<RuDataDungeon>(new RuDataDungeon.OpGoDungeonTask { ChapterId = story.MapId, DungeonId = mission.DugonMissionID });
                return true;
        }
        return false;
    }

    public void DoMainTask() => OnOperate(new OpDoMainTask());

    public void Collected(int npcId) => OnOperate(new OpGetCollectNPC { CollectNpcID = npcId });
}
