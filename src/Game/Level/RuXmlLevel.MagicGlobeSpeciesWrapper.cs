using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>A set of magic globes of one id at custom points around the species' centre.</summary>
    public sealed class MagicGlobeSpeciesWrapper : CustomPointSpeciesWrapper
    {
        public const string StrID = "d_id";
        public const string StrPosition = "pos";
        public const string StrLimitNum = "limitNum";

        public List<MagicGlobeWrapper> MagicGlobeWrappers { get; } = new();

        public int ID { get; set; }

        /// <summary>How many globes the virtual server keeps at a time; below 1 it takes every globe.</summary>
        public int LimitNum { get; set; }

        public override void ParseData(XmlElement element)
        {
            ID = Int(element, StrID, RuXmlRange.Id);
            Position = Vector(element, StrPosition);
            LimitNum = Int(element, StrLimitNum, RuXmlRange.Count);
            ReadCustomPoints(element);
            for (int i = 0; i < Num; i++) MagicGlobeWrappers.Add(new MagicGlobeWrapper(ID, GetPos(i), GetEulerAngles(i)));
        }

        public void EditorWrite(IEnumerable<RuEditorRow>? rows) => RuEditorValues.ByKey(rows,
            (StrPosition, v => Position = (Vector3)v),
            (StrID, v => ID = (int)v),
            (StrLimitNum, v => LimitNum = (int)v),
            (StrUseSameYOffset, v => UseSameYOffset = (bool)v));
    }
}
