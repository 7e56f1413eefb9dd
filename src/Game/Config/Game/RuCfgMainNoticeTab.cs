using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A page of the main notice panel: text paragraphs or a picture, with an optional way into a game module.</summary>
public sealed class RuCfgMainNoticeTab : KaCfgTab
{
    public enum NoticeType
    {
        /// <summary>Shown only while a limited-time activity that refers to it is valid.</summary>
        Limit = 1,
        None = 2,
    }

    public enum ContentType
    {
        Text = 1,
        Texture = 2,
    }

    /// <summary>One paragraph of a text page.</summary>
    public sealed class ContentParam(string title, string desc)
    {
        public string Title { get; set; } = title;
        public string Desc { get; set; } = desc;
    }

    /// <summary>The game module the page's Go button opens; module 0 for no button.</summary>
    public sealed class RuGetWayParam(int moduleId, int moduleParam01, string moduleName)
    {
        public int ModuleId { get; set; } = moduleId;
        public int ModuleParam01 { get; set; } = moduleParam01;
        public string ModuleName { get; set; } = moduleName;
    }

    public string? NoticeTitle { get; private set; }
    public NoticeType Type { get; private set; }
    public ContentType Contenttype { get; private set; }
    public IReadOnlyList<ContentParam>? Content { get; private set; }
    public int PictureId { get; private set; }
    /// <summary>Absent when the cell has fewer than three parts.</summary>
    public RuGetWayParam? GetWay { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgMainNoticeTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.NoticeTitle = c.ToString() },
        { "type", (t, c) => t.Type = Enum<NoticeType>(c) },
        { "contentType", (t, c) => t.Contenttype = Enum<ContentType>(c) },
        { "content", (t, c) => t.Content = ParseContent(c.ToString()) },
        { "pictureID", (t, c) => t.PictureId = Int(c) },
        { "getWay", (t, c) => t.GetWay = ParseGetWay(c.ToString()) },
    };

    // Paragraphs at ';', "title_text" each (empty pieces kept); a part without '_' is dropped.
    private static List<ContentParam> ParseContent(string cell)
    {
        var paragraphs = new List<ContentParam>();
        foreach (string part in TextList(cell, ';'))
        {
            string[] pieces = part.Split('_');
            if (pieces.Length >= 2)
                paragraphs.Add(new ContentParam(pieces[0], pieces[1]));
        }
        return paragraphs;
    }

    private static RuGetWayParam? ParseGetWay(string cell)
    {
        List<string> parts = TextList(cell, '_');
        return parts.Count >= 3 ? new RuGetWayParam(Int(parts[0]), Int(parts[1]), parts[2]) : null;
    }
}
