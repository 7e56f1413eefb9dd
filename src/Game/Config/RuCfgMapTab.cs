/*
 * Builds one chapter row from text cells. ReadCell matches the column title and stores the
 * converted cell, passing the two composite kinds on: ReadUiPos splits one cell into two
 * coordinates, and ReadShowPassBoxAward adds one profession's boxes to a dictionary that fills up
 * over several columns. No case relies on a value another column sets, so column order does not
 * matter. The dictionary is not cleared between reads, so an object serves one row.
 */
using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A chapter of the story dungeons: its levels in play order, its star boxes and their previewed rewards.</summary>
public sealed class RuCfgMapTab : KaCfgTab
{
    private const string ShowPassBoxAwardTitle = "showPassBoxAward";

    /// <summary>
    /// Gets one entry per reward column; reading a second row into the same object would throw as
    /// soon as a profession number came back.
    /// </summary>
    private readonly Dictionary<int, IReadOnlyDictionary<int, IReadOnlyList<RuItemWrapper>>> _showAwardInfos = new();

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
    public IReadOnlyDictionary<int, IReadOnlyDictionary<int, IReadOnlyList<RuItemWrapper>>> ShowAwardInfos => _showAwardInfos;

    /// <summary>-1 for an empty cell.</summary>
    public int IconName { get; private set; }

    public string BossName { get; private set; } = "";
    public string BossInfo { get; private set; } = "";

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "mapNameRes": MapNameRes = cell; return true;
            case "intoLevel": IntoLevel = Int(cell); return true;
            case "uiPos": ReadUiPos(cell); return true;
            case "suggestLevel": SuggestLevel = cell; return true;
            case "background": BackGround = cell; return true;
            // Split at ';', unlike the other integer lists of this row, which use the default
            // separator of IntList.
            case "subMapContent": MissionIds = IntList(cell, ';'); return true;
            case "backCityId": BackCityId = Int(cell); return true;
            case "nextMapId": NextMapId = Int(cell); return true;
            case "preMapId": PreMapId = Int(cell); return true;
            case "chapterName": ChapterName = cell; return true;
            case "mapNumRes": MapNumRes = cell; return true;
            case "mapTexture": MapTexture = Int(cell); return true;
            case "hideStoryMapId": HideStoryMapId = Int(cell); return true;
            case "needStarOpenBox": NeedStarOpenBox = IntList(cell); return true;
            case "passBoxAward": PassBoxAward = IntList(cell); return true;
            // Empty text is caught before Int; -1 is set only here, so without the column the
            // property stays 0.
            case "iconName": IconName = cell.Length == 0 ? -1 : Int(cell); return true;
            case "bossName": BossName = cell; return true;
            case "bossInfo": BossInfo = cell; return true;
            default:
                // Tested by containment because the profession number is part of the title;
                // "passBoxAward" lacks the "show" prefix and has its own case above.
                if (!title.Contains(ShowPassBoxAwardTitle, StringComparison.Ordinal)) return false;
                ReadShowPassBoxAward(title, cell);
                return true;
        }
    }

    private void ReadUiPos(string cell)
    {
        var parts = RuCellParts.Split(cell, ';');
        PosX = parts.Int(0);
        PosY = parts.Int(1);
    }

    /// <summary>The title's number is the profession; boxes at '|', empty boxes kept in place.</summary>
    private void ReadShowPassBoxAward(string title, string cell)
    {
        // Removing the fixed text leaves the number: "showPassBoxAward2" gives profession 2.
        int profession = Int(title.Replace(ShowPassBoxAwardTitle, "", StringComparison.Ordinal));
        if (_showAwardInfos.ContainsKey(profession))
            throw new FormatException($"Column '{title}' repeats the box rewards of profession {profession}.");
        var boxes = new Dictionary<int, IReadOnlyList<RuItemWrapper>>();
        // Split keeps empty pieces, so positions stay box indexes: of "x||z" the last piece is box
        // 2, and an empty cell still gives box 0.
        var pieces = cell.Split('|');
        for (int box = 0; box < pieces.Length; box++) boxes[box] = RuItemWrapper.ParaseList(pieces[box]);
        // Stored only after the loop, so a piece that fails to parse leaves no half-filled
        // profession.
        _showAwardInfos[profession] = boxes;
    }
}
