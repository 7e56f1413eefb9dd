namespace Tools.AtlasGen;

/// <summary>One generated document or atlas under content/Ui with the id and type of its row in the resource table.</summary>
internal sealed record UiResource(int Id, string ResName, int ResType)
{
    public string Row => $"{Id}\t{ResName}\t{ResType}\t2\t0\t0";
}
