namespace Game.Ui.Login;

/// <summary>The hero creation screen's pictures per profession and the drawing order of its three heads.</summary>
public static class RuCreateHeroLook
{
    /// <summary>The profession icon, and the attribute and name pictures (none: leave them as they are).</summary>
    public static (string Icon, string? Attribute, string? Prof) Pictures(int job) => job switch
    {
        1 => ("zui_chuanjianjuese_xinxi_hou", "zui_hou", "zui_linghou"),
        2 => ("zui_chuanjianjuese_xinxi_niu", "zui_niu", "zui_niumo"),
        3 => ("zui_chuanjianjuese_xinxi_bai", "zui_bai", "zui_baigu"),
        _ => ("zui_chuanjianjuese_xinxi_hou", null, null),
    };

    /// <summary>The three head pictures with the chosen one lit; the dimmed second name carries a space before "(no)".</summary>
    public static string[]? HeadSprites(int job) => job switch
    {
        1 => ["zui_chuanjianjuese_xz_hou", "zui_chuanjianjuese_xz_niu (no)", "zui_chuanjianjuese_xz_bai(no)"],
        2 => ["zui_chuanjianjuese_xz_hou(no)", "zui_chuanjianjuese_xz_niu", "zui_chuanjianjuese_xz_bai(no)"],
        3 => ["zui_chuanjianjuese_xz_hou(no)", "zui_chuanjianjuese_xz_niu (no)", "zui_chuanjianjuese_xz_bai"],
        _ => null,
    };

    public enum Layer { Top, Middle, Bottom }

    /// <summary>The layer of heads 0, 1 and 2 so that the chosen one lies on top; none for another index.</summary>
    public static Layer[]? HeadLayers(int curIndex) => curIndex switch
    {
        0 => [Layer.Top, Layer.Middle, Layer.Bottom],
        1 => [Layer.Middle, Layer.Top, Layer.Bottom],
        2 => [Layer.Bottom, Layer.Middle, Layer.Top],
        _ => null,
    };

    public static (int Head, int Bg, int Select) LayerDepths(Layer layer) => layer switch
    {
        Layer.Top => (14, 15, 13),
        Layer.Middle => (11, 12, 10),
        _ => (8, 9, 7),
    };
}
