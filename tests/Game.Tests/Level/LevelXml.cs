using System.Xml;
using Game.Level;

namespace Game.Tests.Level;

/// <summary>Small level documents for the tests: root elements from text (skill documents too), and the levels parsed from them.</summary>
internal static class LevelXml
{
    public static XmlElement Root(string xml)
    {
        var document = new XmlDocument();
        document.LoadXml(xml);
        return document.DocumentElement!;
    }

    /// <summary>The first element of a document of one element.</summary>
    public static XmlElement Element(string xml) => Root(xml);

    /// <summary>A level read with <see cref="RuXmlLevel.ParseData"/> from the children given.</summary>
    public static RuXmlLevel Parse(string children, int resId = 0)
    {
        var level = new RuXmlLevel(resId);
        level.ParseData(Root($"<level>{children}</level>"));
        return level;
    }

    /// <summary>A spawner group of one spawner holding the given children.</summary>
    public static string Spawner(int id, string children, string attributes = "") =>
        $"<group type=\"1\"><spawner id=\"{id}\" {attributes}>{children}</spawner></group>";

    public static string Monster(int simulateId, int monsterId = 5001) =>
        $"<monster simu_id=\"{simulateId}\" mon_id=\"{monsterId}\" delay=\"0\" pos=\"1;0;1\" dir=\"0;90;0\"/>";

    public static string Species(int simulateId, int num, string attributes = "", int monsterId = 6001) =>
        $"<monster_spec mon_id=\"{monsterId}\" area_type=\"1\" interval=\"0\" num=\"{num}\" eff=\"0\" eff_time=\"0\" mon_sim_id=\"{simulateId}\" {attributes}/>";

    public const string WayPoint =
        "<way_point pos=\"1;0;2\" dir=\"0;0;0\" anim_layer=\"0\" anim_speed=\"1\" effect=\"0\" eff_time=\"0\" delay_time=\"1\" time=\"2\"/>";
}
