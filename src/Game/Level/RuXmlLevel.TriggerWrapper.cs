using System.Numerics;
using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>A trigger volume whose events run when a player touches it.</summary>
    public sealed class TriggerWrapper : BaseDataWrapper
    {
        public const string StrId = "id";
        public const string StrDisableLoad = "disabled";
        public const string StrPos = "pos";
        public const string StrDir = "dir";
        public const string StrColliderType = "collider_type";
        public const string StrColliderArgs = "collider_args";
        public const string StrTriggerEventTag = "trigger_event";

        public readonly List<TriggerEventWrapper> EventWrappers = new();

        public int Id { get; private set; }

        /// <summary>Any value but 0 keeps the trigger off until the level's logic switches it on.</summary>
        public bool DisableWhenLoad { get; private set; }

        public Vector3 Pos { get; private set; }
        public Vector3 Dir { get; private set; }

        /// <summary>1 a box of the size, 2 a capsule (radius x, height y), 3 a sphere (radius x).</summary>
        public int ColliderType { get; private set; }

        public Vector3 Size { get; private set; }

        public override void ParseData(XmlElement element)
        {
            Id = Int(element, StrId);
            DisableWhenLoad = NonZero(element, StrDisableLoad);
            Pos = Vector(element, StrPos);
            Dir = Vector(element, StrDir);
            ColliderType = Int(element, StrColliderType);
            Size = Vector(element, StrColliderArgs);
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
