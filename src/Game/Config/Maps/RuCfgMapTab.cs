using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A chapter of the story dungeons: its levels in play order, its star boxes and their previewed rewards.</summary>
public sealed class RuCfgMapTab : KaCfgTab
{
    private const string ShowPassBoxAwardTitle = "showPassBoxAward";

    private readonly Dictionary<int, IReadOnlyList<IReadOnlyList<RuItemWrapper>>> _showAwardInfos = new(RuCfgCells.ProfessionCount);

    public string Name { get; private set; } = "";
    public string MapNameRes { get; private set; } = "";
    public int IntoLevel { get; private set; }
    public int PosX { get; private set; }
    public int PosY { get; private set; }
    public string SuggestLevel { get; private set; } = "";
    public string BackGround { get; private set; } = "";

    /// <summary>Story map ids of the chapter's levels in play order.</summary>
    public IReadOnlyList<int> MissionIds { get; private set; } = [];

    public int BackCityId { get; private set; }
    public int NextMapId { get; private set; }
    public int PreMapId { get; private set; }
    public string ChapterName { get; private set; } = "";
    public string MapNumRes { get; private set; } = "";
    public int MapTexture { get; private set; }
    public int HideStoryMapId { get; private set; }

    /// <summary>Stars that open the chapter's boxes, ascending; the last is the chapter's full star count.</summary>
    public IReadOnlyList<int> NeedStarOpenBox { get; private set; } = [];

    public IReadOnlyList<int> PassBoxAward { get; private set; } = [];

    /// <summary>Previewed box rewards: profession number, then box index (0, 1, 2, ...), then the items.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<IReadOnlyList<RuItemWrapper>>> ShowAwardInfos => _showAwardInfos;

    /// <summary>-1 for an empty cell.</summary>
    public int IconName { get; private set; }

    public string BossName { get; private set; } = "";
    public string BossInfo { get; private set; } = "";

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgMapTab> ColumnReaders = new(ShowPassBoxAwardReader)
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "mapNameRes", (t, c) => t.MapNameRes = c.ToString() },
        { "intoLevel", (t, c) => t.IntoLevel = Int(c) },
        { "uiPos", (t, c) => t.ReadUiPos(c) },
        { "suggestLevel", (t, c) => t.SuggestLevel = c.ToString() },
        { "background", (t, c) => t.BackGround = c.ToString() },
        { "subMapContent", (t, c) => t.MissionIds = IntList(c, ';') },
        { "backCityId", (t, c) => t.BackCityId = Int(c) },
        { "nextMapId", (t, c) => t.NextMapId = Int(c) },
        { "preMapId", (t, c) => t.PreMapId = Int(c) },
        { "chapterName", (t, c) => t.ChapterName = c.ToString() },
        { "mapNumRes", (t, c) => t.MapNumRes = c.ToString() },
        { "mapTexture", (t, c) => t.MapTexture = Int(c) },
        { "hideStoryMapId", (t, c) => t.HideStoryMapId = Int(c) },
        { "needStarOpenBox", (t, c) => t.NeedStarOpenBox = IntList(c) },
        { "passBoxAward", (t, c) => t.PassBoxAward = IntList(c) },
        { "iconName", (t, c) => t.IconName = c.Length == 0 ? -1 : Int(c) },
        { "bossName", (t, c) => t.BossName = c.ToString() },
        { "bossInfo", (t, c) => t.BossInfo = c.ToString() },
    };

    // The profession's text is cut from the title once per table; a title whose text is no number fails every record.
    private static KaCellReader<RuCfgMapTab>? ShowPassBoxAwardReader(string title)
    {
        if (!title.Contains(ShowPassBoxAwardTitle, StringComparison.Ordinal)) return null;
        string profession = title.Replace(ShowPassBoxAwardTitle, "", StringComparison.Ordinal);
        return (t, c) => t.ReadShowPassBoxAward(title, Int(profession), c);
    }

    private void ReadUiPos(ReadOnlySpan<char> cell)
    {
        var parts = RuCellParts.Split(cell, ';');
        PosX = parts.Int(0);
        PosY = parts.Int(1);
    }

    /// <summary>The title's number is the profession; boxes at '|', empty boxes kept in place.</summary>
    private void ReadShowPassBoxAward(string title, int profession, ReadOnlySpan<char> cell)
    {
        if (_showAwardInfos.ContainsKey(profession))
            throw new FormatException($"Column '{title}' repeats the box rewards of profession {profession}.");
        _showAwardInfos[profession] = RuItemWrapper.ParseArrays(cell);
    }
}
