using System.Xml;

namespace Game.Level;

public sealed partial class RuXmlSkill
{
    /// <summary>
    /// One trigger of a list; <see cref="Depend"/> names the group trigger it hangs under. Each class declares the
    /// attributes it adds in its attribute table, which both the document reader and the editor's writer walk.
    /// </summary>
    public abstract class BaseTriggerWrapper
    {
        public const string StrType = "type";
        public const string StrId = "id";
        public const string StrDepend = "depend";

        private protected static readonly RuTriggerAttributes BaseAttributes = new RuTriggerAttributesOf<BaseTriggerWrapper>(null)
            .Enumeration<WrapperType>(StrType, static (w, v) => w.Type = v, ReadType)
            .Integer(StrId, static (w, v) => w.Id = v)
            .Integer(StrDepend, static (w, v) => w.Depend = v);

        public WrapperType Type { get; private set; }
        public int Id { get; private set; }
        public int Depend { get; private set; }

        /// <summary>This class's attributes, chained to those of its bases.</summary>
        private protected virtual RuTriggerAttributes Attributes => BaseAttributes;

        /// <summary>Reads every attribute of the kind in order; a missing or malformed one (but a text) throws.</summary>
        public void ParseData(XmlElement element) => Attributes.Parse(this, element);

        /// <summary>
        /// The editing tool's entry: rows of (attribute name, typed value) in columns 0 and 1. Rows without a name are
        /// skipped, names the kind does not read are left alone, and a value of the wrong type throws
        /// <see cref="InvalidCastException"/> after the rows before it were applied. Nothing in the game calls it.
        /// </summary>
        public void EditorWrite(object?[,] table) => Attributes.Write(this, table);

        /// <summary>The kind's name; any other text is logged and still read as a number, and a missing one fails.</summary>
        internal static WrapperType ReadType(string? text) =>
            RuCfgCells.NameOrNumber<WrapperType>(text ?? throw new KaConvertException("", "the name of a trigger kind"));
    }
}
