using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>
    /// A species that can place its members at custom points around its centre. With the same height, a point is
    /// (x offset, z offset, yaw); otherwise (x, y, z offset, yaw). Yaws are degrees about the vertical axis.
    /// </summary>
    public abstract class CustomPointSpeciesWrapper : BaseDataWrapper
    {
        public const string StrUseSameYOffset = "usy";
        public const string StrCustomPoints = "cps";

        private const char PointSeparator = ';';
        private const char NumberSeparator = ',';

        public List<Vector3>? CustomPoints;
        public List<Vector4>? CustomPointExs;

        public Vector3 Position { get; protected set; }
        public bool UseSameYOffset { get; protected set; } = true;
        public int Num { get; set; }

        /// <summary>The member's place at that index; (0, 0, 0) past the points or before they were read.</summary>
        public Vector3 GetPos(int index)
        {
            if (UseSameYOffset)
                return CustomPoints is { } points && index >= 0 && index < points.Count
                    ? Position + new Vector3(points[index].X, 0f, points[index].Y) : Vector3.Zero;
            return CustomPointExs is { } pointExs && index >= 0 && index < pointExs.Count
                ? Position + new Vector3(pointExs[index].X, pointExs[index].Y, pointExs[index].Z) : Vector3.Zero;
        }

        /// <summary>The member's rotation at that index, (0, yaw in 0 to 360, 0); (0, 0, 0) past the points.</summary>
        public Vector3 GetEulerAngles(int index)
        {
            if (UseSameYOffset)
                return CustomPoints is { } points && index >= 0 && index < points.Count ? Yaw(points[index].Z) : Vector3.Zero;
            return CustomPointExs is { } pointExs && index >= 0 && index < pointExs.Count ? Yaw(pointExs[index].W) : Vector3.Zero;
        }

        /// <summary>Reads "usy" (missing means true) and "cps"; the member count becomes the number of points.</summary>
        protected void ReadCustomPoints(XmlElement element)
        {
            Num = 0;
            UseSameYOffset = Flag(element, StrUseSameYOffset, true);
            var text = Text(element, StrCustomPoints);
            if (string.IsNullOrEmpty(text)) return;
            if (UseSameYOffset)
            {
                CustomPoints = ConvertPiece(element, StrCustomPoints, text, t => ParseVector3List(t, PointSeparator, NumberSeparator));
                Num = CustomPoints.Count;
            }
            else
            {
                CustomPointExs = ConvertPiece(element, StrCustomPoints, text, t => ParseVector4List(t, PointSeparator, NumberSeparator));
                Num = CustomPointExs.Count;
            }
        }

        private static Vector3 Yaw(float degrees) => new(0f, EulerMath.Wrap360(degrees), 0f);
    }
}
