namespace Tools.DamageSweep;

/// <summary>
/// One value of a file that a case spoils, found in the file's own structure: where it is
/// ("spawner[2]/monster[1]@mon_id"), the shape it stands for (every value of one shape reads alike, so the first of
/// each is spoiled), its field (an element's attribute "monster@mon_id", a JSON field, a column title: what a sample
/// picks it by), and the ways that apply to it. <paramref name="Index"/> and <paramref name="Name"/> find it again in
/// the format that made it (the element, object or record by its order; the attribute, field or column); a repeated
/// id takes the value of the one at <paramref name="From"/>.
/// </summary>
internal sealed record ValueSite(string Where, string Shape, string Field, int Index, string Name, IReadOnlyList<ValueWay> Ways, int From = -1);
