using Game.Core.Bag;
using Game.Level;
using Game.VirtualServer;

namespace Game.Scene.Battle;

/// <summary>A tower kind fought in a story-dungeon room of the dungeon module's map; no creation path chooses it.</summary>
public class RuBattleTower(RuDungeonType dungeonType) : RuBattleLocal(dungeonType)
{
    /// <summary>A rating condition's state and its running count.</summary>
    public sealed class RateRes
    {
        public RuBattleCondRes condRes;
        public int value;
    }

    public override void Init(RuXmlLevel? level)
    {
        base.Init(level);
        int mapId = KaGame.Instance.DataManager.FirstOf<IRuHeroDungeon>()?.CurDungeonId ?? 0;
        KaDebug.Log("Tuitu battle info : mapId {0}", mapId);
        var room = new VSRoomTuiTu(1, level, mapId);
        UseOwnRoom(room);
        CreateLocalPlayer(level);
        room.Init();
    }

    public void CreateLocalPlayer(RuXmlLevel? level) => CreateLocalPlayer(level, RuPresetFunction.TuiTuDungeon);
}
