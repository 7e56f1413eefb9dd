/*
 * Fills one NPC row through ColumnReaders, where each column title selects the reader that parses
 * its cell and stores the result. Plain cells go to the shared converters, while talk bubbles,
 * attachments and salutes are parsed by their own types, and ReadSecondName splits the
 * "functionName" cell into a text and a colour. RuCfgNpc.GetNpcWorldInfo later follows WorldMapId
 * to the map the NPC stands on.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One non-player character that levels and towns place.</summary>
public sealed class RuCfgNpcTab : KaCfgTab
{
    /// <summary>Random speech bubbles, or none.</summary>
    public IReadOnlyList<RuRandomTalkWrapper>? RandomTalkList;

    public string? Name { get; private set; }
    public RuNpcType NPCType { get; private set; }
    /// <summary>Game module whose relation panel a <see cref="RuNpcType.Normal"/> NPC opens when above 0.</summary>
    public int OpenGameModule { get; private set; }
    public string? AreaIcon { get; private set; }
    public string? SecondName { get; private set; }
    /// <summary>Six-digit hex colour of <see cref="SecondName"/>; none when the cell has no colour part.</summary>
    public string? SecondNameColor { get; private set; }
    public bool IsShowChooseEffect { get; private set; }
    public bool ShowName { get; private set; }
    public bool ShowInMap { get; private set; }
    public int MiniMapIconResId { get; private set; }
    /// <summary>
    /// Row id in RuCfgWorldMap; GetNpcWorldInfo returns null when no map row has it.
    /// </summary>
    public int WorldMapId { get; private set; }
    public int OrderLevel { get; private set; }
    /// <summary>
    /// The cell separates its ids with '|', passed explicitly to IntList, so "101|102" gives 101
    /// and 102.
    /// </summary>
    public IReadOnlyList<int>? TalkSounds { get; private set; }
    public int ModelResId { get; private set; }
    public float ModelScaleRate { get; private set; }
    public float BuffScaleRate { get; private set; }
    public Vector3 BoxCollider { get; private set; }
    /// <summary>Talk distance on the ground plane.</summary>
    public float BodyRadius { get; private set; }
    public float MoveSpeed { get; private set; }
    public float AnimRunSpeed { get; private set; }
    public string? DefaultAnimName { get; private set; }
    public RuNPCAttachData? AttachData { get; private set; }
    public RuNPCSaluteWrapper? SaluteWrapper { get; private set; }
    public bool IsFaceToFace { get; private set; }
    public bool IsShowOne { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    /// <summary>
    /// One static set of readers serves all rows: each receives the row as t, and being declared
    /// inside the class it can use the private setters and ReadSecondName.
    /// </summary>
    private static readonly KaCfgColumns<RuCfgNpcTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "npcType", (t, c) => t.NPCType = Enum<RuNpcType>(c) },
        { "openGameModule", (t, c) => t.OpenGameModule = Int(c) },
        { "icon", (t, c) => t.AreaIcon = c.ToString() },
        { "functionName", (t, c) => t.ReadSecondName(c.ToString()) },
        { "isShowChooseEffect", (t, c) => t.IsShowChooseEffect = Flag(c) },
        { "showName", (t, c) => t.ShowName = Flag(c) },
        { "showInMap", (t, c) => t.ShowInMap = Flag(c) },
        { "miniMapIconResId", (t, c) => t.MiniMapIconResId = Int(c) },
        { "worldMapID", (t, c) => t.WorldMapId = Int(c) },
        { "orderLevel", (t, c) => t.OrderLevel = Int(c) },
        { "talkSoundId", (t, c) => t.TalkSounds = IntList(c, '|') },
        { "modelResId", (t, c) => t.ModelResId = Int(c) },
        { "modelScaleRate", (t, c) => t.ModelScaleRate = Float(c) },
        { "buffScale", (t, c) => t.BuffScaleRate = Float(c) },
        { "boxCollider", (t, c) => t.BoxCollider = Vector(c) },
        { "bodyRadius", (t, c) => t.BodyRadius = Float(c) },
        { "moveSpeed", (t, c) => t.MoveSpeed = Float(c) },
        { "animRunSpeed", (t, c) => t.AnimRunSpeed = Float(c) },
        { "animName", (t, c) => t.DefaultAnimName = c.ToString() },
        { "talk", (t, c) => t.RandomTalkList = RuRandomTalkWrapper.Parse(c.ToString()) },
        { "attachData", (t, c) => t.AttachData = RuNPCAttachData.Parse(c.ToString()) },
        { "salute", (t, c) => t.SaluteWrapper = RuNPCSaluteWrapper.Parse(c) },
        { "isFaceToFace", (t, c) => t.IsFaceToFace = Flag(c) },
        { "showOne", (t, c) => t.IsShowOne = Flag(c) },
    };

    // "name_colour"; a cell without '_' names no colour, so the name is shown uncoloured.
    private void ReadSecondName(string cell)
    {
        // Returning here leaves both properties unwritten, so they stay null on a new row. Without
        // it, Split would yield one empty piece and SecondName would become an empty string.
        if (cell.Length == 0)
            return;
        // Only the first two pieces are used: "Guard_FF0000" gives Guard and FF0000, and a third
        // piece would be dropped, so the name itself cannot contain '_'.
        string[] parts = cell.Split('_');
        SecondName = parts[0];
        // A cell ending in '_', such as "Guard_", has two pieces, so the colour is then an empty
        // string and not null.
        SecondNameColor = parts.Length > 1 ? parts[1] : null;
    }
}
