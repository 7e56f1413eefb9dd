using Game.Framework;

namespace Game.Features.Dungeon;

/// <summary>The dungeon data module (data type 28): which story dungeons the player has passed.</summary>
public class RuDataDungeon() : KaDataModule(DataType)
{
    public const int DataType = 28;

    private readonly HashSet<int> _passed = new();

    /// <summary>The story dungeon being played.</summary>
    public int CurDungeonId { get; set; }

    /// <summary>Id 0 is always passed.</summary>
    public bool IsDungeonPass(int dungeonId) => dungeonId == 0 || _passed.Contains(dungeonId);

    public void SetDungeonPass(int dungeonId) => _passed.Add(dungeonId);
}
