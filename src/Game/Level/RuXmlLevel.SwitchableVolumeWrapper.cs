using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>A volume of the level that its logic switches on and off by id: an air wall or a trigger.</summary>
    public abstract class SwitchableVolumeWrapper : PlacedDataWrapper
    {
        public const string StrId = "id";
        public const string StrDisableLoad = "disabled";
        public const string StrColliderArgs = "collider_args";

        public int Id { get; set; }

        /// <summary>Any value but 0 keeps the volume off when the level starts, until the level's logic switches it on.</summary>
        public bool DisableWhenLoad { get; set; }

        /// <summary>The box size, or a trigger's radius and height.</summary>
        public Vector3 Size { get; set; }

        public override void ParseData(XmlElement element)
        {
            Id = Int(element, StrId, RuXmlRange.Id);
            DisableWhenLoad = NonZero(element, StrDisableLoad);
            ParsePlace(element);
            Size = Vector(element, StrColliderArgs);
        }
    }
}
