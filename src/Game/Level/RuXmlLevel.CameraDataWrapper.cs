/*
 * Holds the follow camera settings of one camp, filled along either of two paths that share the
 * same attribute names. ParseData reads a level element, where a missing or malformed required
 * value throws an error naming the element and attribute. EditorWrite takes key and value rows and
 * changes just the properties whose keys appear.
 */
using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>
    /// The follow camera of one camp. The defaults serve a level built without a document; a document must carry
    /// every value but the camera type.
    /// </summary>
    public sealed class CameraDataWrapper : BaseDataWrapper
    {
        public const string StrCampType = "campType";
        public const string StrCameraType = "cameraType";
        public const string StrCameraDir = "cam_dir";
        public const string StrCameraOffset = "cam_off";
        public const string StrCameraYLimit = "cam_y_limit";
        public const string StrCameraDistance = "cam_dis";

        public RuCampType CampType { get; set; } = RuCampType.Bright;
        public RuPlayerCameratype CameraType { get; set; } = RuPlayerCameratype.Horizontal;
        public Vector3 CameraDir { get; set; } = new(0f, 45f, 0f);
        public Vector3 CameraOffset { get; set; } = Vector3.Zero;
        public Vector3 CameraYLimit { get; set; } = new(20f, 45f, 0f);
        public float CameraDistance { get; set; } = 12f;

        /// <summary>
        /// Properties are set as they are read, so a throw at "cam_off" leaves camp, type and
        /// direction already changed.
        /// </summary>
        public override void ParseData(XmlElement element)
        {
            CampType = Enum<RuCampType>(element, StrCampType);
            // The property's present value is the fallback, so a fresh wrapper stays Horizontal
            // without the attribute; a written 2 names no member and throws.
            CameraType = Enum(element, StrCameraType, CameraType);
            CameraDir = Vector(element, StrCameraDir);
            CameraOffset = Vector(element, StrCameraOffset);
            CameraYLimit = Vector(element, StrCameraYLimit);
            CameraDistance = Float(element, StrCameraDistance, RuXmlRange.Distance);
        }

        /// <summary>
        /// The casts unbox without converting: a distance boxed as the int 12 throws, while 12f is
        /// taken.
        /// </summary>
        public void EditorWrite(IEnumerable<RuEditorRow>? rows) => RuEditorValues.ByKey(rows,
            (StrCampType, v => CampType = (RuCampType)(int)v),
            (StrCameraType, v => CameraType = (RuPlayerCameratype)(int)v),
            (StrCameraDir, v => CameraDir = (Vector3)v),
            (StrCameraOffset, v => CameraOffset = (Vector3)v),
            (StrCameraYLimit, v => CameraYLimit = (Vector3)v),
            (StrCameraDistance, v => CameraDistance = (float)v));
    }
}
