using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>A trigger volume whose events run when a player touches it.</summary>
    public sealed class TriggerWrapper : SwitchableVolumeWrapper
    {
        public const string StrColliderType = "collider_type";
        public const string StrTriggerEventTag = "trigger_event";

        public readonly List<TriggerEventWrapper> EventWrappers = new();

        /// <summary>1 a box of the size, 2 a capsule (radius x, height y), 3 a sphere (radius x).</summary>
        public int ColliderType { get; private set; }

        public override void ParseData(XmlElement element)
        {
            base.ParseData(element);
            ColliderType = Int(element, StrColliderType);
            foreach (var child in ChildElements(element, StrTriggerEventTag))
            {
                var triggerEvent = new TriggerEventWrapper();
                triggerEvent.ParseData(child);
                EventWrappers.Add(triggerEvent);
            }
        }

        public void EditorWrite(IReadOnlyList<object?>? values) => RuEditorValues.ByPosition(values,
            v => Id = (int)v, null, v => DisableWhenLoad = (bool)v, v => Pos = (Vector3)v, v => Dir = (Vector3)v,
            v => ColliderType = (int)v, v => Size = (Vector3)v);
    }
}
