using Game.Framework;

namespace Game.Features.Dungeon;

/// <summary>The dungeon data module (data type 28): which story dungeons the player has passed.</summary>
public class RuDataDungeon() : KaDataModule(RuDataType.Dungeon)
{
    /// <summary>The story dungeon being played.</summary>
    public int CurDungeonId { get; set; }

    /// <summary>Id 0 is always passed; the story progress that passes the others arrives with the dungeon feature.</summary>
    public virtual bool IsDungeonPass(int dungeonId) => dungeonId == 0;

    /// <summary>What the player holds of one chapter map: its box flags and the stars of its opened sub-maps.</summary>
    public sealed class ActiveMapInfo
    {
        /// <summary>One flag per chapter box, 1 once opened; none when the server sent none.</summary>
        public int[]? IsOpenBox;
        public readonly List<(int SubMapId, int StarNum)> OpenedSubMaps = new();
    }

    /// <summary>The chapter maps the player has opened, by map id.</summary>
    public Dictionary<int, ActiveMapInfo> ActiveMapInfoDic { get; } = new();

    /// <summary>The map id of a chapter just opened, to be announced; 0 when none.</summary>
    public int NewChapter { get; set; }

    /// <summary>Opens a chapter's dungeon for a task's mission.</summary>
    public sealed class OpGoDungeonTask : KaDataOperate
    {
        public int ChapterId;
        public int DungeonId;
    }

    /// <summary>Opens the story dungeons' reward boxes.</summary>
    public sealed class OpShowDungeonBoxs : KaDataOperate;

    /// <summary>Whether a story chapter's reward box can be taken.</summary>
    public bool IsCanReceiptBox { get; set; }
}
