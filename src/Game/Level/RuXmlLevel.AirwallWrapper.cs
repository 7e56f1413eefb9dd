using System.Numerics;
using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>An air wall: a box the room switches on and off by id.</summary>
    public sealed class AirwallWrapper : BaseDataWrapper
    {
        public const string StrId = "id";
        public const string StrDisableLoad = "disabled";
        public const string StrPos = "pos";
        public const string StrDir = "dir";
        public const string StrColliderArgs = "collider_args";

        public int Id { get; set; }

        /// <summary>Any value but 0 keeps the wall off when the level starts.</summary>
        public bool DisableWhenLoad { get; set; }

        public Vector3 Pos { get; set; }
        public Vector3 Dir { get; set; }
        public Vector3 Size { get; set; }

        public override void ParseData(XmlElement element)
        {
            Id = Int(element, StrId);
            DisableWhenLoad = NonZero(element, StrDisableLoad);
            Pos = Vector(element, StrPos);
            Dir = Vector(element, StrDir);
            Size = Vector(element, StrColliderArgs);
        }

        public void EditorWrite(IReadOnlyList<object?>? values) => RuEditorValues.ByPosition(values,
            v => Id = (int)v, v => DisableWhenLoad = (bool)v, v => Pos = (Vector3)v, v => Dir = (Vector3)v, v => Size = (Vector3)v);
    }
}
