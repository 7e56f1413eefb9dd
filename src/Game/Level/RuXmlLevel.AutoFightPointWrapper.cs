namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>One point of an auto-fight way: reached within its range, or, for a spawner point, once its spawners are cleared.</summary>
    public sealed class AutoFightPointWrapper
    {
        public const string StrPosition = "position";
        public const string StrRange = "range";

        private const char PartSeparator = ';';
        private const char NumberSeparator = '_';

        public Vector3 Position { get; set; } = Vector3.One;
        public float Range { get; set; } = 1f;
        public bool IsSpawnerPoint { get; set; }
        public List<int> WaitSpawners { get; set; } = new();

        /// <summary>
        /// Reads x_y_z_range, then ";", then the waited-for spawner ids joined by "_". A text of more than two parts
        /// is the default point; one without ";" or with fewer than four numbers throws a format error.
        /// </summary>
        public static AutoFightPointWrapper Parse(string text)
        {
            var point = new AutoFightPointWrapper();
            var parts = text.Split(PartSeparator);
            if (parts.Length > 2) return point;
            if (parts.Length < 2) throw new FormatException($"\"{text}\" is not an auto-fight point");
            var place = KaStringConvert.StringToVector4(parts[0], NumberSeparator);
            point.Position = new Vector3(place.X, place.Y, place.Z);
            point.Range = place.W;
            point.WaitSpawners = KaStringConvert.StringToList<int>(parts[1], NumberSeparator);
            point.IsSpawnerPoint = point.WaitSpawners.Count > 0;
            return point;
        }

        public void AddOffset(Vector3 offset) => Position += offset;

        public void EditorWrite(IEnumerable<RuEditorRow>? rows) => RuEditorValues.ByKey(rows,
            (StrPosition, v => Position = (Vector3)v), (StrRange, v => Range = (float)v));
    }
}
