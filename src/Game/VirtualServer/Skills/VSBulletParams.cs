using System.Globalization;
using Game.Config;
using Game.Framework;

namespace Game.VirtualServer;

/// <summary>The numbers of a bullet row's movement cell, joined by '_'.</summary>
internal static class VSBulletParams
{
    /// <summary>The first <paramref name="count"/> numbers; a cell with fewer, or one that does not read, is logged and refused.</summary>
    public static float[]? Read(RuCfgSkillBulletTab row, int count)
    {
        var parts = row.MovementParam.Split('_', StringSplitOptions.RemoveEmptyEntries);
        var values = new float[count];
        for (var i = 0; i < count; i++)
            if (i >= parts.Length || !float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]))
            {
                KaDebug.LogError("Bullet {0} movement param {1} needs {2} numbers.", row.Id, row.MovementParam, count);
                return null;
            }
        return values;
    }
}
