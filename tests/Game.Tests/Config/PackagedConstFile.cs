using Engine.Application;
using Game.Config;

namespace Game.Tests.Config;

/// <summary>The packaged constants table with one constant set to another value, as a content file to mount.</summary>
public static class PackagedConstFile
{
    public static (string Path, string Text) With(RuConstsType constant, int value)
    {
        var path = Path.Combine(ContentLocator.FindContentFolder(), "Config", "Const.txt");
        var id = ((int)constant).ToString();
        var lines = File.ReadAllLines(path).Select(l => l.Split('\t')[0] == id ? $"{id}\t{value}" : l);
        return ("Config/Const.txt", string.Join('\n', lines) + "\n");
    }
}
