/*
 * Holds one event's kind together with untyped lists of numbers and flags as its arguments.
 * TriggerWrapper.ParseData creates one per event child and fills it through ParseData; a format
 * failure here is not caught there, so it reaches RuXmlLevel.TryRead and the whole trigger is left
 * out.
 */
using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>One event of a trigger: start actions, activate spawners, set the camera, switch air walls, or a safe zone.</summary>
    public sealed class TriggerEventWrapper : BaseDataWrapper
    {
        public const string StrType = "type";
        public const string StrOnce = "once";
        public const string StrIntData = "int_data";
        public const string StrFloatData = "float_data";
        public const string StrBoolData = "bool_data";
        public const string StrStringData = "string_data";

        private const char ListSeparator = ';';

        public readonly List<int> IntData = new();
        public readonly List<float> FloatData = new();
        public readonly List<bool> BoolData = new();

        public TriggerEventType EventType { get; private set; }

        /// <summary>Run only the first time; a safe zone is never once.</summary>
        public bool Once { get; private set; }

        public enum TriggerEventType
        {
            Action = 1,
            Spawner = 2,
            Camera = 3,
            Airwall = 4,
            SafeArea = 5,
        }

        public override void ParseData(XmlElement element)
        {
            EventType = Enum<TriggerEventType>(element, StrType);
            // EventType must be read first, because a SafeArea turns Once off whatever the
            // attribute says.
            Once = NonZero(element, StrOnce) && EventType != TriggerEventType.SafeArea;
            // The lists are appended to, not replaced, so a second parse of the same wrapper would
            // double them.
            IntData.AddRange(List<int>(element, StrIntData, ListSeparator));
            FloatData.AddRange(List<float>(element, StrFloatData, ListSeparator));
            // Flags are written as integers, and any value but 0 is true: 1, 0, 2 become true,
            // false, true.
            BoolData.AddRange(List<int>(element, StrBoolData, ListSeparator).Select(value => value != 0));
        }

        /// <summary>
        /// Sets the kind and Once by index; the argument lists stay as they were.
        /// </summary>
        public void EditorWrite(IReadOnlyList<object?>? values) => RuEditorValues.ByPosition(values,
            v => EventType = (TriggerEventType)(int)v, v => Once = (bool)v);
    }
}
