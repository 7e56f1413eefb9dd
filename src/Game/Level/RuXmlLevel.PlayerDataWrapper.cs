/*
 * Holds the local player's born place and rotation, which are set as a pair: ParseData reads both
 * from an element, while the constructor goes through EditorWrite, so values given in code and
 * later editor changes take the same path.
 */
using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>Where the local player is born in a local battle.</summary>
    public sealed class PlayerDataWrapper : BaseDataWrapper
    {
        public const string StrPos = "pos";
        public const string StrDir = "dir";

        public PlayerDataWrapper()
        {
        }

        public PlayerDataWrapper(Vector3 bornPos, Vector3 bornDir) => EditorWrite(bornPos, bornDir);

        public Vector3 BornPos { get; private set; }
        public Vector3 BornDir { get; private set; }

        public override void ParseData(XmlElement element)
        {
            BornPos = Vector(element, StrPos);
            BornDir = Vector(element, StrDir);
        }

        public void EditorWrite(Vector3 bornPos, Vector3 bornDir)
        {
            BornPos = bornPos;
            BornDir = bornDir;
        }
    }
}
